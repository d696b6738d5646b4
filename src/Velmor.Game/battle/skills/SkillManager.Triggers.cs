/*
 * Lets cards on the field react when a card is damaged, changes state or vanishes. Each
 * ExecuteWhen method wraps the facts of its event in a condition and passes it to FirePassives,
 * which finds the evoke skills with the matching timing. FirePassive then runs the accepted
 * actions, whose commands go to PoolCommands. The CanExecuteWhen methods decide what is accepted,
 * and all of them refuse an action without an execution.
 */
namespace Client.Scenes.Battle;

// Passive skills: an evoke skill whose timing names an event. Commands report the events as they run.
public sealed partial class SkillManager
{
    public const int VanishByDamage = 1;
    public const int VanishByEffect = 2;

    /// <summary>The condition parameter that says the event must befall the skill's own card.</summary>
    private const int ToSelf = 1;

    public static bool ExecuteWhenDamaged(Card target) =>
        FirePassives(SkillTimingId.Damaged, (self, action) => CanExecuteWhenDamaged(self, target, action));

    /// <summary>
    /// Shares its timing with ExecuteWhenDamaged; the action's ConditionId tells the two events
    /// apart.
    /// </summary>
    public static bool ExecuteWhenDamageToOppo(Card source, Card target) =>
        FirePassives(SkillTimingId.Damaged, (self, action) =>
            CanExecuteWhenTeamDamageToOppo(self, source, target, action)
        );

    public static bool ExecuteWhenStateChanged(Card target, int state) =>
        FirePassives(SkillTimingId.StateChanged, (self, action) =>
            CanExecuteWhenStateChanged(self, target, state, action)
        );

    public static bool ExecuteWhenVanish(Card source, Card target, int reason, int element) =>
        FirePassives(SkillTimingId.Dropped, (self, action) =>
            CanExecuteWhenVanish(self, source, target, action, reason, element)
        );

    /// <summary>
    /// The sender is the card that was damaged.
    /// </summary>
    public static bool CanExecuteWhenDamaged(Card self, Card sender, SkillAction action) =>
        Awaits(action, SkillConditionId.Damaged) && action.ConditionParam == ToSelf && self == sender;

    /// <summary>
    /// A card does not react to damage it dealt itself, only to that of another card on its side.
    /// </summary>
    public static bool CanExecuteWhenTeamDamageToOppo(Card self, Card source, Card target, SkillAction action) =>
        Awaits(action, SkillConditionId.TeamDamageToOppo) && source != self && IsTeamOnOppo(self, source, target);

    public static bool CanExecuteWhenStateChanged(Card self, Card sender, int state, SkillAction action) =>
        Awaits(action, SkillConditionId.StateChanged)
        && action.ConditionParam == ToSelf
        && self == sender
        && state == action.ConditionValue;

    public static bool CanExecuteWhenVanish(
        Card self,
        Card source,
        Card target,
        SkillAction action,
        int reason,
        int element
    )
    {
        // Element 0 fits any ConditionParam; otherwise the two must be equal, so element 3 passes
        // with parameter 3 and fails with 2. Only the two DropOppo conditions use this result.
        var isTeamsDoing = IsTeamOnOppo(self, source, target) && (element == 0 || element == action.ConditionParam);
        return action.ExecutionId != SkillExecutionId.None
            && action.ConditionId switch
            {
                SkillConditionId.Dropped => true,
                SkillConditionId.DropOppoByTeamDamage => reason == VanishByDamage && isTeamsDoing,
                SkillConditionId.DroppedSelfByEffect => reason == VanishByEffect
                    && source.Player == target.Player
                    && target == self,
                SkillConditionId.DroppedSelf => target == self,
                SkillConditionId.DropOppoByTeam => isTeamsDoing,
                _ => false,
            };
    }

    private static bool Awaits(SkillAction action, SkillConditionId trigger) =>
        action.ExecutionId != SkillExecutionId.None && action.ConditionId == trigger;

    private static bool IsTeamOnOppo(Card self, Card source, Card target) =>
        source.Player == self.Player && target.Player != self.Player;

    /// <summary>
    /// Returns true whether or not a passive ran. The order of GetFieldCards, asked for from
    /// PreemptiveIndex, is the order in which passives add their commands.
    /// </summary>
    private static bool FirePassives(SkillTimingId timing, ConditionDelegate accepts)
    {
        foreach (var card in Model.GetFieldCards(Model.PreemptiveIndex, withC: true))
        {
            if (card.EvokeSkill is { } skill && (SkillTimingId)skill.Param == timing)
            {
                FirePassive(card, skill.Actions, accepts);
            }
        }
        return true;
    }

    private static void FirePassive(Card card, string[] actions, ConditionDelegate accepts)
    {
        // Opened before the actions run, so that it precedes the commands they add.
        var opening = PoolCommands.BeginPassive(card);
        var hasActed = false;
        // The query is lazy: each condition is tested just before its own action, after the
        // earlier ones have executed. Turning it into a list first would test them all against the
        // state at the start.
        foreach (var action in actions.Select(text => new SkillAction(text)).Where(action => accepts(card, action)))
        {
            Target(Targets, card, action);
            if (!Execution(PoolCommands, card, Targets, action))
            {
                break;
            }
            hasActed = true;
        }
        // The opening stays if at least one action succeeded, even when a later one stopped the
        // skill.
        opening.MarkRemoved(!hasActed);
    }
}
