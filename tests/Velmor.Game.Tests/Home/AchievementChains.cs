using Client.DataModel;

namespace Velmor.Game.Tests;

/// <summary>Builds chains of achievements for tests: each step is a mission, its chain and its place in the chain.</summary>
internal static class AchievementChains
{
    public static AchievementMissionGroupRecord[] Of(params (long MissionId, long Chain, long Step)[] steps) =>
        [
            .. steps.Select(
                (step, index) =>
                    new AchievementMissionGroupRecord
                    {
                        Id = index + 1,
                        MissionId = step.MissionId,
                        AchivementMissionGroupId = step.Chain,
                        GroupHierarchy = step.Step,
                    }
            ),
        ];
}
