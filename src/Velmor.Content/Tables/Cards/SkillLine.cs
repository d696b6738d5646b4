using System.Globalization;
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

    /// <summary>Reads "condition,param,value[,x]/target,param/execution,param,value"; null when it is anything else.</summary>
    public static SkillLine? Parse(string action)
    {
        var pieces = Array.ConvertAll(action.Split('/'), piece => piece.Split(','));
        return
            pieces is [[_, _, _] or [_, _, _, "x"], [_, _], [_, _, _]] and [var condition, var target, var execution]
            && Name<SkillConditionId>(condition[0]) is { } conditionId
            && Name<SkillTargetId>(target[0]) is { } targetId
            && Name<SkillExecutionId>(execution[0]) is { } executionId
            && Numbers([.. condition[1..3], target[1], .. execution[1..]]) is { } numbers
            ? new SkillLine(
                conditionId,
                numbers[0],
                numbers[1],
                targetId,
                numbers[2],
                executionId,
                numbers[3],
                numbers[4]
            )
            : null;
    }

    private static T? Name<T>(string text)
        where T : struct, Enum => Enum.GetNames<T>().Contains(text) ? Enum.Parse<T>(text) : null;

    private static int[]? Numbers(string[] texts) =>
        texts.All(text => int.TryParse(text, CultureInfo.InvariantCulture, out _))
            ? Array.ConvertAll(texts, text => int.Parse(text, CultureInfo.InvariantCulture))
            : null;
}
