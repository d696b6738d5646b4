namespace Client.Scenes.Home;

/// <summary>Keeps a 3D stage at the world's origin, though it is kept under a screen's canvas, which moves with its camera.</summary>
public sealed class WorldAnchor : Component
{
    protected override void OnLateFrame() => Pin();

    protected override void OnFirstFrame() => Pin();

    private void Pin()
    {
        Node.Position = Vector3.Zero;
        Node.Rotation = Quaternion.Identity;
        Node.WorldScale = Vector3.One;
    }
}
