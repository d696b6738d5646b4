using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>What several screens read of the missions without asking the server.</summary>
public static partial class MissionHelper
{
    /// <summary>The achievement rewards waiting at the current step of their chains: the mission badge's count.</summary>
    public static int GetUnreceiveMissionCount() =>
        CountWaitingAchievements(
            GameData.AchievementMissionGroupTable?.Records ?? [],
            gv.Instance.UnreceivedRewardMissionIdList,
            gv.Instance.ReceivedAchieveMissionIdList
        );

    public static int CountWaitingAchievements(
        IReadOnlyList<AchievementMissionGroupRecord> groups,
        IReadOnlyList<long> unreceived,
        IReadOnlyList<long> received
    )
    {
        var candidates = unreceived
            .Select(id => groups.FirstOrDefault(record => record.MissionId == id))
            .OfType<AchievementMissionGroupRecord>()
            .ToList();
        var count = 0;
        while (candidates.Count > 0)
        {
            var group = candidates[0].AchivementMissionGroupId;
            var step = CurrentStep([.. groups.Where(record => record.AchivementMissionGroupId == group)], received);
            count += candidates.Count(record =>
                record.AchivementMissionGroupId == group && record.GroupHierarchy == step
            );
            candidates.RemoveAll(record => record.AchivementMissionGroupId == group);
        }
        return count;
    }

    /// <summary>The lowest step of a chain with a mission whose reward is not yet received; the highest when all are.</summary>
    private static long CurrentStep(List<AchievementMissionGroupRecord> chain, IReadOnlyList<long> received)
    {
        var steps = chain
            .OrderBy(record => record.Id)
            .GroupBy(record => record.GroupHierarchy)
            .OrderBy(step => step.Key);
        return steps.FirstOrDefault(step => step.Any(record => !received.Contains(record.MissionId)))?.Key
            ?? steps.Last().Key;
    }
}
