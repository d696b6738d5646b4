/*
 * Builds the mission popup: a framed panel over a scrim, with the title, the event id, the coin
 * and rune balances, the mission list and a close button. Build makes the frame at its full
 * height, since the missions are not known then. InitScroll_ later calls FitFrameToRows_, which
 * lowers the height to what the list needs. The list is held to the frame's top and bottom and the
 * button to its bottom, so both follow the new height.
 */
using Kavo.UI;

namespace Client.Scenes.Home.Story;

public sealed partial class LayerHomeStoryEventMission
{
    public const float FrameWidth = Screen.Width - 2 * Theme.Gap;

    /// <summary>How far the mission rows stand in from the panel's edges, clear of its ornamented rim.</summary>
    public const float ListInset = Theme.Margin;

    private const float FrameHeight = 980;
    private const float ListTop = 214;
    /// <summary>
    /// Keeps the rows clear of the close button: its height plus one padding below it and one above
    /// it.
    /// </summary>
    private const float ListBottom = Theme.ButtonHeight + 2 * Theme.Padding;
    /// <summary>
    /// Measured from the top of the frame, not from the list, which is why FitFrameToRows_ takes
    /// ListTop off again.
    /// </summary>
    private const float EmptyTop = ListTop + 80;
    private const float EmptyHeight = 80;

    public Image EventLogo { get; private set; } = null!;
    public GuiNumber CoinNumber { get; private set; } = null!;
    public GuiNumber RuneNumber { get; private set; } = null!;
    public ScrollView ScrollRect { get; private set; } = null!;
    public static Template ItemPrefab => UIStoryEventMission.Row;
    public Label EventIdLabel { get; private set; } = null!;

    /// <summary>Says that the event has no missions.</summary>
    public Label EmptyLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // The two numbers are made ahead of the tree because Balance takes them as arguments, and
        // their format is set here before OnFrame writes a first value.
        CoinNumber = Kit.GlyphNumber(28, SpriteTextAlignment.Right).Named("CoinNumber");
        CoinNumber.FormatEvent = GuiNumber.N0Formatter;
        RuneNumber = Kit.GlyphNumber(28, SpriteTextAlignment.Right).Named("RuneNumber");
        RuneNumber.FormatEvent = GuiNumber.N0Formatter;
        PopBody = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .Add(
                Kit.Heading("STORY_EVENT_MISSION_TITLE").Named("Title").FillX(Theme.Padding).Top(26),
                EventLogo = Kit.Icon(Icons.Star, 40)
                    .Named("EventLogo")
                    .Tinted(Theme.BrightGold)
                    .Left(Theme.Padding)
                    .Top(26),
                Kit.Divider().Top(78),
                EventIdLabel = Kit.Caption().Named("EventId").AlignLeft().Wide(220).Left(Theme.Padding).Top(112),
                Balance("STORY_EVENT_MISSION_COIN", CoinNumber).Right(Theme.Padding).Top(96),
                Balance("STORY_EVENT_MISSION_RUNE", RuneNumber).Right(Theme.Padding).Top(146),
                ScrollRect = Kit.ScrollView().Named("MissionList").Fill(x: ListInset, top: ListTop, bottom: ListBottom),
                EmptyLabel = Kit.Text("STORY_EVENT_MISSION_EMPTY")
                    .Named("Empty")
                    .Tinted(Theme.QuietText)
                    .FillX(Theme.Padding)
                    .Tall(EmptyHeight)
                    .Top(EmptyTop),
                Kit.Button("DIALOG_BUTTON_CLOSE")
                    .Named(nameof(LayerStoryEventMissionButtonId.Close))
                    .Bottom(Theme.Padding)
                    .Sends(OnButtonClicked, LayerStoryEventMissionButtonId.Close)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    /// <summary>
    /// The frame shrinks to hold the missions, or the words that there are none, so that no empty half of a panel
    /// stands under them; at its full height the list scrolls.
    /// </summary>
    private void FitFrameToRows_()
    {
        // The height wanted below ListTop. Without missions it is 214 + 80 + 80 - 214, so 160 plus
        // a gap; with them it is the rows plus a gap, where four rows of 100 would need 400 plus
        // the gap. ItemSize is read from the scroller, so Initialize has to come first.
        var listHeight =
            MissionList.Count == 0
                ? EmptyTop + EmptyHeight + Theme.Gap - ListTop
                : MissionList.Count * CirculationScroller.ItemSize.Y + Theme.Gap;
        // Adds back the parts above and below the list and stops at 980, beyond which the rows
        // scroll instead of the frame growing.
        PopBody.Height = MathF.Min(FrameHeight, ListTop + listHeight + ListBottom);
    }

    /// <summary>
    /// Places a caption at the left and an existing number at the right of one well. Both wells are
    /// named "Balance", so only the number inside tells them apart by name.
    /// </summary>
    private static Rect Balance(string captionId, GuiNumber number) =>
        Kit.Well(300, 44)
            .Named("Balance")
            .Add(Kit.Caption(captionId).AlignLeft().Wide(120).Left(14), number.Right(16))
            .Rect;
}
