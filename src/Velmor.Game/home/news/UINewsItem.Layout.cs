/*
 * Lays out a notice's row for two uses: Row is the template from which the news list makes its
 * rows, and the article dialog calls Create directly for its heading. The labels stay empty until
 * SetInfo fills them.
 */
namespace Client.Scenes.Home;

public sealed partial class UINewsItem
{
    public const float Width = 540;
    public const float Height = 112;

    public static Template Row { get; } = new("NewsRow", () => Create().Node);

    /// <summary>A plate with the date above the title, an arrow at its right and the mark of a new notice.</summary>
    public static UINewsItem Create()
    {
        // The button is 8 shorter than the row, which leaves a gap between rows laid edge to edge.
        var button = Kit.PictureButton(Surfaces.Plate).Named("NewsRow").Size(Width, Height - 8);
        var row = Kit.Group("NewsItem").Size(Width, Height);
        var item = row.Attach(new UINewsItem { BodyButton = button });
        item.HeadLabel = Kit.Caption().Named("Head").Size(10, 10).Hidden();
        // The mark ends at 18 + 70 = 88, before the date at 100, which keeps its place when the
        // mark is hidden.
        item.NewImage = Kit.Picture(Surfaces.Bar).Named("New").Tinted(Theme.Opponent).Size(70, 28).Left(18).Top(12);
        item.NewImage.Node.Add(Kit.Strong("HOME_NEWS_NEW", size: 20).Fill());
        item.StartDateLabel = Kit.Caption()
            .Named("Date")
            .Tinted(Theme.QuietText)
            .AlignLeft()
            .Size(300, 26)
            .Left(100)
            .Top(12);
        // The 64 at the right keeps the title off the arrow, which takes up 16 + 36 = 52.
        item.NewsTitleLabel = Kit.Strong(size: 25).Named("Title").AlignLeft().FillX(18, 64).Tall(40).Bottom(14);
        item.ArrowImage = Kit.Icon(Icons.Next, 36).Named("Arrow").Tinted(Theme.Gold).Right(16);
        button.Showing(item.HeadLabel, item.NewImage, item.StartDateLabel, item.NewsTitleLabel, item.ArrowImage);
        row.Add(button.Top());
        return item;
    }
}
