using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home.Story;

/// <summary>
/// The episodes of one route (an evoker's main story, or an event) and the player's progress through them. An episode
/// is released when the player has a progress record for it, never started while that record's start count is 0, and
/// cleared once its clear count is above 0.
/// </summary>
public static class StoryRoute
{
    /// <summary>v below lo gives lo, otherwise v above hi gives hi, otherwise v: so Clamp(1, 1, 0) is 0.</summary>
    public static int Clamp(int v, int lo, int hi) =>
        v < lo ? lo
        : v > hi ? hi
        : v;

    public static IReadOnlyList<StoryRecord> AllRecords => GameData.StoryTable?.Records ?? [];

    /// <summary>The route's records, in table order.</summary>
    public static List<StoryRecord> Records(long routeId) =>
        [.. AllRecords.Where(record => record.EvokerId == routeId)];

    /// <summary>The first record in table order of a route's chapter and episode; null when there is none.</summary>
    public static StoryRecord? Find(long routeId, long chapterId, long episodeId) =>
        AllRecords.FirstOrDefault(record =>
            record.EvokerId == routeId && record.Chapter == chapterId && record.Episode == episodeId
        );

    public static gv.UserStory? ProgressOf(long storyId) =>
        gv.Instance.UserStoryList.FirstOrDefault(progress => progress.StoryId == storyId);

    public static bool IsNeverStarted(long storyId) => ProgressOf(storyId) is { StartCount: <= 0 };

    public static bool IsReleasedRoute(long routeId) =>
        Records(routeId).Any(record => ProgressOf(record.Id) is not null);

    /// <summary>The chapter numbers of a route as the progress stands.</summary>
    public static RouteChapters ChaptersOf(long routeId) =>
        RouteChapters.Of(Records(routeId), gv.Instance.UserStoryList);

    /// <summary>The text id of a chapter's title: story kind, route and chapter.</summary>
    public static string TitleId(StoryType type, long routeId, long chapter) =>
        TextId("STORY_TITLE", type, routeId, chapter);

    /// <summary>A chapter's text id of that kind: "STORY_SUMMARY", "STORY_SUMMARY_CHARACTER" or "STORY_TITLE".</summary>
    public static string TextId(string kind, StoryType type, long routeId, long chapter) =>
        string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{kind}_{(int)type}_{routeId:0000}_{chapter:00}"
        );
}
