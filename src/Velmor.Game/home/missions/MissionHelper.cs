using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>Mission names, and the count of achievement rewards that wait to be received.</summary>
public static class MissionHelper
{
    private static readonly System.Text.CompositeFormat NameIdFormat = System.Text.CompositeFormat.Parse(
        "MISSION_NAME_{0:000}_{1:00}"
    );

    /// <summary>A sub-condition of this value stands for all of its kind, and ends the count of sub-conditions.</summary>
    private const long AllSubConditions = 99;

    private static readonly string[] ElementNames = ["WIND", "AQUA", "THUNDER", "PHANTOM", "FIRE", "EARTH"];
    private static readonly string[] RarityNames = ["BRONZE", "SILVER", "GOLD", "LEGEND"];

    /// <summary>The mission's text, from the name of its kind and its conditions. Empty for a mission that is not there.</summary>
    public static string GetMissionName(long missionId)
    {
        if (GameData.MissionTable?[missionId] is not { } mission)
        {
            return "";
        }

        long[] subConditions = [mission.SubCondition01, mission.SubCondition02, mission.SubCondition03];
        var format = GameData.GetLocalizedText(
            string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                NameIdFormat,
                mission.Condition,
                CountSubConditions(subConditions)
            )
        );
        return string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            format,
            [mission.NeedCount, .. subConditions.Select(value => RenderSubCondition(mission.Condition, value))]
        );
    }

    /// <summary>The achievement rewards that wait at the current step of their chains.</summary>
    public static int GetUnreceiveMissionCount() =>
        GetUnreceiveMissionCount(
            gv.Instance.UnreceivedRewardMissionIdList,
            gv.Instance.ReceivedAchieveMissionIdList,
            GameData.AchievementMissionGroupTable?.Records ?? []
        );

    internal static int GetUnreceiveMissionCount(
        IReadOnlyList<long> unreceivedIds,
        IReadOnlyList<long> receivedIds,
        IReadOnlyList<AchievementMissionGroupRecord> groups
    )
    {
        var candidates = unreceivedIds
            .Select(id => groups.FirstOrDefault(group => group.MissionId == id))
            .OfType<AchievementMissionGroupRecord>()
            .ToList();
        var count = 0;
        while (candidates.Count > 0)
        {
            var groupId = candidates[0].AchivementMissionGroupId;
            var step = CurrentStep(groups.Where(group => group.AchivementMissionGroupId == groupId), receivedIds);
            count += candidates.Count(candidate =>
                candidate.AchivementMissionGroupId == groupId && candidate.GroupHierarchy == step
            );
            candidates.RemoveAll(candidate => candidate.AchivementMissionGroupId == groupId);
        }
        return count;
    }

    /// <summary>The lowest step of a chain that has a mission whose reward is not received; the highest when none has.</summary>
    private static long CurrentStep(IEnumerable<AchievementMissionGroupRecord> chain, IReadOnlyList<long> receivedIds)
    {
        var steps = chain
            .OrderBy(record => record.Id)
            .GroupBy(record => record.GroupHierarchy)
            .OrderBy(step => step.Key)
            .ToList();
        return steps.FirstOrDefault(step => step.Any(record => !receivedIds.Contains(record.MissionId)))?.Key
            ?? steps[^1].Key;
    }

    private static int CountSubConditions(long[] subConditions)
    {
        var count = 0;
        foreach (var value in subConditions)
        {
            if (value == AllSubConditions)
            {
                return (int)AllSubConditions;
            }
            count += value != 0 ? 1 : 0;
        }
        return count;
    }

    private static string RenderSubCondition(long condition, long value) =>
        (MissionCondition)condition switch
        {
            MissionCondition.WinWithEvokerOfElement
            or MissionCondition.DealDamageOfElement
            or MissionCondition.PlayCardsOfElement => NamedText("ELEMENT_", ElementNames, value),
            MissionCondition.SummonCardsOfRarity => NamedText("CARD_RARITY_", RarityNames, value),
            MissionCondition.OpenGrimoiresOfKind => GameData.GetLocalizedText($"GRIMORE_NAME_{value}"),
            MissionCondition.ReachArenaRank => GameData.GetLocalizedText($"COMMON_ARENA_RANK_{value:000}"),
            _ => value.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };

    /// <summary>The text of a prefix and the name that a value from 1 up stands for; empty for any other value.</summary>
    private static string NamedText(string prefix, string[] names, long value) =>
        value >= 1 && value <= names.Length ? GameData.GetLocalizedText(prefix + names[value - 1]) : "";
}
