/*
 * Lays out the shop's popup over a scrim: a purse with the runes held, the scrolling products, a
 * note for an empty list, and the info and close buttons. Build starts the frame at its greatest
 * height, and FitToProducts resizes it when the list is first filled and when its length changes.
 * The list and the empty note share one place, and the product count decides whether the note is
 * shown.
 */
using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home;

public sealed partial class LayerHomeRuneShop
{
    /// <summary>The frame's height above and below the list of products.</summary>
    private const float ChromeHeight = 330;

    private const float MostHeight = 1000;

    public ScrollView ScrollView { get; private set; } = null!;
    public Label RuneLabel { get; private set; } = null!;

    private Rect Frame { get; set; } = null!;
    private Rect EmptyNote { get; set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // The top and bottom insets, 200 and 130, add up to ChromeHeight; change them together, or
        // the list no longer gets the height that FitToProducts counts for it.
        ScrollView = Kit.ScrollView().Named("Products").Fill(x: 10, top: 200, bottom: 130);
        RuneLabel = Kit.Number(size: 30).Named("Runes").AlignRight().Size(220, 44).Right(24);
        var purse = Kit.Well(520, 60)
            .Named("Purse")
            .Top(104)
            .Add(
                Kit.Icon(GameData.GetItemSmallSprite(ItemType.RunePaid, 0), 48).Left(12),
                Kit.Text("RUNE_SHOP_HELD", size: 24).AlignLeft().Size(200, 40).Left(70),
                RuneLabel
            );
        EmptyNote = Kit.Group("NoProducts")
            .FillX()
            .Tall(UIRuneShopItem.Height * 2)
            .Top(200)
            .Hidden()
            .Add(
                Kit.Icon(GameData.GetItemSmallSprite(ItemType.RunePaid, 0), 72).Tinted(Theme.QuietText).Top(20),
                Kit.Text("RUNE_SHOP_EMPTY", size: 24).Tinted(Theme.QuietText).FillX(Theme.Padding).Tall(40).Top(110)
            );
        PopBody = Frame = Kit.Panel(600, MostHeight)
            .Named("Frame")
            .Add(
                Kit.Heading("RUNE_SHOP_TITLE").Named("Title").FillX(Theme.Padding * 1.5f).Top(26),
                Kit.Divider().Top(78),
                purse,
                ScrollView,
                EmptyNote,
                Kit.IconButton(Icons.Info, 60)
                    .Named(nameof(LayerHomeRuneShopButtonId.PurchaseInfo))
                    .Left(Theme.Padding)
                    .Bottom(Theme.Padding + 8)
                    .Sends(OnButtonClicked, LayerHomeRuneShopButtonId.PurchaseInfo),
                Kit.Button("DIALOG_BUTTON_CLOSE")
                    .Named(nameof(LayerHomeRuneShopButtonId.Close))
                    .Bottom(Theme.Padding)
                    .Sends(OnButtonClicked, LayerHomeRuneShopButtonId.Close)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    /// <summary>Makes the frame as tall as its products need, and says so when there are none.</summary>
    private void FitToProducts(int count)
    {
        // At least two rows are counted, because the note shown for zero products is two rows
        // tall. Past 670 of row height the frame stops at MostHeight, 1000, and the list has to
        // scroll.
        var rows = Math.Max(count, 2);
        Frame.Size = Frame.Size with { Y = Math.Min(ChromeHeight + rows * UIRuneShopItem.Height, MostHeight) };
        EmptyNote.SetActive(count == 0);
    }
}
