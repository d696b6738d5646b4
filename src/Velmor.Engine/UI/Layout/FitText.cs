namespace Velmor.Engine.UI;

/// <summary>Sizes a label's rectangle to its text: the height of one that wraps, both sides of one that does not.</summary>
public sealed class FitText : Arrangement
{
    protected override void Arrange()
    {
        var label = Node.Require<Label>();
        Rect.Height = label.PreferredHeight;
        if (!label.Wrap)
        {
            Rect.Width = label.PreferredWidth;
        }
    }
}
