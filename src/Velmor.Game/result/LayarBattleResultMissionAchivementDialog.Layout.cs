/*
 * Builds the mission dialog's body, a scrolling column of two sections, and sizes the frame to its
 * content. Build runs first and creates the roots that the rows are later put under. Once the rows
 * are in, FitFrame works out the height from their counts, so it needs the list that Build stored.
 */
using Client.Scenes.Home;

namespace Client.Scenes.BattleResult;

public sealed partial class LayarBattleResultMissionAchivementDialog
{
    private const float RowPitch = UIMissionRow.RowPitch;
    private const float SectionHeadHeight = 52;
    private const float MaxListHeight = 720;

    private ScrollView _list = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // The row roots come first because each section takes its own as a child.
        MainMissionItemRoot = Rows("MainMissionItemRoot");
        DailyMissionItemRoot = Rows("DailyMissionItemRoot");
        MainMissionContent = Section("MainMissionContent", "BATTLERESULT_MISSION_RANK", MainMissionItemRoot);
        DailyMissionContent = Section("DailyMissionContent", "BATTLERESULT_MISSION_DAILY", DailyMissionItemRoot);
        var sections = Kit.Column(spacing: Theme.Gap)
            .Named("Sections")
            .Set(column => column.FitContent = true)
            .Add(MainMissionContent, DailyMissionContent);
        BuildFrame(root, height: 600).Add(_list = Kit.ScrollView(sections).Fill(top: 8));
    }

    private static Rect Rows(string name) =>
        Kit.Column(spacing: 0).Named(name).Set(column => column.FitContent = true).Wide(536).Rect;

    /// <summary>
    /// The heading's 46 and the spacing of 6 add up to the 52 of SectionHeadHeight, on which
    /// FitFrame relies.
    /// </summary>
    private static Rect Section(string name, string headingId, Rect rows) =>
        Kit.Column(spacing: 6)
            .Named(name)
            .Set(column => column.FitContent = true)
            .Wide(536)
            .Add(Kit.Heading(headingId, 26).Golden().Size(536, SectionHeadHeight - 6), rows)
            .Rect;

    /// <summary>Makes the frame as tall as its rows, up to the height at which the list scrolls.</summary>
    private void FitFrame(int rankRows, int dailyRows)
    {
        var sections = (rankRows > 0 ? 1 : 0) + (dailyRows > 0 ? 1 : 0);
        // An empty section is hidden and adds nothing: three main rows and no daily ones give 52
        // plus one gap plus three row pitches.
        var height = sections * (SectionHeadHeight + Theme.Gap) + (rankRows + dailyRows) * RowPitch;
        SetFrameHeight(TitleHeight + Math.Min(height, MaxListHeight) + ButtonsHeight + Theme.Gap);
        _list.Vertical = height > MaxListHeight;
    }
}
