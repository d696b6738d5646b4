using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home.Story;

/// <summary>
/// The chapters of a route as the chapter list shows them: the last chapter, the highest released one, the highest
/// cleared one and the number of rows.
/// </summary>
public readonly record struct RouteChapters(int ChapterMax, int OpenChapterNum, int ClearChapterNum, int ShowChapterNum)
{
    /// <summary>The rows of the list: the released chapters and the next one, at least one while there are chapters.</summary>
    public int RowCount => StoryRoute.Clamp(OpenChapterNum + 1, 1, ChapterMax);

    /// <summary>
    /// The highest chapter with a cleared episode counts as cleared only when every one of its episodes is released and
    /// its last one in table order is cleared; the chapter below it counts as cleared in any case.
    /// </summary>
    public static RouteChapters Of(IReadOnlyList<StoryRecord> route, IEnumerable<gv.UserStory> progress)
    {
        var chapterMax = route.Count == 0 ? 0 : route.Max(record => record.Chapter);
        var (open, clearedChapter) = (0, 0);
        var progressList = progress.ToList();
        foreach (var entry in progressList)
        {
            if (route.FirstOrDefault(record => record.Id == entry.StoryId) is not { } record)
            {
                continue;
            }
            open = Math.Max(open, record.Chapter);
            if (entry.ClearCount > 0)
            {
                clearedChapter = Math.Max(clearedChapter, record.Chapter);
            }
        }

        var show = StoryRoute.Clamp(open + 1, 0, chapterMax);
        var clear = StoryRoute.Clamp(clearedChapter - 1, 0, chapterMax);
        var target = route.Where(record => record.Chapter == clearedChapter).ToList();
        for (var i = 0; i < target.Count; i++)
        {
            if (progressList.FirstOrDefault(entry => entry.StoryId == target[i].Id) is not { } entry)
            {
                break;
            }
            if (entry.ClearCount > 0 && i == target.Count - 1)
            {
                clear = clearedChapter;
            }
        }
        return new(chapterMax, open, clear, show);
    }
}
