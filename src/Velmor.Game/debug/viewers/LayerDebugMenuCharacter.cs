using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>
/// The character viewer: one evoker in a chosen costume, turned by a drag, playing its motions and voices. A tap on
/// the model plays the chosen motion again.
/// </summary>
public sealed partial class LayerDebugMenuCharacter : DebugLayerBase
{
    public const string ExitButton = "Exit";

    public LayerDebugTopButtonId ClickedId { get; private set; }

    public TaskModelArea ModelArea { get; private set; } = null!;

    public DebugCharacter DebugCharacter { get; private set; } = null!;

    public bool ModelTapped { get; set; }

    /// <summary>The button clicked since the idle state last ran; the first click wins.</summary>
    public string ButtonName { get; set; } = "";

    private Camera ModelCamera { get; set; } = null!;

    public override void SetModel(SceneModel? model)
    {
        if (Model is not null)
        {
            TaskNode.Remove(ModelArea);
        }
        base.SetModel(model);
        if (Model is not null)
        {
            ModelArea.Layer = this;
            Model.RootTask.Append(ModelArea);
            CanvasLayer.Camera = Model.UICamera;
        }
    }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        ModelCamera.Viewport = DebugUtil.GetAspectRatioCameraRect(ModelCamera.Viewport);
        DebugCharacter.Initialize(Model, Sm, doSetActive: true);
        GameHelper.SetActive(Node, true);
    }

    public override void Reset()
    {
        base.Reset();
        GameHelper.SetActive(Node, false);
        SetModel(null);
        ReleaseGesture();
        DebugCharacter?.Reset();
        Interactable = false;
        Sm.Init(StateIdle_);
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        ClickedId = LayerDebugTopButtonId.None;
        ModelTapped = false;
    }

    protected override void DoInput()
    {
        ReleaseGesture();
        if (!Interactable)
        {
            ClickedId = LayerDebugTopButtonId.None;
        }
        else if (TakeBackKey())
        {
            OnButtonClicked(ExitButton);
        }
        else if (ClickedId == LayerDebugTopButtonId.None)
        {
            if (ModelTapped)
            {
                ClickedId = LayerDebugTopButtonId.ModelTap;
            }
            else
            {
                CaptureGesture();
            }
        }
    }

    public void OnButtonClicked(string value)
    {
        if (ButtonName.Length == 0)
        {
            ButtonName = value;
        }
    }

    public void OnTap() => ModelTapped = true;

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (ClickedId == LayerDebugTopButtonId.ModelTap)
        {
            Sounds.TapCharacter.Play();
            DebugCharacter.PlayEvokerMotion_(force: true);
        }
        if (ButtonName == ExitButton)
        {
            PullLayer();
        }
        ButtonName = "";
        Interactable = true;
        DebugCharacter.Idle();
        return StateStackResult.Yield;
    }
}
