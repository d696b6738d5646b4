/*
 * Lays out a help topic's page: an introduction, a scrolling list of questions under it, and a
 * close button. The list starts out empty, and the title and introduction get their words later,
 * when the page opens and the topic is known.
 */
namespace Client.Scenes.Home.Option;

public sealed partial class LayerHomeSubHelp
{
    private const float FrameHeight = 1000;
    private const float IntroHeight = 150;
    /// <summary>
    /// The introduction takes 150 and a gap of 12 follows, so the list starts 162 under the
    /// content's top.
    /// </summary>
    private const float ListTop = OptionKit.ContentTop + IntroHeight + 12;

    public Label MainTitleLabel { get; private set; } = null!;
    public Label MainDetailLabel { get; private set; } = null!;
    public ObjectViewFitScrollRect ObjectViewFitScrollRect { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        var questions = Kit.Column(spacing: 8).Named("Questions").Set(column => column.Stretch = true);
        ObjectViewFitScrollRect = ObjectViewFitScrollRect.Create(questions.Rect);
        ObjectViewFitScrollRect.Rect.Named("QuestionList").Fill(x: Theme.Margin, top: ListTop, bottom: 130);
        MainDetailLabel = Kit.Paragraph(size: 24)
            .Named("MainDetail")
            .AlignLeft()
            .AlignTop()
            .Set(label => label.Wrap = true)
            .Fitted()
            .FillX(Theme.Padding)
            .Tall(IntroHeight)
            .Top(OptionKit.ContentTop);
        // The frame gets no caption here because the title depends on the topic; its label is
        // handed out and kept for StateInit_ to fill.
        PopBody = OptionKit
            .Frame(null, FrameHeight, out var title)
            .Add(MainDetailLabel, ObjectViewFitScrollRect.Rect, OptionKit.CloseButton(OnButtonClicked))
            .Rect;
        MainTitleLabel = title;
        root.Add(Kit.Scrim(), PopBody);
    }

    /// <summary>The width of a question: the list's, less its margins.</summary>
    private static float QuestionWidth() => OptionKit.FrameWidth - 2 * Theme.Margin;
}
