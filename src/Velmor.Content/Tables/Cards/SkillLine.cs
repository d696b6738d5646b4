using Client.Scenes.Battle;

namespace Velmor.Content;

/// <summary>
/// An action string, read strictly. The battle reads them leniently and skips what it does not understand, which
/// would leave a mistyped skill doing nothing without a word.
/// </summary>
public sealed record SkillLine(
    SkillConditionId Condition,
    int ConditionParam,
    int ConditionValue,
    SkillTargetId Target,
    int TargetParam,
    SkillExecutionId Execution,
    int Param,
    int Value
)
{
    /// <summary>When a skill with this line runs: at the evoke, or at the event that its condition names.</summary>
    public SkillTimingId Timing =>
        Condition switch
        {
            SkillConditionId.Damaged or SkillConditionId.TeamDamageToOppo => SkillTimingId.Damaged,
            SkillConditionId.StateChanged => SkillTimingId.StateChanged,
            >= SkillConditionId.WillDrop => SkillTimingId.Dropped,
            _ => SkillTimingId.Evoke,
        };

    public static SkillTimingId TimingOf(IEnumerable<string> actions) =>
        actions.Select(Parse).FirstOrDefault()?.Timing ?? SkillTimingId.Evoke;

    /// <summary>Null unless the battle would understand every field of the string just as it is written.</summary>
    public static SkillLine? Parse(string text)
    {
        var action = new SkillAction(text);
        var isKnown =
            Enum.IsDefined(action.ConditionId) && Enum.IsDefined(action.TargetId) && Enum.IsDefined(action.ExecutionId);
        return isKnown && action.ToString() == text
            ? new SkillLine(
                action.ConditionId,
                action.ConditionParam,
                action.ConditionValue,
                action.TargetId,
                action.TargetParam,
                action.ExecutionId,
                action.ExecutionParam,
                action.ExecutionValue
            )
            : null;
    }
}
