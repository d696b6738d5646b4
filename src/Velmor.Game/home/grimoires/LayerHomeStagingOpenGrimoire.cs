/*
 * Plays the opening of a grimoire: it lays the rewards out on card positions, then hands control
 * to an animator that reveals them as the player taps. Initialize filters the rewards and stacks
 * three states, which run as a short wait, StateInit_ to dress the positions, and StateMain_ to
 * drive the animator until its end state. A tap goes from OnButtonClicked through ClickedId to
 * StateMain_ and lasts one tick, because OnTickFrame clears it after the states have run.
 * AcquisitionDataList is shared by these steps and must be filled before StateInit_ runs.
 */
using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home;

/// <summary>
/// A grimoire opens, and its rewards are revealed one tap at a time. The order of the reveals is the animator's: it
/// counts the rewards and moves on with each tap, and this layer ends once the animator has reached its last state.
/// </summary>
public sealed partial class LayerHomeStagingOpenGrimoire : HomeLayerBase
{
    public const string SceneName = "Home_StagingOpenGrimoire";
    public const string StartAnimatorState = "gacha@book_in";
    public const string EndAnimatorState = "gacha_staging_end";
    /// <summary>
    /// The at sign here is the full-width character, unlike the one in the other state names.
    /// IsRevealState compares whole strings, so the two are not interchangeable.
    /// </summary>
    public const string OpenBackgroundState = "gacha＠open_background";
    public const int RevealStateCount = 12;

    private const float StartWaitSeconds = 0.1f;
    private const int FirstRareRarity = (int)UnitRarity.Gold;
    /// <summary>
    /// Grimoire kinds from 3 up, so 3 and 4 among those with sprites, sound the legend cue on a
    /// reveal; 1 and 2 sound the normal one.
    /// </summary>
    private const long FirstLegendCueKind = 3;

    private enum MainStep
    {
        Start = 0,
        Reveal = 10,
        End = 100,
    }

    public long GrimoireId { get; private set; }
    public List<AcquisitionData> AcquisitionDataList { get; } = [];
    public LayerStagingOpenGrimoireButtonId ClickedId { get; private set; }

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>The name of the state that reveals the reward at a position.</summary>
    public static string RevealStateName(int position) => $"gacha@open_card_{position}sheet";

    public static bool IsRevealState(string name) =>
        name == OpenBackgroundState || Enumerable.Range(0, RevealStateCount).Any(i => RevealStateName(i) == name);

    public bool IsStateOpenCard() => IsRevealState(Animator.GetCurrentState().Name);

    /// <summary>After the host's model: the grimoire's kind and the rewards.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        GrimoireId = argv.Get<long>(1);
        AcquisitionDataList.Clear();
        // Rewards with a count of zero or less go before anything is counted, since the list's
        // length decides the layout and the animator's Count.
        AcquisitionDataList.AddRange(argv.Get<AcquisitionData[]>(2).Where(data => data.ObjectCount > 0));
        VoiceManager.StopAll();
        // With nothing to reveal the layer stays hidden and only removes itself. StateInit_ is not
        // pushed, which matters because it reads the first reward without a check.
        if (AcquisitionDataList.Count == 0)
        {
            Node.SetActive(false);
            Sm.Init(StatePullLayer_);
            return;
        }

        Node.SetActive(true);
        // The last state pushed runs first: the wait, then StateInit_, then StateMain_ at the
        // bottom.
        Sm.Init(StateMain_);
        Sm.Push(StateInit_);
        SharedStateDelegates.PushStateWaitForDeltaSeconds(Sm, StartWaitSeconds);
    }

    public override void SetModel(SceneModel? model)
    {
        base.SetModel(model);
        foreach (var canvas in Canvases)
        {
            canvas.Camera = model?.UICamera;
        }
    }

    public override void Reset()
    {
        base.Reset();
        foreach (var card in OpenUnitCards)
        {
            card.Reset(isResetTexture: true);
        }
        AcquisitionDataList.Clear();
        Animator.Node.SetActive(false);
        Interactable = false;
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        ClickedId = LayerStagingOpenGrimoireButtonId.None;
        Model?.ResetBarClicks();
    }

    public void OnButtonClicked(LayerStagingOpenGrimoireButtonId id)
    {
        if (
            Interactable
            && ClickedId == LayerStagingOpenGrimoireButtonId.None
            && id != LayerStagingOpenGrimoireButtonId.None
        )
        {
            ClickedId = id;
        }
    }

    /// <summary>Prepares one position: its card back, and its card or item; empty without a reward.</summary>
    public void SettingCard(int index, AcquisitionData? data)
    {
        OpenCardEffects[index].SetActive(false);
        OpenBackCardEffects[index].SetActive(false);
        var isSingle = AcquisitionDataList.Count == 1;
        // Position 0 is kept for a lone reward, and positions from 1 up serve several. With one
        // reward, position 1 is offered the same data and stays empty; with three, position 0 is
        // emptied and 1 to 3 show them.
        if (data is null || (isSingle ? index != 0 : index == 0))
        {
            BackOpenCards[index].SetActive(false);
            OpenUnitCards[index].Node.SetActive(false);
            OpenItemCards[index].Node.SetActive(false);
            return;
        }

        BackOpenCards[index].SetActive(true);
        OpenUnitCards[index].Node.SetActive(data.IsCard);
        OpenItemCards[index].Node.SetActive(!data.IsCard);
        var isRare = false;
        UnitRarity? rarity = null;
        if (data.IsCard)
        {
            var card = OpenUnitCards[index];
            card.SetCardModel(new CardModel().SetUp(data.ObjectId), CardGaugeType.None);
            card.SetFade(false);
            rarity = card.CardModel?.Rarity;
            isRare = rarity is { } known && (int)known >= FirstRareRarity;
        }
        else
        {
            OpenItemCards[index].SetUI(data);
            RewardNames[index].Text = GameData.GetItemName(data.Type, data.ObjectId);
        }
        RewardNames[index].Node.SetActive(!data.IsCard);
        RarityGlows[index].Color = RarityLight(rarity);

        // A lone reward gets the effects whatever it is; among several, only cards of Gold rarity
        // or above do, and items do not.
        var hasEffects = isSingle || isRare;
        OpenCardEffects[index].SetActive(hasEffects);
        OpenBackCardEffects[index].SetActive(hasEffects);
    }

    protected override void DoInput()
    {
        if (!Interactable)
        {
            ClickedId = LayerStagingOpenGrimoireButtonId.None;
            Model?.ResetBarClicks();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var image in GrimoireImages)
        {
            image.Sprite = null;
        }
        (BronzeSprites, SilverSprites, GoldSprites, KizunaSprites) = ([], [], [], []);
    }

    private Sprite[]? SpritesOf(long kind) =>
        kind switch
        {
            1 => BronzeSprites,
            2 => SilverSprites,
            3 => GoldSprites,
            4 => KizunaSprites,
            _ => null,
        };

    private StateStackResult StateInit_(StateStack sm)
    {
        if (SpritesOf(GrimoireId) is { } sprites)
        {
            foreach (var (i, image) in GrimoireImages.Index())
            {
                // Each kind needs at least as many sprites as there are images, or this index
                // fails. An unknown kind skips the loop and leaves the images alone.
                image.Sprite = sprites[i];
            }
        }

        foreach (var image in BackImages)
        {
            image.Texture ??= HomeCard.CardBackTexture;
        }
        SettingCard(0, AcquisitionDataList[0]);
        for (var position = 1; position < OpenCardRoots.Count; position++)
        {
            OpenCardRoots[position].AnchoredPosition = PlaceOf(position, AcquisitionDataList.Count);
            var scale = ScaleOf(position, AcquisitionDataList.Count);
            OpenCardRoots[position].LocalScale = new Vector3(scale, scale, 1);
            // Rewards are shifted by one, because position 0 is the single place: position 1 takes
            // reward 0. Past the end of the list the data is null, which empties the position.
            SettingCard(position, AcquisitionDataList.ElementAtOrDefault(position - 1));
        }
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateMain_(StateStack sm)
    {
        if (sm.Began)
        {
            // Taps count only from here on, so none made during the wait or the set-up reaches the
            // animator.
            Interactable = true;
            Animator.Node.SetActive(true);
        }

        switch (sm.PhaseAs<MainStep>())
        {
            case MainStep.Start:
                sm.SetPhase(MainStep.Reveal);
                Animator.SetInteger("Count", AcquisitionDataList.Count);
                Animator.SetInteger("Rarity", (int)GrimoireId);
                Animator.Play(StartAnimatorState);
                break;
            case MainStep.Reveal:
                if (Animator.GetCurrentState().IsName(EndAnimatorState))
                {
                    sm.SetPhase(MainStep.End);
                }
                if (ClickedId == LayerStagingOpenGrimoireButtonId.Tap)
                {
                    OnTap();
                }
                break;
            default:
                PullLayer();
                break;
        }
        return StateStackResult.Yield;
    }

    private void OnTap()
    {
        Animator.SetTrigger("Tap");
        // Only a tap made in a reveal state sounds a cue; earlier sounds are cut so that quick
        // taps do not pile up.
        if (IsStateOpenCard())
        {
            SoundManager.StopAll();
            (GrimoireId >= FirstLegendCueKind ? Sounds.GetCardLegend : Sounds.GetCardNormal).Play();
        }
    }
}
