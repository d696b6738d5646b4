namespace Velmor.Engine.UI;

/// <summary>Sizes its own rectangle or places its children, late in each frame or when asked to.</summary>
public abstract class Arrangement : Widget
{
    /// <summary>Carries out the arrangements of a node now, for code that must measure what it has just filled.</summary>
    public static void Rebuild(Node node)
    {
        if (node.Get<Arrangement>() is { Enabled: true } arrangement)
        {
            arrangement.Arrange();
        }
    }

    protected abstract void Arrange();

    protected sealed override void OnLateFrame() => Arrange();

    /// <summary>The child at the index if it takes part in the arrangement.</summary>
    private protected Rect? Member(int index) => Node.Children[index] is Rect { ActiveSelf: true } child ? child : null;

    /// <summary>Puts a child's upper left corner at an offset, y down, from this rectangle's.</summary>
    private protected static void Put(Rect child, Vector2 offset)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(offset.X, -offset.Y - size.Y) + size * child.Pivot;
    }
}
