/*
 * Builds a row about a card, mirrored by isOwn: the card and its status icons on one edge, the
 * place on the other, and the description beside the portrait. Setup fills these parts in and
 * decides which icons show.
 */
using KitIcons = Client.Look.Icons;

namespace Client.Scenes.Battle;

public sealed partial class UILogForUnit
{
    private const float IconSize = 32;
    private const float FooterHeight = 48;

    /// <summary>
    /// The order is that of the bits in LogStatus, because LineUpIcons tests the icon at index i
    /// against 1 &lt;&lt; i. Index 1, the shield, thus answers to Resistant = 2. A new flag needs
    /// its look at the matching index.
    /// </summary>
    private static readonly (Sprite Symbol, Color Hue)[] StatusLooks =
    [
        (KitIcons.Line("raised damage", "M6 12L12 6L18 12M6 19L12 13L18 19"), Theme.Warning),
        (KitIcons.Shape("resistant", "M12 3L20 6C20 14 17 18 12 21C7 18 4 14 4 6Z"), Theme.Own),
        (StagingArt.Spark, Theme.Gold),
        (KitIcons.Line("dazzled", "M12 12C15 11 15 16 11 16C6 16 6 8 12 7.5C20 7.5 20 20 11 20"), Theme.Arcane),
        (KitIcons.Line("hidden", "M3 10C8 17 16 17 21 10M7 15L5.5 18M12 16V19.5M17 15L18.5 18"), Theme.QuietText),
    ];

    public static UILogForUnit Create(bool isOwn)
    {
        var row = LogLayouts.Row(LogRecord.SideRowHeight).Attach<UILogForUnit>();
        row.Icons = [.. StatusLooks.Select(look => StatusIcon(look.Symbol, look.Hue))];
        return row.Add(
            row.Belt = LogLayouts.Belt(isOwn),
            row.Card = UILogCard.Create(isOwn).AtEdge(isOwn, 16),
            row.Description = Kit.Paragraph(size: 26)
                .Set(label => label.Named("Description"))
                .BesidePortrait(isOwn, top: 22, bottom: FooterHeight),
            row.Place = Kit.Heading().Golden().Named("Place").Size(48, 44).Bottom(Theme.Gap).AtEdge(!isOwn, Theme.Gap),
            Kit.Group("Status")
                .Size(IconSize, IconSize)
                .Bottom(18)
                .AtEdge(isOwn, LogLayouts.PortraitRoom + Theme.Gap)
                .Add(row.Icons)
        );
    }

    private static Rect StatusIcon(Sprite symbol, Color hue) =>
        Kit.Icon(Surfaces.Disc, IconSize).Tinted(hue.Darker(0.35f)).Add(Kit.Icon(symbol, IconSize - 8)).Rect;
}
