using Client.DataModel;
using Client.Scenes.Battle;
using static Client.Scenes.Battle.SkillConditionId;
using static Client.Scenes.Battle.SkillExecutionId;

namespace Velmor.Content;

/// <summary>What the numbers of an action mean, and so which of them make sense.</summary>
internal static class SkillLineRules
{
    private const int StateFilterBase = 100;

    /// <summary>Why the line could not take effect in a skill of that timing, or null.</summary>
    public static string? FaultOf(SkillLine line, SkillTimingId timing, bool hasChoice)
    {
        var usesChoice = line.Target == SkillTargetId.Selected || line.Execution == RefSelectedUnitPower;
        if (line.Execution == SkillExecutionId.None || line.Timing != timing || (usesChoice && !hasChoice))
        {
            return "can never run in this skill";
        }
        if (!IsConditionSound(line))
        {
            return "has a condition that is out of range";
        }
        if (!IsTargetSound(line))
        {
            return "has a target filter that is out of range";
        }
        return IsExecutionSound(line) ? null : "has an element, place or state that is out of range";
    }

    /// <summary>The numbers that a description of the line may name.</summary>
    public static int[] NumbersOf(SkillLine line) =>
        line.Target is SkillTargetId.TeamRandom2 or SkillTargetId.OppoRandom2
            ? [line.ConditionValue, line.Value, 2]
            : [line.ConditionValue, line.Value, line.TargetParam];

    /// <summary>
    /// The event that the line can raise without end. Banishing is not one, since the field runs empty, unless
    /// something refills it.
    /// </summary>
    public static SkillTimingId? EventRaisedBy(SkillLine line) =>
        line.Execution switch
        {
            Damage or DamageRefValue or DamageRefCount => SkillTimingId.Damaged,
            AddState => SkillTimingId.StateChanged,
            EvokeFromLibrary => SkillTimingId.Dropped,
            _ => null,
        };

    private static bool IsElementOrAny(int value) => (UnitElement)value is >= UnitElement.Any and < UnitElement.Max;

    private static bool IsElement(int value) => value != 0 && IsElementOrAny(value);

    private static bool IsState(int value) => (UnitState)value is > UnitState.None and < UnitState.Max;

    private static bool IsConditionSound(SkillLine line) =>
        line.Condition switch
        {
            WillDrop => false,
            Damaged => line.ConditionParam == 1,
            StateChanged => line.ConditionParam == 1 && IsState(line.ConditionValue),
            DropOppoByTeamDamage or DropOppoByTeam => IsElementOrAny(line.ConditionParam),
            _ when line.ConditionParam is < -2 or > 2 => false,
            >= TeamElementCount1 and <= TeamElementOfAll => IsElement(line.ConditionValue),
            >= TeamStateCount1 and <= TeamStateCount3 => IsState(line.ConditionValue),
            _ => true,
        };

    private static bool IsTargetSound(SkillLine line) =>
        line.Target switch
        {
            SkillTargetId.OppoPowerLe1 or SkillTargetId.OppoPowerGeLR => line.TargetParam >= 0,
            SkillTargetId.OppoMaximumPower => line.TargetParam is 0 or 1,
            _ => IsElementOrAny(line.TargetParam) || IsState(line.TargetParam - StateFilterBase),
        };

    private static bool IsExecutionSound(SkillLine line) =>
        line.Execution switch
        {
            BuffByFieldAdditive or BuffByFieldMultiple => (BattleFieldPlace)line.Param
                is >= BattleFieldPlace.L
                    and < BattleFieldPlace.Max,
            DestroyIfSpecifiedState => IsState(line.Param),
            AddState or RefTeamStateCount => IsState(line.Value),
            RemoveState => line.Value == 0 || IsState(line.Value),
            RefTeamElementCount or RefTeamElementCountOnLR => IsElement(line.Param),

            // A whole side's protection from damage has no switch that stands for every element.
            InvalidateDamageInGame or InvalidateDamageInTurn => IsElement(line.Param),
            _ => IsElementOrAny(line.Param),
        };
}
