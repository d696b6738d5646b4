/*
 * Builds the dialog's frame with the chosen grimoire's plate, a row of numbered analysis slots and
 * a single marker for the picked slot. Build creates them all whatever the case; Initialize then
 * fills them, moves the plate, and shows the row only when a grimoire must be replaced. A tap on a
 * slot sends its number to OnClickedSelectSlot, and StateIdle_ moves the marker there.
 */
namespace Client.Scenes.Home;

public sealed partial class LayerHomeAnalyzeGrimoireDialog
{
    /// <summary>
    /// Initialize looks up each slot's id in an array of three, so a count above 3 would index past
    /// its end.
    /// </summary>
    private const int SlotCount = DefineHome.AnalyzeGrimoreSlotCount;
    private const float NormalGrimoireY = -20;
    private const float ReplacementGrimoireY = 75;
    private const float SlotsY = -125;

    public UIGrimoireArchiveSlot SelectedGrimoire { get; private set; } = null!;
    public List<UIAnalyzingSlot> AnalysisGrimoireSlots { get; } = [];
    public Rect SelectedMarkerObj { get; private set; } = null!;
    public Rect AnalysisGrimoireSlotsParent { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        BuildFrame(root, NormalFrameHeight);
        BodyLabel.Tall(96);
        SelectedGrimoire = UIGrimoireArchiveSlot.Create(
            Kit.Picture(Surfaces.GoldPlate)
                .Named("SelectedGrimoire")
                .Size(UIGrimoireArchiveSlot.Width, UIGrimoireArchiveSlot.Height)
        );
        // ToList runs BuildSlot at once and only once per slot; a lazy sequence would add to
        // AnalysisGrimoireSlots again each time it was read.
        var slots = Enumerable.Range(1, SlotCount).Select(BuildSlot).ToList();
        SelectedMarkerObj = Kit.Halo(Theme.BrightGold)
            .Named("SelectedMarker")
            .Size(UIAnalyzingSlot.Width + 16, UIAnalyzingSlot.Height + 16)
            .Rect;
        AnalysisGrimoireSlotsParent = Kit.Row(spacing: 16)
            .Named("AnalysisSlots")
            .FillX()
            .Tall(UIAnalyzingSlot.Height)
            .CenterY(SlotsY)
            .Add(slots)
            .Rect;
        FrameTransform.Add(
            SelectedGrimoire.Rect.CenterY(NormalGrimoireY),
            AnalysisGrimoireSlotsParent,
            SelectedMarkerObj
        );
    }

    /// <summary>
    /// Slot numbers start at 1, so slot n is found at index n - 1 of AnalysisGrimoireSlots.
    /// </summary>
    private Button BuildSlot(int slotNumber)
    {
        var button = Kit.BareButton()
            .Named($"AnalysisSlot{slotNumber}")
            .Size(UIAnalyzingSlot.Width, UIAnalyzingSlot.Height)
            .Sends(OnClickedSelectSlot, slotNumber);
        AnalysisGrimoireSlots.Add(UIAnalyzingSlot.Create(button));
        return button;
    }
}
