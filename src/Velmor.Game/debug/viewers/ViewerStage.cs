using Client.Scenes.Home;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>
/// The place where a viewer shows its model: a camera before the model's parent, drawing into a picture that the
/// viewer's canvas shows behind its controls.
/// </summary>
public sealed class ViewerStage
{
    public const int ModelLayer = GameHelper.Layer4;

    private const float FieldOfView = 30;
    private const int RenderSamples = 4;

    private ViewerStage(string name, Vector3 cameraPosition, Vector3 cameraAngles)
    {
        Camera = new Node($"{name}Camera") { LocalPosition = cameraPosition, LocalEuler = cameraAngles }.Attach(
            new Camera
            {
                FieldOfView = FieldOfView,
                CullingMask = 1 << ModelLayer,
                ClearMode = ClearMode.Color,
                BackgroundColor = Color.Clear,
                TargetTexture = new RenderTexture(name, (int)Screen.Width, (int)Screen.Height, RenderSamples),
            }
        );
        EvokerParent = new Node("EvokerParent");
        Root = new Node($"{name}Stage").With(new WorldAnchor()).Add(Camera.Node, EvokerParent);
        Picture = Kit.RawPicture(Camera.TargetTexture).Named($"{name}Picture").Fill();
    }

    public Node Root { get; }

    public Node EvokerParent { get; }

    public Camera Camera { get; }

    public RawImage Picture { get; }

    /// <summary>A stage for a 3D evoker, who stands at the origin and faces the camera.</summary>
    public static ViewerStage ForEvoker(string name) => new(name, new(0, 0.7f, 12.5f), new(4, 180, 0));

    /// <summary>A stage for a 2D rig, seen from the side that it shows in battle.</summary>
    public static ViewerStage ForRig(string name) => new(name, new(0, 1.2f, -9f), new(4, 0, 0));
}
