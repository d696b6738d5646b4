namespace Client.Evoker;

/// <summary>Tells a model's toon materials where the light is, and which of its sides catches the rim light.</summary>
public sealed class ToonPropertySetter : Component
{
    public const string LightVecId = MaterialKeys.LightVector;
    public const string EdgeVecId = MaterialKeys.EdgeVector;

    public Node? Light { get; set; }

    public Node? View { get; set; }

    /// <summary>Turns the rim light about the line of sight, in degrees.</summary>
    public float EdgeAngle { get; set; } = 180;

    private List<Renderer> Renderers { get; set; } = [];

    protected override void OnCreate() => Renderers = Node.GetAllInChildren<Renderer>();

    protected override void OnLateFrame()
    {
        if (!Light.Exists() || !View.Exists())
        {
            return;
        }

        var light = (Light.Position - Node.Position).Normalized();
        var forward = View.Forward;
        var turn = Quaternion.CreateFromAxisAngle(forward, float.DegreesToRadians(EdgeAngle));
        var edge = Vector3.Transform(Vector3.Cross(forward, -Vector3.UnitY), turn);
        foreach (var renderer in Renderers)
        {
            renderer.OwnMaterial.SetVector(LightVecId, new Vector4(light, 0));
            renderer.OwnMaterial.SetVector(EdgeVecId, new Vector4(edge, 0));
        }
    }
}
