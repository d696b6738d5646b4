/*
 * Builds the nodes of the busy indicator and paints its wordings. Create attaches the component
 * first, because Build needs its Node, and Build fills the properties that the other methods use.
 */
using Client.DataModel;

namespace Kavo.UI;

public sealed partial class Processing
{
    /// <summary>
    /// Indexed by the number of the ProcessingType, so the order must match the enum: Matching is 2
    /// and picks the third entry.
    /// </summary>
    private static readonly string[] WordIds =
    [
        "PROCESSING_CONNECTING",
        "PROCESSING_LOADING",
        "PROCESSING_MATCHING",
        "PROCESSING_WAITING",
    ];

    public static Processing Create()
    {
        var processing = Kit.Group("Processing").Fill().Attach<Processing>();
        processing.Build();
        return processing;
    }

    private static Sprite PaintWord(string id) =>
        TextBlock
            .Get(GameData.GetLocalizedText(id), Theme.HeadingStyle with { Size = 28 })
            .ToSprite(id, Theme.BrightGold);

    private void Build()
    {
        // Painted once, so each wording keeps the text that GameData gives at this moment.
        Words = Array.ConvertAll(WordIds, PaintWord);
        CanvasGroup = Kit.FadingGroup("Body").Size(Screen.Width, 220).Hidden();
        Body = CanvasGroup.Node;
        Body.Add(
            Kit.Picture(Ornaments.Glow).Size(380).Tinted(Theme.Ink),
            Kit.Glow(Theme.Arcane, 190).At(0, 36),
            Kit.Sigil(Theme.BrightGold, 132, degreesPerSecond: -90).At(0, 36),
            Kit.Light(Ornaments.Sparkle, Theme.Text, 64).At(0, 36).With(new Spinner(45)),
            Kit.Picture(Surfaces.Ribbon).Size(520, 52).At(0, -68),
            Wording = Kit.Picture().Named("Wording").At(0, -68)
        );
        Node.Add(Body);
    }
}
