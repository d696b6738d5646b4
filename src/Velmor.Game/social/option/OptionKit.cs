namespace Client.Scenes.Home.Option;

/// <summary>The parts that the option screens share: their framed panel with its heading, and the close button.</summary>
public static class OptionKit
{
    public const float FrameWidth = 600;
    public const float HeadingTop = 26;
    public const float ContentTop = 104;

    /// <summary>A panel of the given height with a heading and the rule under it.</summary>
    public static Image Frame(string? titleId, float height, float width = FrameWidth) =>
        Frame(titleId, height, out _, width);

    /// <summary>The same, handing back the heading for a screen that words it itself.</summary>
    public static Image Frame(string? titleId, float height, out Label title, float width = FrameWidth) =>
        Kit.Panel(width, height)
            .Named("Frame")
            .Add(
                title = Kit.Heading(titleId).Named("Title").FillX(Theme.Padding * 1.5f).Top(HeadingTop),
                Kit.Divider(width - 2 * Theme.Padding).Top(78)
            );

    /// <summary>The close button at the foot of a frame, which sends the given button name.</summary>
    public static Button CloseButton(Action<string> clicked, string name = "Close") =>
        Kit.Button("DIALOG_BUTTON_CLOSE").Named(name).Bottom(Theme.Padding).Sends(clicked, name);

    /// <summary>A paragraph's text with its written line breaks made real.</summary>
    public static string Paragraph(string textId) =>
        ModelHome.GetNewLineFormatText(Client.DataModel.GameData.GetLocalizedText(textId));
}
