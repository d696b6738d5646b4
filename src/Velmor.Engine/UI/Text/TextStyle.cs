namespace Velmor.Engine.UI;

/// <summary>How a text is set and painted. Its colour is the label's.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public Font Font { get; init; } = Font.Default;
    public float Size { get; init; } = 24;
    public bool Bold { get; init; }
    public bool Italic { get; init; }

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Extra room after each character, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>Where each line lies: 0 left, 0.5 centre, 1 right.</summary>
    public float Justify { get; init; } = 0.5f;

    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the text its soft shadow falls; 0 for none.</summary>
    public float Shadow { get; init; }

    /// <summary>Whether the tags b, i, size and color are obeyed. Off for text that players write.</summary>
    public bool RichText { get; init; } = true;
}
