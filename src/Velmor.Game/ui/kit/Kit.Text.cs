using Client.DataModel;

namespace Client.Look;

// Labels. Each takes the id of its text, or none when the screen fills it in. All shrink to fit their rectangle.
public static partial class Kit
{
    private const float DefaultTextWidth = 520;

    /// <summary>Large golden lettering, for a few words over a picture.</summary>
    public static Label Title(string? textId = null, float? size = null) =>
        CreateLabel("Title", textId, Theme.TitleStyle, size).Golden();

    public static Label Heading(string? textId = null, float? size = null) =>
        CreateLabel("Heading", textId, Theme.HeadingStyle, size).Golden();

    /// <summary>One line of bold text: a name, or the main line of a row.</summary>
    public static Label Strong(string? textId = null, float? size = null) =>
        CreateLabel("Text", textId, Theme.StrongStyle, size);

    /// <summary>One line of plain text.</summary>
    public static Label Text(string? textId = null, float? size = null) =>
        CreateLabel("Text", textId, Theme.BodyStyle, size);

    /// <summary>Plain text that breaks into lines.</summary>
    public static Label Paragraph(string? textId = null, float? size = null) =>
        Text(textId, size).Named("Paragraph").Set(label => label.Wrap = true);

    /// <summary>One line of small, quiet text.</summary>
    public static Label Caption(string? textId = null) =>
        CreateLabel("Caption", textId, Theme.CaptionStyle, null).Tinted(Theme.QuietText);

    /// <summary>Outlined figures.</summary>
    public static Label Number(float? size = null) => CreateLabel("Number", null, Theme.NumberStyle, size);

    /// <summary>Casts a label's letters in gold.</summary>
    public static Label Golden(this Label label) =>
        label.Tinted(Theme.BrightGold.Lighter(0.35f)).Set(label => label.BottomTint = Theme.MetalShade);

    /// <summary>Gives a label a dark outline, so that it can stand on a picture.</summary>
    public static Label Outlined(this Label label) =>
        label.Styled(label.Style with { OutlineWidth = Theme.NumberStyle.OutlineWidth, OutlineColor = Theme.Ink });

    /// <summary>Shows a text that is not from the text table.</summary>
    public static Label Saying(this Label label, string text) => label.Set(label => label.Text = text);

    private static Label CreateLabel(string name, string? textId, TextStyle style, float? size)
    {
        var sized = size is { } points ? style with { Size = points } : style;
        return new Rect(name) { Size = new(DefaultTextWidth, sized.Size * sized.LineHeight) }.Attach(
            new Label
            {
                Style = sized,
                Color = Theme.Text,
                MinFontSize = MathF.Min(Theme.MinTextSize, sized.Size),
                Text = textId is null ? "" : GameData.GetLocalizedText(textId),
            }
        );
    }
}
