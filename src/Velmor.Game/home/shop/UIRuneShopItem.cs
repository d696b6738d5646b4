using Client.DataModel;
using Product = Server.GetBuyRuneListResponse.RuneShopListParam;

namespace Client.Scenes.Home;

/// <summary>One product of the rune shop: what it holds and its price.</summary>
public sealed class UIRuneShopItem : Component
{
    public const float Width = 560;
    public const float Height = 120;

    public static Template Row { get; } = new("RuneShopRow", () => Create().Node);

    public Label TitleLabel { get; private set; } = null!;
    public Label PriceLabel { get; private set; } = null!;
    public Label LimitLabel { get; private set; } = null!;
    public Button PurchaseButton { get; private set; } = null!;
    public int DataIndex { get; set; }

    public static UIRuneShopItem Create()
    {
        var row = Kit.Group("RuneShopItem").Size(Width, Height);
        var item = row.Attach<UIRuneShopItem>();
        item.TitleLabel = Kit.Strong(size: 26).Named("Description").AlignLeft().Size(300, 40).Left(104).CenterY(10);
        item.LimitLabel = Kit.Caption()
            .Named("Limit")
            .Tinted(Theme.Warning)
            .AlignLeft()
            .Size(300, 26)
            .Left(104)
            .CenterY(-22);
        item.PriceLabel = Kit.Strong(size: 24).Named("Price").Tinted(Theme.TextOnGold).Fill(x: 8);
        item.PurchaseButton = Kit.PictureButton(Surfaces.PrimaryButton)
            .Named("Price")
            .Size(140, 64)
            .Right(18)
            .Showing(item.PriceLabel);
        row.Add(
            Kit.Plate(Width, Height - 10)
                .Add(
                    Kit.Glow(Theme.Arcane.WithAlpha(0.6f), 120).Left(4),
                    Kit.Icon(GameData.GetItemSmallSprite(ItemType.RunePaid, 0), 72).Left(18),
                    item.TitleLabel,
                    item.LimitLabel,
                    item.PurchaseButton
                )
        );
        return item;
    }

    public void SetUI(int index, Product data)
    {
        DataIndex = index;
        TitleLabel.Text = data.Description ?? "";
        PriceLabel.Text = GameData.FormatLocalizedText("RUNE_SHOP_PRICE", data.Price);
        LimitLabel.Node.SetActive(false);
    }
}
