/*
 * Makes one page dot as a button around a picture, and switches that picture between two shared
 * sprites. Create builds it in the unselected look, Initialize then gives it its page index and
 * click action, and SetSelectPage changes the look afterwards.
 */
namespace Client.Scenes.Home;

/// <summary>The dot that stands for one page of a list.</summary>
public sealed class UIPagingIcon : Component
{
    private static readonly Sprite[] Dots = [Dot(Theme.BrightGold), Dot(Theme.Raised)];

    public required Image IconImage { get; init; }
    public required Button IconButton { get; init; }

    /// <summary>The selected dot, then the other.</summary>
    public IReadOnlyList<Sprite> IconSprites { get; init; } = Dots;

    public int Index { get; set; }

    public static UIPagingIcon Create()
    {
        var image = Kit.Picture(Dots[1]);
        var button = Kit.BareButton().Named("PagingIcon").Size(32, Theme.TouchSize).Showing(image);
        return button.Node.Attach(new UIPagingIcon { IconImage = image, IconButton = button });
    }

    public void Initialize(int index, Action buttonAction)
    {
        Index = index;
        // Adds to the handlers already there, so a second call would make one click run both
        // actions.
        IconButton.Clicked += buttonAction;
    }

    public void SetSelectPage(bool isSelect) => IconImage.Sprite = IconSprites[isSelect ? 0 : 1];

    private static Sprite Dot(Color color) => Brush.Paint("page", new Vector2(22), (canvas, rect) =>
        {
            var shape = Brush.Diamond(rect.MidX, rect.MidY, 9, 9);
            canvas.Fill(shape, color);
            canvas.Stroke(shape, 1.5f, Theme.Gold);
        });
}
