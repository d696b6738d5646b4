/*
 * Measures one number about the battle for a skill, such as a hand size, a power or a damage
 * total, and stores it on the side of the card that owns the skill. The number goes through Refer,
 * or through ReferAndRepeat, which may also copy it into the shared static RepeatCountInAction
 * before it calls Refer. The commands and targets parameters go unused here and are present to fit
 * ExecutionDelegate. Returning true lets the skill go on; Execution_RefSelectedUnitPower alone can
 * return false and so stop it.
 */
using static Client.Scenes.Battle.SkillContext;

namespace Client.Scenes.Battle;

// The executions that only measure: they set the side's reference value, or how often the next action runs.
public sealed partial class SkillManager
{
    /// <summary>
    /// The hand constants are bits, so they can be combined: 1 | 2 = 3 names both hands.
    /// </summary>
    private const int OwnHand = 1;
    private const int OpposingHand = 2;

    private static bool Execution_RefHandCount(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    )
    {
        // Zero stands for both hands, the same as 3. With 4 cards in the own hand and 5 in the
        // opposing one, 0 or 3 gives 9, 1 gives 4 and 2 gives 5.
        var sides = action.ExecutionValue == 0 ? OwnHand | OpposingHand : action.ExecutionValue;
        var own = (sides & OwnHand) != 0 ? self.Player.HandCount : 0;
        var opposing = (sides & OpposingHand) != 0 ? self.OppoData.HandCount : 0;
        return Refer(self, own + opposing);
    }

    /// <summary>
    /// A selector other than 0 or 1 still sets the reference value, to 0, and the skill goes on.
    /// </summary>
    private static bool Execution_RefDropCount(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) =>
        Refer(
            self,
            action.ExecutionValue switch
            {
                0 => self.Player.DropCount,
                1 => self.OppoData.DropCount,
                _ => 0,
            }
        );

    private static bool Execution_RefDrawCount(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, self.Player.DrawCount);

    private static bool Execution_RefMaxAf(SkillCommands commands, Card self, List<Card> targets, SkillAction action) =>
        ReferAndRepeat(self, action, self.Player.AfMax);

    /// <summary>
    /// Needs a selected card that is still on the field. Otherwise the &amp;&amp; chain ends before
    /// Refer, so the reference value stays as it was and the false result stops the skill.
    /// </summary>
    private static bool Execution_RefSelectedUnitPower(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) =>
        self.InvokeTarget is { } selected
        && selected.ContainsField()
        && Refer(self, action.ExecutionValue == 1 ? selected.BasePower : selected.TotalPower);

    private static bool Execution_RefPowerOfMine(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, self.TotalPower);

    private static bool Execution_RefTeamPowerOfL(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, PowerOf(self.Player.LCard));

    private static bool Execution_RefTeamPowerOfR(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, PowerOf(self.Player.RCard));

    private static bool Execution_RefTeamPowerOfC(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, PowerOf(self.Player.CCard));

    /// <summary>
    /// An empty place adds 0, so one card of power 5000 beside an empty place gives 5000.
    /// </summary>
    private static bool Execution_RefTeamPowerOfLPlusR(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, PowerOf(self.Player.LCard) + PowerOf(self.Player.RCard));

    /// <summary>
    /// ExecutionParam is the element to count here, which is why this calls Refer: ReferAndRepeat
    /// would take any positive element for the repeat switch.
    /// </summary>
    private static bool Execution_RefTeamElementCount(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, self.Player.CountFieldCardsWithElement(action.ExecutionParam));

    private static bool Execution_RefTeamElementCountOnLR(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, CountElementOnLR_(self.Player, action.ExecutionParam));

    /// <summary>
    /// The state to count comes from ExecutionValue, which leaves ExecutionParam free to be the
    /// repeat switch.
    /// </summary>
    private static bool Execution_RefTeamStateCount(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ReferAndRepeat(self, action, self.Player.CountFieldCardsInState(action.ExecutionValue));

    /// <summary>
    /// The damage is asked of the skill owner's own side, not of OppoData, and ExecutionParam is
    /// handed on to the lookup.
    /// </summary>
    private static bool Execution_RefOppoDamageInGame(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, self.Player.GetDamageInPeriod(GamePeriod, action.ExecutionParam));

    private static bool Execution_RefOppoDamageInTurn(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, self.Player.GetDamageInPeriod(TurnPeriod, action.ExecutionParam));

    /// <summary>
    /// The number is written in the action itself. A value of 3 with parameter 1 sets both the
    /// reference value and the repeat count to 3; with parameter 0 it sets the reference value
    /// only.
    /// </summary>
    private static bool Execution_RefCount(SkillCommands commands, Card self, List<Card> targets, SkillAction action) =>
        ReferAndRepeat(self, action, action.ExecutionValue);

    private static bool Execution_RefLibraryCount(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, self.Player.LibraryCount);

    private static bool Execution_RefOppoPowerOfC(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, PowerOf(self.OppoData.CCard));

    private static bool Execution_RefOppoPowerOfLPlusR(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, PowerOf(self.OppoData.LCard) + PowerOf(self.OppoData.RCard));

    private static bool Execution_RefBothVanishCountInTurn(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Refer(self, CountBothVanishedInTurn(self));

    /// <summary>
    /// Leaves the reference value untouched, and stores the number unchecked, zero and negatives
    /// included.
    /// </summary>
    private static bool Execution_RepeatCount(SkillCommands commands, Card self, List<Card> targets, SkillAction action)
    {
        RepeatCountInAction = action.ExecutionValue;
        return true;
    }

    /// <summary>
    /// An empty place has no card and counts as power 0, so sums over places need no null checks.
    /// </summary>
    private static int PowerOf(Card? card) => card?.TotalPower ?? 0;

    private static bool Refer(Card self, int value)
    {
        self.Player.SetReferenceValue(value);
        return true;
    }

    /// <summary>With a parameter above 0, the value is the next action's repeat count too.</summary>
    private static bool ReferAndRepeat(Card self, SkillAction action, int value)
    {
        // At 0 or below, the repeat count keeps what it held; BeginAction is what puts it back to
        // 1.
        if (action.ExecutionParam > 0)
        {
            RepeatCountInAction = value;
        }
        return Refer(self, value);
    }
}
