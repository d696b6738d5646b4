/*
 * Builds the frame of the result dialog: a title, one large place for a lone card, a grid of
 * eleven places for many, and the OK button. Both card areas exist from the start and the other
 * half of the class switches between them for each result. The touch panel is attached to the
 * group that holds both, so it serves either case.
 */
using Client.Scenes.Home.Card;

namespace Client.Scenes.Home.Summon;

public sealed partial class LayerHomeGetCardDialog
{
    /// <summary>A multi draw's largest result.</summary>
    public const int SlotCount = 11;

    private const int Columns = 4;
    private const float SlotScale = 0.9f;
    private const float LoneScale = 2.2f;
    private const float ColumnPitch = 132;
    private const float RowPitch = 170;
    private const float FrameWidth = 600;
    private const float FrameHeight = 860;

    public Label TitleLabel { get; private set; } = null!;

    // Crossed against their names, as the scene has them: the lone card takes the multi scale, and each of many the single.
    public Vector3 SingleCardScale { get; private set; } = new(SlotScale, SlotScale, 1);
    public Vector3 MultiCardScale { get; private set; } = new(LoneScale, LoneScale, 1);

    public Template CardPrefab { get; } = Card.Card.Template;
    public Rect SingleCardParent { get; private set; } = null!;
    public Rect CardListParent { get; private set; } = null!;
    public Rect[] CardParentArray { get; private set; } = [];
    public TaskDeckCardViewPanel DeckCardViewPanel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // The index in this array is the display rank: the sorted cards are put into the slots
        // from 0 upwards.
        CardParentArray = [.. Enumerable.Range(0, SlotCount).Select(Slot)];
        SingleCardParent = Kit.Group("SingleCardParent").Size(Card.Card.CardWidth, Card.Card.CardHeight).CenterY(20);
        CardListParent = Kit.Group("CardListParent").Fill(x: 0, top: 100, bottom: 130).Add(CardParentArray);
        var cards = Kit.Group("Cards").Fill().Add(SingleCardParent, CardListParent);
        // The group is made hittable because the panel attached to it has to receive the taps.
        DeckCardViewPanel = cards.Hittable().Attach(new TaskDeckCardViewPanel());
        PopBody = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .Add(
                Kit.Glow(Theme.Gold.WithAlpha(0.35f), 700).CenterY(20),
                TitleLabel = Kit.Heading().Named("Title").FillX(Theme.Padding * 1.5f).Top(26),
                Kit.Divider().Top(78),
                cards,
                Kit.PrimaryButton("DIALOG_BUTTON_OK")
                    .Named(nameof(LayerGetCardButtonId.Ok))
                    .Bottom(Theme.Padding)
                    .Sends(OnButtonClicked, LayerGetCardButtonId.Ok)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    /// <summary>A card's place: rows of four, each row centred, the last row holding what is left.</summary>
    private static Rect Slot(int index)
    {
        // Slot 9 is row 2, column 1.
        var (row, column) = Math.DivRem(index, Columns);
        // The last row takes what is left: 11 - 2 * 4 = 3 places.
        var inRow = Math.Min(Columns, SlotCount - row * Columns);
        // Rounds up: (11 + 3) / 4 = 3 rows.
        var rows = (SlotCount + Columns - 1) / Columns;
        // Offsets are from the centre, with rows going down. Slot 0 gives x = (0 - 1.5) * 132 =
        // -198 and y = (1 - 0) * 170 = 170; slot 9 gives x = (1 - 1) * 132 = 0 and y = (1 - 2) *
        // 170 = -170.
        return Kit.Group("CardSlot")
            .Size(Card.Card.CardWidth, Card.Card.CardHeight)
            .At((column - (inRow - 1) / 2f) * ColumnPitch, ((rows - 1) / 2f - row) * RowPitch);
    }
}
