/*
 * Fills the list of cards that a skill action works on. Target clears the list and looks up the
 * rule for the action's target id in the table built here; the rule then adds cards through
 * AddTarget_, mostly by way of Collect, which walks places on one side. Rules that want fewer
 * cards cut the result down afterwards, with Narrow for a random cut or PickByPower for the
 * weakest or strongest card. The order in which places are collected matters, because a random
 * draw is used as an index into the list.
 */
using Client.DataModel;
using static Client.DataModel.BattleFieldPlace;

namespace Client.Scenes.Battle;

// Which cards an action reaches. Both devices must draw alike, so the number, order, bounds and side of the random
// draws are rules: a pick among a side's cards draws from that side's generator.
public sealed partial class SkillManager
{
    /// <summary>
    /// Also passed by the rules that read TargetParam as a power bound or a choice of places, so
    /// that it is not taken for a card filter as well.
    /// </summary>
    private const int AnyCard = 0;

    /// <summary>A filter up to this names an element; one above it names a state, counted from here.</summary>
    private const int StateFilterBase = 100;

    /// <summary>
    /// Dividing a draw below 20000 by this gives index 0 or 1: 9999 gives 0 and 10000 gives 1.
    /// </summary>
    private const int TieBreakSpan = 10000;

    /// <summary>
    /// Target ignores an id that has no entry here, so a rule left out of this table yields an
    /// empty target list and no exception.
    /// </summary>
    private static Dictionary<SkillTargetId, TargetDelegate> CreateTargets() =>
        new()
        {
            [SkillTargetId.None] = Target_None,
            [SkillTargetId.Self] = Target_Self,
            [SkillTargetId.Selected] = Target_Selected,
            [SkillTargetId.TeamRandom1] = Target_TeamRandom1,
            [SkillTargetId.TeamRandom2] = Target_TeamRandom2,
            [SkillTargetId.TeamRandomLR] = Target_TeamRandomLR,
            [SkillTargetId.TeamL] = Target_TeamL,
            [SkillTargetId.TeamR] = Target_TeamR,
            [SkillTargetId.TeamRL] = Target_TeamRL,
            [SkillTargetId.TeamC] = Target_TeamC,
            [SkillTargetId.TeamCL] = Target_TeamCL,
            [SkillTargetId.TeamCR] = Target_TeamCR,
            [SkillTargetId.TeamCRL] = Target_TeamCRL,
            [SkillTargetId.OppoRandom1] = Target_OppoRandom1,
            [SkillTargetId.OppoRandom2] = Target_OppoRandom2,
            [SkillTargetId.OppoRandomLR] = Target_OppoRandomLR,
            [SkillTargetId.OppoL] = Target_OppoL,
            [SkillTargetId.OppoR] = Target_OppoR,
            [SkillTargetId.OppoRL] = Target_OppoRL,
            [SkillTargetId.OppoC] = Target_OppoC,
            [SkillTargetId.OppoCL] = Target_OppoCL,
            [SkillTargetId.OppoCR] = Target_OppoCR,
            [SkillTargetId.OppoCRL] = Target_OppoCRL,
            [SkillTargetId.OppoPowerLe1] = Target_OppoPowerLe1,
            [SkillTargetId.OppoPowerGeLR] = Target_OppoPowerGeLR,
            [SkillTargetId.OppoLowerPowerInLR] = Target_OppoLowerPowerInLR,
            [SkillTargetId.TeamMinimumPower] = Target_TeamMinimumPower,
            [SkillTargetId.OppoMaximumPower] = Target_OppoMaximumPower,
        };

    /// <summary>
    /// Adds nothing, and since Target has just cleared the list, the execution gets an empty one.
    /// </summary>
    private static void Target_None(List<Card> targets, Card self, SkillAction action) { }

    /// <summary>
    /// The skill's own card must pass the same checks as any other, so the list stays empty if it
    /// has vanished, left the field or fails the filter.
    /// </summary>
    private static void Target_Self(List<Card> targets, Card self, SkillAction action) =>
        AddTarget_(targets, self, action.TargetParam);

    /// <summary>
    /// InvokeTarget may be null; AddTarget_ then adds nothing.
    /// </summary>
    private static void Target_Selected(List<Card> targets, Card self, SkillAction action) =>
        AddTarget_(targets, self.InvokeTarget, action.TargetParam);

    private static void Target_TeamRandom1(List<Card> targets, Card self, SkillAction action) =>
        PickAtRandom(targets, self.TeamData, action, 1, L, R, C);

    /// <summary>
    /// Three matching cards cost one draw, which removes one of them; two or fewer are all kept
    /// without a draw.
    /// </summary>
    private static void Target_TeamRandom2(List<Card> targets, Card self, SkillAction action) =>
        PickAtRandom(targets, self.TeamData, action, 2, L, R, C);

    private static void Target_TeamRandomLR(List<Card> targets, Card self, SkillAction action) =>
        PickAtRandom(targets, self.TeamData, action, 1, L, R);

    private static void Target_TeamL(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.TeamData, action.TargetParam, L);

    private static void Target_TeamR(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.TeamData, action.TargetParam, R);

    /// <summary>
    /// L is collected before R, whatever the order of the letters in the name.
    /// </summary>
    private static void Target_TeamRL(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.TeamData, action.TargetParam, L, R);

    private static void Target_TeamC(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.TeamData, action.TargetParam, C);

    /// <summary>
    /// C comes first in the list here, while Target_TeamCRL puts it last.
    /// </summary>
    private static void Target_TeamCL(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.TeamData, action.TargetParam, C, L);

    private static void Target_TeamCR(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.TeamData, action.TargetParam, C, R);

    private static void Target_TeamCRL(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.TeamData, action.TargetParam, L, R, C);

    private static void Target_OppoRandom1(List<Card> targets, Card self, SkillAction action) =>
        PickAtRandom(targets, self.OppoData, action, 1, L, R, C);

    private static void Target_OppoRandom2(List<Card> targets, Card self, SkillAction action) =>
        PickAtRandom(targets, self.OppoData, action, 2, L, R, C);

    private static void Target_OppoRandomLR(List<Card> targets, Card self, SkillAction action) =>
        PickAtRandom(targets, self.OppoData, action, 1, L, R);

    private static void Target_OppoL(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.OppoData, action.TargetParam, L);

    private static void Target_OppoR(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.OppoData, action.TargetParam, R);

    private static void Target_OppoRL(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.OppoData, action.TargetParam, L, R);

    private static void Target_OppoC(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.OppoData, action.TargetParam, C);

    private static void Target_OppoCL(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.OppoData, action.TargetParam, C, L);

    private static void Target_OppoCR(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.OppoData, action.TargetParam, C, R);

    private static void Target_OppoCRL(List<Card> targets, Card self, SkillAction action) =>
        Collect(targets, self.OppoData, action.TargetParam, L, R, C);

    /// <summary>
    /// TargetParam is an inclusive upper limit on power. With 5000 and powers of 3000, 5000 and
    /// 6000, the first two remain and one draw removes one of them.
    /// </summary>
    private static void Target_OppoPowerLe1(List<Card> targets, Card self, SkillAction action)
    {
        CollectTargets_(targets, self.OppoData, AnyCard);
        targets.RemoveAll(card => card.TotalPower > action.TargetParam);
        Narrow(targets, self.OppoData, 1);
    }

    /// <summary>
    /// TargetParam is an inclusive lower limit, and every card that reaches it stays, so no draw is
    /// made.
    /// </summary>
    private static void Target_OppoPowerGeLR(List<Card> targets, Card self, SkillAction action)
    {
        CollectTargetsOnLR_(targets, self.OppoData, AnyCard);
        targets.RemoveAll(card => card.TotalPower < action.TargetParam);
    }

    private static void Target_OppoLowerPowerInLR(List<Card> targets, Card self, SkillAction action)
    {
        CollectTargetsOnLR_(targets, self.OppoData, AnyCard);
        // The comparison needs exactly two cards. A lone card stays as the target and an empty
        // list stays empty, both without a draw.
        if (targets is not [var left, var right])
        {
            return;
        }

        if (left.TotalPower == right.TotalPower)
        {
            // The draw picks the card to remove, not the one to keep: index 0 drops the first
            // collected card and leaves the second. Random must leave out its upper bound, since
            // 20000 would give index 2.
            targets.RemoveAt(self.OppoData.Random(0, 2 * TieBreakSpan) / TieBreakSpan);
        }
        else
        {
            targets.Remove(left.TotalPower > right.TotalPower ? left : right);
        }
    }

    private static void Target_TeamMinimumPower(List<Card> targets, Card self, SkillAction action)
    {
        CollectTargets_(targets, self.TeamData, AnyCard);
        PickByPower(targets, self.TeamData, Enumerable.Min);
    }

    private static void Target_OppoMaximumPower(List<Card> targets, Card self, SkillAction action)
    {
        // TargetParam chooses the places here. A value other than 0 or 1 gives none, and
        // PickByPower then leaves the list empty.
        BattleFieldPlace[] places = action.TargetParam switch
        {
            0 => [L, R, C],
            1 => [L, R],
            _ => [],
        };
        Collect(targets, self.OppoData, AnyCard, places);
        PickByPower(targets, self.OppoData, Enumerable.Max);
    }

    /// <summary>
    /// The arms are tried from the top, so 0 must be caught before the element range, where it
    /// would be compared with the card's element. For example, 3 asks for element 3, 100 is still
    /// an element, 103 asks for state 3, and a negative filter matches no card.
    /// </summary>
    private static bool IsValidParam_(Card card, int param) =>
        param switch
        {
            < AnyCard => false,
            AnyCard => true,
            <= StateFilterBase => (int)card.Element == param,
            _ => card.IsFieldState(param - StateFilterBase),
        };

    /// <summary>
    /// The gate that every candidate passes: it must exist, not have vanished, be on the field and
    /// match the filter.
    /// </summary>
    private static void AddTarget_(List<Card> targets, Card? card, int param)
    {
        if (card is { Vanished: false } && card.ContainsField() && IsValidParam_(card, param))
        {
            targets.Add(card);
        }
    }

    private static void CollectTargets_(List<Card> targets, PlayerData pData, int param) =>
        Collect(targets, pData, param, L, R, C);

    private static void CollectTargetsOnLR_(List<Card> targets, PlayerData pData, int param) =>
        Collect(targets, pData, param, L, R);

    /// <summary>
    /// Appends without clearing, in the order of the places given; an empty place is skipped by
    /// AddTarget_.
    /// </summary>
    private static void Collect(
        List<Card> targets,
        PlayerData side,
        int param,
        params ReadOnlySpan<BattleFieldPlace> places
    )
    {
        foreach (var place in places)
        {
            AddTarget_(targets, side.GetFieldCardAt(place), param);
        }
    }

    private static void PickAtRandom(
        List<Card> targets,
        PlayerData side,
        SkillAction action,
        int count,
        params ReadOnlySpan<BattleFieldPlace> places
    )
    {
        Collect(targets, side, action.TargetParam, places);
        Narrow(targets, side, count);
    }

    /// <summary>
    /// Removes one card per draw until count remain. Going from three to one draws from 0 to 3,
    /// then from 0 to 2. A list already short enough makes no draw, so the generator does not
    /// advance; drawing regardless would shift later results.
    /// </summary>
    private static void Narrow(List<Card> targets, PlayerData side, int count)
    {
        while (targets.Count > count)
        {
            targets.RemoveAt(side.Random(0, targets.Count));
        }
    }

    private static void PickByPower(List<Card> targets, PlayerData side, Func<IEnumerable<int>, int> extreme)
    {
        // Min and Max throw on an empty sequence of numbers, and there would be no first entry to
        // take.
        if (targets.Count == 0)
        {
            return;
        }

        var power = extreme(targets.Select(card => card.TotalPower));
        // Only cards tied at the extreme take part. Powers of 5000, 3000 and 3000 under Min make
        // two draws, and the lower draw wins. The pick must be taken before Clear, as the filter
        // reads the same list.
        var pick = InRandomOrder(targets.Where(card => card.TotalPower == power), side)[0];
        targets.Clear();
        targets.Add(pick);
    }

    /// <summary>Draws once for every card, even a lone one, and sorts by the draws; equal draws keep their order.</summary>
    private static Card[] InRandomOrder(IEnumerable<Card> cards, PlayerData side)
    {
        // The cards arrive as a lazy query; ToList runs it once, so the draws are made in list
        // order before any sorting.
        var drawn = cards.Select(card => (Card: card, Draw: side.Random(0f, 1f))).ToList();
        return [.. drawn.OrderBy(entry => entry.Draw).Select(entry => entry.Card)];
    }
}
