using Client.Scenes.Battle;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>
/// The battle field without a battle, for the developer menu's stagings: the field's anchors, displays and camera man
/// as the battle builds them, bound to the menu's model, which reaches the layer and its parts through it.
/// </summary>
public sealed class LayerDebugField : DebugStagingLayer
{
    public const string SceneName = "DebugMenu_Field";

    /// <summary>The field's parts: its roots, the players' displays and anchors, the camera man and the animators.</summary>
    public LayerField.Context LayerContext { get; } = new();

    public TaskManager RootTask { get; private set; } = null!;

    public static LayerDebugField Create()
    {
        var root = new Node(SceneName);
        var layer = root.Attach<LayerDebugField>();
        layer.RootTask = LayerField.Build(root, layer.LayerContext, new CanvasGroup());

        // The stagings shown here use the field and its camera, not the battle's displays over it.
        layer.LayerContext.UICanvas.Node.SetActive(false);
        return layer;
    }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        Fsm.Push(StateIdle_);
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
            Model.FieldLayer = null;
        }
        base.SetModel(model);
        if (Model is null)
        {
            return;
        }
        Model.FieldLayer = this;
        foreach (var receptor in Node.GetAllInChildren<IModelReceptor<ModelDebugMenu>>(includeInactive: true))
        {
            receptor.SetModel(Model);
        }
    }

    public override void OnTickFrame()
    {
        RootTask.OnEnterFrame();
        base.OnTickFrame();
        RootTask.Tick(Dt);
        RootTask.OnLeaveFrame();
    }

    public void SetCameraStartToDeal(float t) => FollowCameraMan(LayerField.StartToDealClip, t);

    public void SetCameraCardSetToBattle(float t) => FollowCameraMan(LayerField.CardSetToBattleClip, t);

    /// <summary>Poses the main camera at fraction t of its move from a player's evoker out over the field.</summary>
    public void SetEvokeCamera(int playerIndex, float t) => PoseMainCamera(LayerField.EvokePose(playerIndex, t));

    private static StateStackResult StateIdle_(StateStack sm) => StateStackResult.Yield;

    private void FollowCameraMan(string clip, float t) =>
        PoseMainCamera(LayerField.CameraManPose(LayerContext.CameraMan, clip, t));

    /// <summary>The rotation is set before the position.</summary>
    private void PoseMainCamera((Vector3 Angles, Vector3 Position) pose)
    {
        var camera = Model.MainCamera.Node;
        camera.LocalEuler = pose.Angles;
        camera.LocalPosition = pose.Position;
    }
}
