/*
 * Decides whether a skill action may run, by mapping each condition id to a predicate over the
 * acting card and the action. Most predicates measure one number on the card's side or the
 * opponent's and compare it with ConditionValue through ConditionOperator. The element and state
 * families work the other way round: ConditionValue names the element or state to count, and the
 * method fixes the number to compare with. The comparisons all end in the three-argument
 * CompareTo_.
 */
using static Client.Scenes.Battle.SkillContext;

namespace Client.Scenes.Battle;

// Whether an action may run. The trigger conditions of passive skills have no entry here.
public sealed partial class SkillManager
{
    /// <summary>
    /// Builds a new table on each call. A new condition needs both a method and a line here.
    /// Because the entries are set by index, a repeated id replaces the earlier entry silently
    /// instead of throwing.
    /// </summary>
    private static Dictionary<SkillConditionId, ConditionDelegate> CreateConditions() =>
        new()
        {
            [SkillConditionId.None] = CanExecute_None,
            [SkillConditionId.HandCount] = CanExecute_HandCount,
            [SkillConditionId.DropCount] = CanExecute_DropCount,
            [SkillConditionId.PlacementAreaCount] = CanExecute_PlacementAreaCount,
            [SkillConditionId.MaxAf] = CanExecute_MaxAf,
            [SkillConditionId.MaxAfCompToOppo] = CanExecute_MaxAfCompToOppo,
            [SkillConditionId.TeamCount] = CanExecute_TeamCount,
            [SkillConditionId.TeamCountOnLR] = CanExecute_TeamCountOnLR,
            [SkillConditionId.TeamElementCount1] = CanExecute_TeamElementCount1,
            [SkillConditionId.TeamElementCount2] = CanExecute_TeamElementCount2,
            [SkillConditionId.TeamElementCount3] = CanExecute_TeamElementCount3,
            [SkillConditionId.TeamElementCountOnLR1] = CanExecute_TeamElementCountOnLR1,
            [SkillConditionId.TeamElementCountOnLR2] = CanExecute_TeamElementCountOnLR2,
            [SkillConditionId.TeamElementOfAll] = CanExecute_TeamElementOfAll,
            [SkillConditionId.TeamStateCount1] = CanExecute_TeamStateCount1,
            [SkillConditionId.TeamStateCount2] = CanExecute_TeamStateCount2,
            [SkillConditionId.TeamStateCount3] = CanExecute_TeamStateCount3,
            [SkillConditionId.TeamVanishCountInTurn] = CanExecute_TeamVanishCountInTurn,
            [SkillConditionId.DestroyedByPrevAction] = CanExecute_DestroyedByPrevAction,
            [SkillConditionId.TurnCount] = CanExecute_TurnCount,
            [SkillConditionId.AttackOrder] = CanExecute_AttackOrder,
            [SkillConditionId.TeamLostLife] = CanExecute_TeamLostLife,
            [SkillConditionId.OppoLostLife] = CanExecute_OppoLostLife,
            [SkillConditionId.BothVanishCountInTurn] = CanExecute_BothVanishCountInTurn,
            [SkillConditionId.TeamVanishCountInSkill] = CanExecute_TeamVanishCountInSkill,
            [SkillConditionId.OppoVanishCountInSkill] = CanExecute_OppoVanishCountInSkill,
        };

    /// <summary>
    /// Passes without looking at the operator or the value.
    /// </summary>
    private static bool CanExecute_None(Card self, SkillAction action) => true;

    private static bool CanExecute_HandCount(Card self, SkillAction action) =>
        CompareTo_(action, self.Player.HandCount);

    private static bool CanExecute_DropCount(Card self, SkillAction action) =>
        CompareTo_(action, self.Player.DropCount);

    private static bool CanExecute_PlacementAreaCount(Card self, SkillAction action) =>
        CompareTo_(action, self.Player.CountPlacementArea());

    private static bool CanExecute_MaxAf(Card self, SkillAction action) => CompareTo_(action, self.Player.AfMax);

    /// <summary>
    /// Compares the two sides with each other, so ConditionValue is not used. With operator 2, a
    /// side at 5 passes against an opponent at 4 but not against one at 5.
    /// </summary>
    private static bool CanExecute_MaxAfCompToOppo(Card self, SkillAction action) =>
        CompareTo_(self.Player.AfMax, action.ConditionOperator, self.OppoData.AfMax);

    private static bool CanExecute_TeamCount(Card self, SkillAction action) =>
        CompareTo_(action, self.Player.FieldCount);

    private static bool CanExecute_TeamCountOnLR(Card self, SkillAction action) =>
        CompareTo_(action, CardsOnLR(self.Player).Count());

    /// <summary>
    /// ConditionValue is the element here, not the threshold. With value 3 and operator 1, it
    /// passes when at least one field card of the side has element 3.
    /// </summary>
    private static bool CanExecute_TeamElementCount1(Card self, SkillAction action) =>
        CompareElementCount(self, action, 1);

    private static bool CanExecute_TeamElementCount2(Card self, SkillAction action) =>
        CompareElementCount(self, action, 2);

    private static bool CanExecute_TeamElementCount3(Card self, SkillAction action) =>
        CompareElementCount(self, action, 3);

    private static bool CanExecute_TeamElementCountOnLR1(Card self, SkillAction action) =>
        CompareElementCountOnLR(self, action, 1);

    private static bool CanExecute_TeamElementCountOnLR2(Card self, SkillAction action) =>
        CompareElementCountOnLR(self, action, 2);

    /// <summary>
    /// The threshold is the side's own field count. With operator 0 and three cards on the field,
    /// two matching cards give 2 == 3 and fail, while three matching cards pass.
    /// </summary>
    private static bool CanExecute_TeamElementOfAll(Card self, SkillAction action) =>
        CompareElementCount(self, action, self.Player.FieldCount);

    /// <summary>
    /// As with the element counts, ConditionValue names the state and the threshold is fixed by the
    /// method.
    /// </summary>
    private static bool CanExecute_TeamStateCount1(Card self, SkillAction action) => CompareStateCount(self, action, 1);

    private static bool CanExecute_TeamStateCount2(Card self, SkillAction action) => CompareStateCount(self, action, 2);

    private static bool CanExecute_TeamStateCount3(Card self, SkillAction action) => CompareStateCount(self, action, 3);

    /// <summary>
    /// TurnPeriod selects the records that SkillContext.GoNextTurn clears, so the count covers the
    /// current turn.
    /// </summary>
    private static bool CanExecute_TeamVanishCountInTurn(Card self, SkillAction action) =>
        CompareTo_(action, self.Player.GetVanishCountInPeriod(TurnPeriod));

    /// <summary>
    /// Passes unconditionally, so the operator and the value have no effect.
    /// </summary>
    private static bool CanExecute_DestroyedByPrevAction(Card self, SkillAction action) => true;

    /// <summary>
    /// Read from the battle model and not from a side, so both sides are measured against the same
    /// number.
    /// </summary>
    private static bool CanExecute_TurnCount(Card self, SkillAction action) => CompareTo_(action, Model.TurnCount);

    /// <summary>
    /// The side that attacks first counts as 1 and the other as 2, so value 2 with operator 0
    /// passes just for the second side.
    /// </summary>
    private static bool CanExecute_AttackOrder(Card self, SkillAction action) =>
        CompareTo_(action, self.Player.IsPreemptiveAttack ? 1 : 2);

    /// <summary>
    /// Lost life is the maximum minus the current life: 5 left out of 8 is measured as 3.
    /// </summary>
    private static bool CanExecute_TeamLostLife(Card self, SkillAction action) =>
        CompareTo_(action, self.Player.LifeMax - self.Player.Life);

    private static bool CanExecute_OppoLostLife(Card self, SkillAction action) =>
        CompareTo_(action, self.OppoData.LifeMax - self.OppoData.Life);

    private static bool CanExecute_BothVanishCountInTurn(Card self, SkillAction action) =>
        CompareTo_(action, CountBothVanishedInTurn(self));

    /// <summary>
    /// SkillPeriod is cleared by GoNextSkill, and by GoNextTurn through it, so this count is
    /// shorter-lived than the one for the turn.
    /// </summary>
    private static bool CanExecute_TeamVanishCountInSkill(Card self, SkillAction action) =>
        CompareTo_(action, self.Player.GetVanishCountInPeriod(SkillPeriod));

    private static bool CanExecute_OppoVanishCountInSkill(Card self, SkillAction action) =>
        CompareTo_(action, self.OppoData.GetVanishCountInPeriod(SkillPeriod));

    /// <summary>
    /// The measured value goes on the left. With operator 1 and ConditionValue 3, a hand of 4 is
    /// checked as 4 &gt;= 3 and passes.
    /// </summary>
    private static bool CompareTo_(SkillAction action, int value) =>
        CompareTo_(value, action.ConditionOperator, action.ConditionValue);

    /// <summary>
    /// The sign of the operator gives the direction and its size the strictness: 1 includes
    /// equality, 2 does not. An operator outside -2 to 2 lets the action run.
    /// </summary>
    private static bool CompareTo_(int a, int op, int b) =>
        op switch
        {
            -2 => a < b,
            -1 => a <= b,
            0 => a == b,
            1 => a >= b,
            2 => a > b,
            _ => true,
        };

    private static bool CompareElementCount(Card self, SkillAction action, int count) =>
        CompareTo_(self.Player.CountFieldCardsWithElement(action.ConditionValue), action.ConditionOperator, count);

    private static bool CompareElementCountOnLR(Card self, SkillAction action, int count) =>
        CompareTo_(CountElementOnLR_(self.Player, action.ConditionValue), action.ConditionOperator, count);

    private static bool CompareStateCount(Card self, SkillAction action, int count) =>
        CompareTo_(self.Player.CountFieldCardsInState(action.ConditionValue), action.ConditionOperator, count);

    /// <summary>
    /// The match is exact. Element 0 is not a wildcard here, unlike in Execution_BuffIncInGame.
    /// </summary>
    private static int CountElementOnLR_(PlayerData pData, int element) =>
        CardsOnLR(pData).Count(card => (int)card.Element == element);

    private static int CountBothVanishedInTurn(Card self) =>
        self.Player.GetVanishCountInPeriod(TurnPeriod) + self.OppoData.GetVanishCountInPeriod(TurnPeriod);
}
