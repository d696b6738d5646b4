namespace Velmor.Novel;

/// <summary>
/// One graphic of a character on its layer. <see cref="TargetObject"/> is what shows the character: the picture
/// itself, or the loaded model, rig or effect, which a studio camera of its own films into <see cref="RenderImage"/>.
/// </summary>
public sealed class GraphicObject
{
    public required Rect Display { get; init; }
    public required Node TargetObject { get; init; }
    public required ColorEffect ColorEffect { get; init; }
    public required CanvasGroup Group { get; init; }
    public RawImage? RenderImage { get; init; }

    /// <summary>The studio of a filmed object, destroyed with the graphic.</summary>
    public Node? Studio { get; init; }

    public AssetFile? File { get; init; }

    public void Destroy()
    {
        Display.Destroy();
        Studio?.Destroy();
        File?.Unload();
    }
}
