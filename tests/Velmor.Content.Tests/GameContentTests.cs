using Client.Scenes.Battle;

namespace Velmor.Content.Tests;

public sealed class GameContentTests
{
    private static readonly ContentLayout Layout = ContentLayout.Find();
    private static readonly Lazy<BuildResult> Result = new(() => ContentBuilder.Build(Layout));

    [Fact]
    public void The_content_has_no_faults() =>
        Assert.True(Result.Value.Faults.Count == 0, string.Join('\n', Result.Value.Faults));

    [Fact]
    public void The_cards_use_every_condition_target_and_execution_that_can_take_effect()
    {
        _ = Result.Value;
        var lines = Layout
            .ReadMasterData()
            .Skills.Records.SelectMany(skill => skill.Actions)
            .Select(SkillLine.Parse)
            .OfType<SkillLine>()
            .ToList();

        Assert.Equal(
            [SkillConditionId.WillDrop],
            Enum.GetValues<SkillConditionId>().Except(lines.Select(line => line.Condition))
        );
        Assert.Empty(Enum.GetValues<SkillTargetId>().Except(lines.Select(line => line.Target)));
        Assert.Equal(
            [SkillExecutionId.None],
            Enum.GetValues<SkillExecutionId>().Except(lines.Select(line => line.Execution))
        );
    }
}
