using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>
/// The character viewer: one evoker in a chosen costume, turned by a drag, playing its motions and voices. A tap on
/// the model plays the chosen motion again.
/// </summary>
public sealed partial class LayerDebugMenuCharacter : DebugViewerLayer
{
    public DebugCharacter DebugCharacter { get; private set; } = null!;

    private Camera ModelCamera { get; set; } = null!;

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
        DebugCharacter?.Reset();
        Interactable = false;
        Sm.Init(StateIdle_);
    }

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
