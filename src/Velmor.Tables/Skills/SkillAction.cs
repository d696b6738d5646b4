using System.Globalization;

namespace Client.Scenes.Battle;

/// <summary>
/// One rule of a skill, read from "condition,param,value[,x]/target,param/execution,param,value". A string of any other
/// shape sets nothing, and an action without an execution never runs.
/// </summary>
public sealed class SkillAction
{
    private const string BreakMark = "x";

    public SkillAction(string? s) => StringTo(s);

    public SkillConditionId ConditionId { get; set; }
    public int ConditionParam { get; set; }
    public int ConditionValue { get; set; }

    /// <summary>Whether a failed condition skips the rest of the skill too.</summary>
    public bool ConditionBreak { get; set; }
    public SkillTargetId TargetId { get; set; }
    public int TargetParam { get; set; }
    public SkillExecutionId ExecutionId { get; set; }
    public int ExecutionParam { get; set; }
    public int ExecutionValue { get; set; }

    /// <summary>The parameter of a comparing condition: -2 &lt;, -1 ≤, 0 =, 1 ≥, 2 &gt;.</summary>
    public int ConditionOperator
    {
        get => ConditionParam;
        set => ConditionParam = value;
    }

    public void StringTo(string? s)
    {
        var pieces = Array.ConvertAll((s ?? "").Split('/'), piece => piece.Split(','));
        if (
            pieces is not [{ Length: 3 or 4 } condition, { Length: 2 } target, { Length: 3 } execution]
            || !Enum.TryParse(condition[0], out SkillConditionId conditionId)
            || !Enum.TryParse(target[0], out SkillTargetId targetId)
            || !Enum.TryParse(execution[0], out SkillExecutionId executionId)
        )
        {
            return;
        }

        ConditionId = conditionId;
        ConditionParam = NumberOrZero(condition[1]);
        ConditionValue = NumberOrZero(condition[2]);
        if (condition is [_, _, _, var mark])
        {
            ConditionBreak = mark == BreakMark;
        }
        TargetId = targetId;
        TargetParam = NumberOrZero(target[1]);
        ExecutionId = executionId;
        ExecutionParam = NumberOrZero(execution[1]);
        ExecutionValue = NumberOrZero(execution[2]);
    }

    /// <summary>The action string in its plainest spelling.</summary>
    public override string ToString() =>
        string.Join(
            '/',
            FormattableString.Invariant($"{ConditionId},{ConditionParam},{ConditionValue}")
                + (ConditionBreak ? $",{BreakMark}" : ""),
            FormattableString.Invariant($"{TargetId},{TargetParam}"),
            FormattableString.Invariant($"{ExecutionId},{ExecutionParam},{ExecutionValue}")
        );

    private static int NumberOrZero(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
