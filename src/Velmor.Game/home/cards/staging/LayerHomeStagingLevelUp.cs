/*
 * Plays a card's level-up as two animation clips on a state stack, then removes its own layer.
 * Initialize fills the cards and labels and puts StateInit_ on top of StateMain_, which then moves
 * through MainPhase by at most one phase per call. A tap travels through ClickedId:
 * OnButtonClicked records it, StateMain_ reads it, and OnTickFrame clears it when the tick ends.
 * The three cards are also tasks under the home model's root, so SetModel attaches and detaches
 * them.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Card;

/// <summary>The clicks of the level-up staging.</summary>
public enum LayerStagingLevelUpButtonId
{
    None,
    Tap,
}

/// <summary>
/// A card's level-up, played out: the card as it was, then the card as it is with its level and power before and after.
/// A tap skips the first part and ends the second.
/// </summary>
public sealed partial class LayerHomeStagingLevelUp : HomeLayerBase
{
    public const string SceneName = "Home_StagingLevelUp";
    public const string AppearanceClipName = "levelup@appearance";
    public const string SuccessClipName = "levelup@success";

    private enum MainPhase
    {
        Appearance,
        AppearancePlaying,
        Success = 10,
        SuccessPlaying = 11,
        Done = 100,
    }

    public LayerStagingLevelUpButtonId ClickedId { get; private set; }

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>After the host's model: the card's unique id, and its level and power before the level-up.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        var uniqueId = argv.Get<string>(1);
        var levelBefore = argv.Get<int>(2);
        var powerBefore = argv.Get<int>(3);
        var model = new CardModel();
        model.SetUp(uniqueId);

        AppearanceCard.SetCardModelToCardList(model, CardGaugeType.None, isViewWait: false, isView: true);
        // The model already holds the values after the level-up, so the old level and power must
        // be written after SetCardModelToCardList, on this card only.
        AppearanceCard.SetLevelUI(levelBefore);
        AppearanceCard.SetPower(powerBefore);
        AppearanceCard.SetFade(false);
        foreach (var card in new[] { SuccessCard, SuccessFadeCard })
        {
            card.SetCardModelToCardList(model, CardGaugeType.None, isViewWait: false, isView: true);
            card.SetFade(false);
        }
        LevelLabel.Text = GameData.FormatLocalizedText("CARD_STAGING_LEVEL_UP_LEVEL", levelBefore, model.Level);
        PowerLabel.Text = GameData.FormatLocalizedText("CARD_STAGING_LEVEL_UP_POWER", powerBefore, model.Power);
        Animation.Node.SetActive(false);
        // The state pushed last runs first: StateInit_ pulls itself, and StateMain_ below it then
        // begins.
        Sm.Init(StateMain_);
        Sm.Push(StateInit_);
    }

    public override void Reset()
    {
        base.Reset();
        // A null model takes the cards out of the root task and clears the canvas cameras before
        // the cards are reset.
        SetModel(null);
        foreach (var card in Cards)
        {
            card.Reset(isResetTexture: true);
        }
        Interactable = false;
    }

    /// <summary>
    /// Takes the cards from their old parent first, so that a change of model never leaves them
    /// under two root tasks. With null, or a model that is not a ModelHome, they stay detached and
    /// the canvases get no camera.
    /// </summary>
    public override void SetModel(SceneModel? model)
    {
        foreach (var card in Cards)
        {
            card.RemoveFromParent();
        }
        base.SetModel(model);
        var camera = (model as ModelHome)?.UICamera;
        Array.ForEach(Canvases, canvas => canvas.Camera = camera);
        if (model is ModelHome home)
        {
            foreach (var card in Cards)
            {
                home.RootTask.Append(card);
            }
        }
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        // Clears only after the base tick, so that a tap lasts for one tick and cannot both skip
        // the first clip and close the layer.
        ClearClicks();
    }

    public void OnButtonClicked(LayerStagingLevelUpButtonId id)
    {
        // The first tap of a tick wins, and nothing is recorded until StateMain_ has made the
        // layer interactable.
        if (Interactable && ClickedId == LayerStagingLevelUpButtonId.None && id != LayerStagingLevelUpButtonId.None)
        {
            ClickedId = id;
        }
    }

    protected override void DoInput()
    {
        if (!Interactable)
        {
            ClearClicks();
        }
        base.DoInput();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Animation.Node.SetActive(false);
        Array.ForEach(BackImages, image => image.Texture = ModelHome.Instance?.CardBackIllust);
    }

    private Card[] Cards => [AppearanceCard, SuccessCard, SuccessFadeCard];

    private void ClearClicks()
    {
        ClickedId = LayerStagingLevelUpButtonId.None;
        Model?.ResetBarClicks();
    }

    private static StateStackResult StateInit_(StateStack sm)
    {
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateMain_(StateStack sm)
    {
        // Runs once, when the state begins; a previous layer that implements IStagingLevelUp is
        // told to update while this one is on top.
        if (sm.Began)
        {
            Interactable = true;
            Animation.Node.SetActive(true);
            (PrevLayer as IStagingLevelUp)?.UpdateLevelUp();
        }

        var tapped = ClickedId == LayerStagingLevelUpButtonId.Tap;
        switch (sm.PhaseAs<MainPhase>())
        {
            case MainPhase.Appearance:
                Animation.Rewind(AppearanceClipName);
                sm.SetPhase(MainPhase.AppearancePlaying);
                break;
            // While the clip plays untapped, no case matches and the phase stays. The clip's end
            // and a tap take the same way out, which silences the first part before the second
            // starts.
            case MainPhase.AppearancePlaying when !Animation.IsPlaying || tapped:
                Animation.Stop();
                SoundManager.StopAll();
                sm.SetPhase(MainPhase.Success);
                break;
            case MainPhase.Success:
                Animation.Rewind(SuccessClipName);
                sm.SetPhase(MainPhase.SuccessPlaying);
                break;
            // The end of the success clip does not leave this phase, so the result stays on screen
            // until a tap.
            case MainPhase.SuccessPlaying when tapped:
                Animation.Stop();
                sm.SetPhase(MainPhase.Done);
                break;
            case MainPhase.Done:
                SoundManager.StopAll();
                PullLayer();
                break;
        }
        return StateStackResult.Yield;
    }
}
