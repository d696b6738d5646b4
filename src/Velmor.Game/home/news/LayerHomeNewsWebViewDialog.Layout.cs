/*
 * Builds the article dialog: the notice's row as a heading, the page view below it and a close
 * button. SetInfo fills the heading and Page.Load the page, both called from the dialog's other
 * methods.
 */
namespace Client.Scenes.Home;

public sealed partial class LayerHomeNewsWebViewDialog
{
    public UINewsItem NewsItem { get; private set; } = null!;
    public PageView Page { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        NewsItem = UINewsItem.Create();
        // The heading is the notice's row, which is no button here.
        NewsItem.BodyButton.Interactable = false;
        NewsItem.BodyButton.Node.Require<PressFeedback>().GreysOut = false;
        Page = PageView.Create();
        PopBody = Kit.Panel(600, 1000)
            .Named("Frame")
            .Add(
                NewsItem.Node.Top(22),
                Page.Fill(x: 18, top: 146, bottom: 130),
                Kit.Button("DIALOG_BUTTON_CLOSE").Named("Close").Bottom(Theme.Padding).Sends(OnButtonClicked)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }
}
