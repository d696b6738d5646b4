namespace Velmor.Engine.UI;

/// <summary>An invisible rectangle that the hit test finds.</summary>
public class HitArea : Graphic
{
    public HitArea() => HitTarget = true;

    protected override void DrawQuads(DrawList list) { }
}
