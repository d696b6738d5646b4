/*
 * Builds the illustration viewer's widgets and keeps the ones that StateInit_ and ShowIllust fill
 * in later. Build makes the flavour paragraph first, hangs the other widgets in a frame of fixed
 * size, and adds that frame to the root after a scrim. The close button and the scrim both send
 * Close to OnButtonClicked, so the state code has one click to handle.
 */
using Kavo.UI;

namespace Client.Scenes.Home.Card;

public sealed partial class LayerHomeCardIllust
{
    private const float FrameWidth = 600;
    private const float FrameHeight = 1060;
    private const float PictureWidth = 520;
    /// <summary>
    /// Keeps the card's proportions at the picture's width. The float width is multiplied first, so
    /// the ratio is not cut to a whole number.
    /// </summary>
    private const float PictureHeight = PictureWidth * Card.CardHeight / Card.CardWidth;

    public RawImage CardImage { get; private set; } = null!;
    public Label NameLabel { get; private set; } = null!;
    public Label ReferenceLabel { get; private set; } = null!;
    public Label IllustratorLabel { get; private set; } = null!;
    public HyphenationJp FlavorLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // Ends up at PictureHeight + 124 from the top: the picture's frame ends at 92 +
        // PictureHeight + 16, which leaves a gap of 16.
        var flavor = Kit.Paragraph(size: 22).Named("Flavor").AlignCenter().AlignTop().FillX(Theme.Padding).Tall(96);
        FlavorLabel = flavor.Hyphenated();
        PopBody = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .Add(
                NameLabel = Kit.Heading().Named("Name").Fitted().FillX(84).Top(24),
                Kit.IconButton(Icons.Close)
                    .Named("CloseIllust")
                    .Right(14)
                    .Top(14)
                    .Sends(OnButtonClicked, LayerHomeCardIllustButtonId.Close),
                Kit.Picture(Surfaces.Well)
                    .Named("PictureFrame")
                    .Size(PictureWidth + 16, PictureHeight + 16)
                    .Top(92)
                    .Add(
                        Kit.Halo(Theme.Gold.WithAlpha(0.5f)),
                        CardImage = Kit.RawPicture().Named("CardImage").Fill(x: 8, y: 8)
                    ),
                flavor.Top(PictureHeight + 124),
                ReferenceLabel = Kit.Caption().Named("Reference").FillX(Theme.Padding).Tall(30).Bottom(74),
                IllustratorLabel = Kit.Caption().Named("Illustrator").Golden().FillX(Theme.Padding).Tall(30).Bottom(36)
            )
            .Rect;
        // The scrim goes in before PopBody, so the frame lies over the full-size close button.
        root.Add(
            Kit.Scrim()
                .Add(
                    Kit.BareButton()
                        .Named("ScrimClose")
                        .Fill()
                        .Sends(OnButtonClicked, LayerHomeCardIllustButtonId.Close)
                ),
            PopBody
        );
    }
}
