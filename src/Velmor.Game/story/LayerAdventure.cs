using Client.Scenes.Home;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>
/// The one layer of the adventure: it loads the episode's scenarios, starts the player at the episode's label, takes
/// the menu's buttons, and when the scenario ends sends the episode on: into its battle, on after a passed-over
/// battle, home with the clear, or in the tutorial into the first tutorial battle.
/// </summary>
public sealed partial class LayerAdventure : SceneLayer<ModelAdventure>
{
    public ScenarioStarter Starter { get; private set; } = null!;
    public ScenarioEngine Engine { get; private set; } = null!;
    public Rect MessageWindowPutGroup { get; private set; } = null!;
    public Rect MenuGroup { get; private set; } = null!;
    public Tween MenuTween { get; private set; } = null!;
    public Vector3 MenuClosePos { get; private set; }
    public Vector3 MenuOpenPos { get; private set; }
    public float Duration { get; set; } = 0.2f;
    public Button MenuButton { get; private set; } = null!;
    public Button SpeedButton { get; private set; } = null!;
    public SwitchTwoImage SpeedSwitch { get; private set; } = null!;
    public Button AutoButton { get; private set; } = null!;
    public SwitchTwoImage AutoSwitch { get; private set; } = null!;
    public Button SkipButton { get; private set; } = null!;
    public GuiNumber EpisodeGuiNumber { get; private set; } = null!;
    public TaskAdvPoseCursor TaskAdvPoseCursor { get; private set; } = null!;
    public Camera UICamera { get; private set; } = null!;
    public Context LayerContext { get; } = new();
    public bool IsMenuOpen { get; private set; }

    /// <summary>The automatic page advance, kept while the skip dialog is open.</summary>
    public bool LocalAuto { get; private set; }

    public LayerStoryAdvButtonId ClickedId { get; private set; }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize([]);
        if (argv is [ModelAdventure model, ..])
        {
            SetModel(model);
            Sound.DefaultCueSheetName = Path.GetFileNameWithoutExtension(
                SceneAdventure.VoicePackName(model.AdvSharedData)
            );
        }
        Node.SetActive(true);
        CueManager.TakeSnapshot();
        Sm.Init(StateIdle_);
        Sm.Push(StateInit_);
        Sm.Push(StateScenarioLoader_);
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
    }

    public override void SetModel(SceneModel? model)
    {
        if (Model is not null)
        {
            TaskAdvPoseCursor.RemoveFromParent();
            LayerContext.Model = null;
        }
        base.SetModel(model);
        if (model is ModelAdventure adventure)
        {
            LayerContext.Model = adventure;
            adventure.RootTask.Append(TaskAdvPoseCursor);
        }
    }

    public override void OnTickFrame()
    {
        if (Engine.UI.Status != UIStatus.Wait)
        {
            var shown = Engine.UI.IsShowMessageWindow && Engine.UI.Status == UIStatus.Default;
            MessageWindowPutGroup.SetActive(shown);
            MenuGroup.SetActive(shown);
        }
        Engine.UI.IsInputEnabled = NextLayer is null;
        base.OnTickFrame();
        ClickedId = LayerStoryAdvButtonId.None;
    }

    /// <summary>Takes the first click of a tick, by the button's name.</summary>
    public void OnButtonClicked(string id)
    {
        if (ClickedId == LayerStoryAdvButtonId.None && ButtonNames.TryParse<LayerStoryAdvButtonId>(id, out var parsed))
        {
            ClickedId = parsed;
        }
    }

    /// <summary>The story battle that the scenario asks for, with where the scenario goes on after it.</summary>
    public void SetBattleData(long player2EvokerId, long player2DeckId, string scenarioLabel) =>
        Model.AdvSharedData.SetBattle(player2EvokerId, player2DeckId, scenarioLabel);

    public void SetAutoButton_(bool flag)
    {
        Engine.Config.IsAutoPage = flag;
        AutoSwitch.SetToggle(flag);
        Engine.WriteSystemData();
    }

    public void SetSpeedButton_(bool flag)
    {
        Engine.Config.IsInstantText = flag;
        SpeedSwitch.SetToggle(flag);
        Engine.WriteSystemData();
    }

    /// <summary>Opens the menu when it is closed, and closes it when it is open.</summary>
    public void StartMenuMove_()
    {
        IsMenuOpen = !IsMenuOpen;
        MenuButton.Node.LocalScale = IsMenuOpen ? new Vector3(-1, 1, 1) : Vector3.One;
        MenuTween.ResetToBeginning();
        MenuTween.Duration = Duration;
        MenuTween.From = MenuGroup.LocalPosition;
        MenuTween.To = IsMenuOpen ? MenuOpenPos : MenuClosePos;
        MenuTween.PlayForward();
    }

    /// <summary>
    /// The reader's own input: a tap, Enter or the space bar moves on; "h" hides the window, and brings a hidden one
    /// back as a tap does.
    /// </summary>
    private void ReadKeys()
    {
        foreach (var stroke in Input.Strokes)
        {
            if (ReaderKeys.IsPageTurn(stroke))
            {
                Engine.UI.OnInput();
            }
            else if (stroke is { Key: EditKey.Text, Text: "h" or "H" })
            {
                Engine.UI.ToggleMessageWindow();
            }
        }
        if (TouchDispatcher.BackButtonTouched && Engine.UI.Status == UIStatus.Backlog)
        {
            Engine.UI.Status = UIStatus.Default;
        }
    }

    /// <summary>What the layer's parts share.</summary>
    public sealed class Context
    {
        public ModelAdventure? Model { get; set; }
    }
}
