using Client.DataModel;
using Product = Server.GetBuyRuneListResponse.RuneShopListParam;

namespace Client.Scenes.Home;

/// <summary>One product of the rune shop: what it holds and its price.</summary>
public sealed class UIRuneShopItem : Component
{
    public const float Width = 560;
    public const float Height = 120;

    public static Template Row { get; } = new("RuneShopRow", () => Create().Node);

    /// <summary>Where the runes of a pack lie, the first alone and each larger pack with one more on the pile.</summary>
    private static readonly (float X, float Y, float Size)[] PilePlaces =
    [
        (40, 0, 60),
        (18, -14, 46),
        (64, -16, 48),
        (26, 20, 42),
        (60, 22, 44),
    ];

    /// <summary>The light behind the pile, from the smallest pack to the largest.</summary>
    private static readonly (float Alpha, float Size) LeastGlow = (0.35f, 100);

    private static readonly (float Alpha, float Size) MostGlow = (0.8f, 170);

    private Image[] _pile = [];
    private Image _glow = null!;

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
        // Every row has a price; none of them is the one gold button of the shop.
        item.PriceLabel = Kit.Strong(size: 24).Named("Price").Tinted(Theme.BrightGold).Fill(x: 8);
        item.PurchaseButton = Kit.PictureButton(Surfaces.Button)
            .Named("Price")
            .Size(140, 64)
            .Right(18)
            .Showing(item.PriceLabel);
        item._glow = Kit.Glow(Theme.Arcane, LeastGlow.Size).Left(4);
        item._pile =
        [
            .. PilePlaces.Select(place =>
                Kit.Icon(GameData.GetItemSmallSprite(ItemType.RunePaid, 0), place.Size).At(place.X - 46, place.Y)
            ),
        ];
        var pile = Kit.Group("Pile").Size(92, 92).Left(8).Add(item._pile.Reverse());
        row.Add(
            Kit.Plate(Width, Height - 10).Add(item._glow, pile, item.TitleLabel, item.LimitLabel, item.PurchaseButton)
        );
        return item;
    }

    public void SetUI(int index, Product data)
    {
        DataIndex = index;
        TitleLabel.Text = data.Description ?? "";
        PriceLabel.Text = GameData.FormatLocalizedText("RUNE_SHOP_PRICE", data.Price);
        LimitLabel.Node.SetActive(false);
        ShowPile(index);
    }

    /// <summary>A pile that grows with the pack: one rune more for each step up the list, and a stronger light.</summary>
    private void ShowPile(int index)
    {
        var count = Math.Clamp(index + 1, 1, _pile.Length);
        for (var i = 0; i < _pile.Length; i++)
        {
            _pile[i].Node.SetActive(i < count);
        }
        var share = (count - 1) / (float)(_pile.Length - 1);
        _glow.Color = Theme.Arcane.WithAlpha(Maths.Lerp(LeastGlow.Alpha, MostGlow.Alpha, share));
        _glow.Rect.Size = new Vector2(Maths.Lerp(LeastGlow.Size, MostGlow.Size, share));
    }
}
