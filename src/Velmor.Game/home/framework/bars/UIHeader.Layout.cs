/*
 * Builds the header bar: the level, the title, the coin and rune purses and the rune shop button.
 * Create attaches the component and calls Build, which leaves the purse icons empty and hidden.
 * ShowIcons fills them later, when Initialize finds an account.
 */
using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.Home;

public sealed partial class UIHeader
{
    private Image _runeIcon = null!;
    private Image _coinIcon = null!;

    public static UIHeader Create()
    {
        var header = Kit.Bar(Height, edgeAtTop: false).Named("Header").Top().Node.Attach<UIHeader>();
        header.Build();
        return header;
    }

    /// <summary>
    /// Makes one purse and hands its icon and number back through out parameters, so that the
    /// caller can keep them for later updates. The icon sticks out 16 past the left edge of the
    /// well.
    /// </summary>
    private static Image Purse(
        out Image icon,
        out GuiNumber number,
        string name,
        float width,
        float numberInset,
        int max
    )
    {
        number = Kit.GlyphNumber(23, SpriteTextAlignment.Right).Named(name).Right(numberInset);
        (number.MinValue, number.MaxValue, number.FormatEvent) = (0, max, GuiNumber.N0Formatter);
        return Kit.Well(width, 42).Add(icon = Kit.Icon(null, 48).Left(-16).Hidden(), number);
    }

    private void Build()
    {
        var shop = Kit.BareButton()
            .Named("RuneShopButton")
            .Size(Theme.TouchSize)
            .Showing(Kit.Picture(Surfaces.RoundButton).Size(44).Add(Kit.Icon(Icons.Plus, 28).Tinted(Theme.BrightGold)))
            .Sends(OnButtonClicked, UIHeaderButtonId.RuneShop);
        // Decided once, when the header is built; a later change in what can be opened does not
        // reach the button by itself.
        shop.Interactable = ModelHome.CanOpen(HomeLayer.RuneShop);

        // The purses are placed from the right edge: the rune purse covers 20 to 166, its icon
        // reaches 16 further to 182, and the coin purse begins there. The larger number inset of
        // the runes, 44 against 10, leaves room for the shop button.
        Node.Add(
            Kit.Picture(Surfaces.RoundButton)
                .Size(76)
                .Left(8)
                .Add(
                    Kit.Caption("HOME_HEADER_LEVEL").Tinted(Theme.Gold).Wide(60).CenterY(18),
                    LevelNumber = Kit.GlyphNumber(30).Named("Level").CenterY(-9)
                ),
            // A long title is set smaller to stay on one line beside the level.
            TitleLabel = Kit.Heading(size: 23).Named("Title").AlignLeft().Size(196, 40).Left(94),
            Purse(out _coinIcon, out var coins, "Coins", width: 146, numberInset: 10, max: 9_999_999).Right(182),
            Purse(out _runeIcon, out var runes, "Runes", width: 146, numberInset: 44, max: 99_999).Right(20),
            shop.Right(-4)
        );
        (CoinNumber, RuneNumber) = (coins, runes);
    }

    /// <summary>
    /// The one rune icon is that of paid runes, though the number beside it shows
    /// ModelHome.TotalRune.
    /// </summary>
    private void ShowIcons()
    {
        foreach (
            var (icon, type) in (ReadOnlySpan<(Image, ItemType)>)
                [(_coinIcon, ItemType.Coin), (_runeIcon, ItemType.RunePaid)]
        )
        {
            icon.Sprite = GameData.GetItemSmallSprite(type, 0);
            icon.Node.SetActive(true);
        }
    }
}
