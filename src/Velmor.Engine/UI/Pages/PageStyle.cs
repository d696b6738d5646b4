namespace Velmor.Engine.UI;

/// <summary>How a <see cref="WebView"/> dresses every page. A page's own style sheets are not read.</summary>
public sealed record PageStyle
{
    public TextStyle Body { get; init; } = TextStyle.Default;

    /// <summary>The style of the highest heading; the lower ones are smaller.</summary>
    public TextStyle Heading { get; init; } = TextStyle.Default with { Size = 32, Bold = true };

    public Color Background { get; init; } = Color.Black;
    public Color Text { get; init; } = Color.White;

    /// <summary>The colour of headings, list markers, rules and the scroll bar.</summary>
    public Color Accent { get; init; } = Color.White;

    public Color Link { get; init; } = Color.Cyan;

    /// <summary>What stands in the place of a page that could not be loaded.</summary>
    public string FailureText { get; init; } = "This page could not be loaded.";
}
