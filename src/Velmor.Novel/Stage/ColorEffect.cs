namespace Velmor.Novel;

/// <summary>Tints every graphic of a character: its custom colour, times the tween colour of a colour change.</summary>
public sealed class ColorEffect : Component
{
    public Color CustomColor
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = Color.White;

    public Color TweenColor
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = Color.White;

    private void Apply()
    {
        if (Node is null)
        {
            return;
        }
        var color = CustomColor * TweenColor;
        foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.Color = color;
        }
    }
}
