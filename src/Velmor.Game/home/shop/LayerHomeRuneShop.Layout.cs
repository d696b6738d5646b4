using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home;

public sealed partial class LayerHomeRuneShop
{
    public ScrollView ScrollView { get; private set; } = null!;
    public Label RuneLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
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
        PopBody = Kit.Panel(600, 1000)
            .Named("Frame")
            .Add(
                Kit.Heading("RUNE_SHOP_TITLE").Named("Title").FillX(Theme.Padding * 1.5f).Top(26),
                Kit.Divider().Top(78),
                purse,
                ScrollView,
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
}
