using Client.Evoker;
using Client.Scenes.Battle;
using Client.Scenes.DebugMenu.Viewer;
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.DebugMenu;

/// <summary>What the developer menu's screens share: the pending request, the next scene, and the preview players.</summary>
public sealed class ModelDebugMenu : SceneModel
{
    public const string ExitScene = "Exit";

    /// <summary>The boot scene, with the title shown and a login.</summary>
    public const string TitleScene = "Title";

    private LayerDebugMenuMain.Context? _contextMainMenu;
    private string _nextScene = "";

    /// <summary>When 0 or more, stored as the tutorial step when the scene is entered.</summary>
    public int ForceTutorialStep { get; init; } = -1;

    /// <summary>A colour over the whole screen, for the previews of the developer screens.</summary>
    public FadeController? FadeController { get; init; }

    public LayerDebugMenuMain.Context? MainMenuContext => _contextMainMenu;

    public HSnapScrollRect? ScrollView => _contextMainMenu?.ScrollView;

    public int CurrentPage => ScrollView?.CurrentPage ?? 0;

    /// <summary>The UI camera of a developer screen that brings its own.</summary>
    public Camera? AdditiveUICamera { get; set; }

    public DebugMenuButtonId ButtonId { get; private set; }

    /// <summary>The argument of the pending request: the environment's index for a change of environment.</summary>
    public int ButtonArg { get; private set; }

    public int P1EvokerId { get; set; }

    public int P2EvokerId { get; set; }

    public Skin? P1Skin { get; set; }

    public Skin? P2Skin { get; set; }

    /// <summary>Where the menu goes; not empty while a scene change is under way.</summary>
    public string NextScene => _nextScene;

    /// <summary>The developer screen to open.</summary>
    public string OpenLayer { get; private set; } = "";

    /// <summary>The battle field of the stagings, while its scene is loaded and bound to this model.</summary>
    public LayerDebugField? FieldLayer { get; set; }

    public LayerField.Context? FieldContext => FieldLayer?.LayerContext;

    public LayerDebugInvoke? InvokeLayer { get; set; }

    public bool InTransition => _nextScene.Length > 0;

    /// <summary>Asks for a scene. "Exit" goes back whence the menu was entered, or reloads it after start-up.</summary>
    public void SetNextScene(string value, bool overwrite)
    {
        if (!overwrite && ButtonId != DebugMenuButtonId.None)
        {
            return;
        }
        ButtonId = DebugMenuButtonId.Transition;
        _nextScene = value == ExitScene ? ExitTarget() : value;
    }

    /// <summary>Takes a request only when it outranks the pending one.</summary>
    public void SetButtonId(DebugMenuButtonId value, int arg)
    {
        if (value > ButtonId)
        {
            (ButtonId, ButtonArg) = (value, arg);
        }
    }

    public void RequestOpenLayer(string value)
    {
        if (ButtonId == DebugMenuButtonId.None)
        {
            (ButtonId, OpenLayer) = (DebugMenuButtonId.OpenLayer, value);
        }
    }

    public void ResetButtonId() => (ButtonId, ButtonArg) = (DebugMenuButtonId.None, 0);

    public void SetPage(int value) => ScrollView?.ApplyPageChange(value);

    public void SetMainMenuContext(LayerDebugMenuMain.Context? context) => _contextMainMenu = context;

    public override void OnEnterFrame() => RootTask.OnEnterFrame();

    public override void OnLeaveFrame() => RootTask.OnLeaveFrame();

    private static string ExitTarget() =>
        Director.PrevScene is "" or SceneNames.BootUp ? SceneNames.DebugMenu : Director.PrevScene;
}
