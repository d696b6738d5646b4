using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The 3D field: where evokers and monsters stand, what floats over them, and the camera's poses.</summary>
public sealed partial class LayerField : StagingLayer
{
    /// <summary>The lens of the field's poses. An evoker's camera work brings a lens of its own.</summary>
    public const float FieldOfView = 32;

    public const string StartToDealClip = "startToDeal";
    public const string CardSetToBattleClip = "cardSetToSkill";

    private static readonly Vector3 CloseUpAngles = new(3.06f, 0, 0);
    private static readonly Vector3 CloseUpPosition = new(0, 1.46f, 4.55f);
    private static readonly Vector3 LongShotAngles = new(11.35f, 0, 0);
    private static readonly Vector3 LongShotPosition = new(0, 6.8f, -14.7f);

    private (float Near, float Far) _clipPlanes;

    public Context LayerContext { get; } = new();
    public TaskManager RootTask { get; private set; } = null!;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        Fsm.Push(StateStay_);
    }

    public override void OnTickFrame() => TickStatesWithin(RootTask);

    public void SetCameraStartToDeal(float t) => FollowCameraMan(StartToDealClip, t);

    public void SetCameraCardSetToBattle(float t)
    {
        FollowCameraMan(CardSetToBattleClip, t);

        // Seen from above, the cards take the place of the monsters' plates.
        _infoFade.Alpha = t;
    }

    /// <summary>Looks at a side's evoker: from close by at 0, from across the field at 1.</summary>
    public void SetEvokeCamera(int playerIndex, float t)
    {
        var (angles, position) = EvokePose(playerIndex, t);
        PoseCamera(angles, position);
    }

    /// <summary>The camera's angles and position on its way to a side's evoker, at t from 0 to 1.</summary>
    public static (Vector3 Angles, Vector3 Position) EvokePose(int playerIndex, float t)
    {
        var angles = Vector3.Lerp(CloseUpAngles, LongShotAngles, Maths.Clamp01(t));
        var position = Vector3.Lerp(CloseUpPosition, LongShotPosition, Maths.Clamp01(t));
        if (playerIndex == 0)
        {
            angles.Y += 180;
            position.Z = -position.Z;
        }
        return (angles, position);
    }

    /// <summary>The camera man's angles and position at the normalised time t of a clip, sampled without advancing.</summary>
    public static (Vector3 Angles, Vector3 Position) CameraManPose(LegacyAnimator cameraMan, string clip, float t)
    {
        cameraMan.Play(clip);
        cameraMan.SetNormalizedPosition(t);
        cameraMan.Tick(0);
        return (cameraMan.Node.LocalEuler, cameraMan.Node.LocalPosition);
    }

    protected override void Register()
    {
        Model.FieldLayer = this;
        LayerContext.CutInCamera = Model.UICamera;
        _clipPlanes = (Model.MainCamera.Near, Model.MainCamera.Far);
        ShareModelWithChildren();
        TurnEvokerAnchors();
    }

    protected override void Unregister() => Model.FieldLayer = null;

    /// <summary>A 3D evoker looks along its z, while a flat monster in an evoker's place is looked at along its z.</summary>
    private void TurnEvokerAnchors()
    {
        foreach (var side in Model.PlayerData)
        {
            var isTurned = side.Index == 0 == side.Settings.IsUnit;
            LayerContext.Locators[side.Index].Evoker.LocalEuler = new(0, isTurned ? 180 : 0, 0);
        }
    }

    private void FollowCameraMan(string clip, float t)
    {
        var (angles, position) = CameraManPose(LayerContext.CameraMan, clip, t);
        PoseCamera(angles, position);
    }

    private void PoseCamera(Vector3 angles, Vector3 position)
    {
        var camera = Model.MainCamera;
        (camera.Node.LocalEuler, camera.Node.LocalPosition) = (angles, position);
        (camera.Near, camera.Far) = _clipPlanes;
        camera.FieldOfView = FieldOfView;
    }

    /// <summary>The parts of the layer's scene.</summary>
    public sealed class Context
    {
        public Canvas UICanvas { get; set; } = null!;
        public Node FieldRoot { get; set; } = null!;
        public Rect InfoRoot { get; set; } = null!;
        public Rect PopUpRoot { get; set; } = null!;
        public Camera CutInCamera { get; set; } = null!;

        /// <summary>The veil behind a monster's own cut-in; it carries an image.</summary>
        public Rect CutInRoot { get; set; } = null!;

        public Rect CutInMonster { get; set; } = null!;
        public Player[] Players { get; set; } = [];
        public Locator[] Locators { get; set; } = [];
        public ClipPlayer[] CameraMen { get; set; } = [];
        public LegacyAnimator CameraMan { get; set; } = null!;
        public TaskPowerGauge PowerGauge { get; set; } = null!;
        public LegacyAnimator PreemptiveAnimator { get; set; } = null!;
        public LegacyAnimator IntermediateAnimator { get; set; } = null!;
        public LegacyAnimator BurstAnimator { get; set; } = null!;
        public Node[] IntermediateParticles { get; set; } = [];
        public Node? FieldModel { get; set; }
        public FieldSettings? FieldSettings { get; set; }

        public void AttachModel(Node model)
        {
            model.SetParent(FieldRoot, keepWorld: true);
            model.SetLayerRecursively(GameHelper.Layer4);
            (FieldModel, FieldSettings) = (model, model.Get<FieldSettings>());
        }

        public void SetAmbientLightEnabled(bool value)
        {
            FieldSettings?.SetAmbientLightEnabled(value);
            FieldSettings?.Apply();
        }
    }

    /// <summary>One side's half of the power gauge.</summary>
    public sealed record Player(GuiNumber PowerNumber, Image Gauge);

    /// <summary>Where one side stands. The monsters' anchors are in the order of the field's places.</summary>
    public sealed record Locator(Node Evoker, Node Light, Node[] Monsters)
    {
        public Node L => Monsters[0];
        public Node R => Monsters[1];
        public Node C => Monsters[2];
    }
}
