/*
 * Runs the card skills of a turn through three queues: evoke, invoke and judge. Each queue picks a
 * card, wraps it in a SkillRun and passes it to RunSkill, which goes through the skill's actions
 * with RunAction and then empties the pool of fired passives. Commands are gathered in Main,
 * played by CoroutineCommandExecution_, and cleared before the next ones. Main, Pool and the
 * repeat count are shared by the whole battle, so a skill must have ended before the next begins.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.Battle;

// Which skills run in a turn, and in which order. One skill runs at a time, followed by the passives that it fired.
public sealed partial class SceneBattle
{
    private const float SkillPauseSeconds = 0.25f;

    /// <summary>The timing of an evoke skill that runs when its monster appears.</summary>
    private const int OnEvokeTiming = 0;

    private static SkillCommands Main => SkillManager.MainCommands;
    private static SkillCommands Pool => SkillManager.PoolCommands;

    /// <summary>
    /// Expands the commands once, then ticks them once a frame until Tick returns false. The caller
    /// fills the list beforehand and clears it afterwards.
    /// </summary>
    private static IEnumerator CoroutineCommandExecution_(SkillCommands commands)
    {
        commands.ExpandStemToLeaf(null);
        while (commands.Tick())
        {
            yield return null;
        }
    }

    /// <summary>
    /// One side runs both its evoke orders before the other side begins.
    /// </summary>
    private IEnumerator CoroutineEvokeQueue_()
    {
        foreach (var side in Model.SidesInAttackOrder())
        {
            yield return CoroutineEvokeOrderQueue_(side, PlayerData.FirstOrder);
            yield return CoroutineEvokeOrderQueue_(side, PlayerData.SecondOrder);
        }
        Field.PowerGauge.SetMode(PowerGaugeMode.Passive);
    }

    private IEnumerator CoroutineInvokeQueue_()
    {
        foreach (var side in Model.SidesInAttackOrder())
        {
            yield return CoroutineInvokeMonsterQueue_(side, BattleFieldPlace.C);
        }
    }

    /// <summary>
    /// The upper bound is included, so the judge skill with InvokeJudgeOrder runs as the last of
    /// its side.
    /// </summary>
    private IEnumerator CoroutineJudgeQueue_()
    {
        foreach (var side in Model.SidesInAttackOrder())
        {
            for (var order = PlayerData.FirstOrder; order <= PlayerData.InvokeJudgeOrder; order++)
            {
                yield return CoroutineJudgeOrderQueue_(side, order);
            }
        }
    }

    public IEnumerator CoroutineEvokeOrderQueue_(PlayerData side, int order)
    {
        // A missing card, a missing skill or another timing fails the pattern, and the order
        // passes without a pause.
        if (side.GetEvokeCardWithOrder(order) is { EvokeSkill: { Param: OnEvokeTiming } skill } card)
        {
            yield return RunSkill(new(card, AnchorOf(card), Main.BeginEvoke), skill, SkillPauseSeconds);
        }
    }

    private IEnumerator CoroutineInvokeMonsterQueue_(PlayerData side, BattleFieldPlace place)
    {
        if (side.GetFieldCardAt(place) is not { } card)
        {
            yield break;
        }

        // Counted before the skill is looked at, so a card without a target or without a skill
        // still counts as played.
        CountAsPlayed(card);
        var run = new SkillRun(card, AnchorOf(card), Main.BeginInvoke);
        // A skill that needs a target and has none is not tried at all; the opening and the
        // no-effect commands are played instead.
        if (card is { NeedsInvokeTarget: true, InvokeTarget: null })
        {
            yield return PlayNoEffect(run);
        }
        else if (card.InvokeSkill is { } skill)
        {
            yield return RunSkill(run, skill, pause: 0);
        }
    }

    private IEnumerator CoroutineJudgeOrderQueue_(PlayerData side, int order)
    {
        if (
            side.GetJudgeCardWithOrder(order) is
            { HasJudgeSkill: true, JudgeReserved: true, JudgeSkill: { } skill } card
        )
        {
            yield return RunSkill(new(card, AnchorOf(card), Main.BeginJudge), skill, SkillPauseSeconds);
        }
    }

    /// <summary>
    /// Plays one skill from its opening to the last passive. A skill without usable actions ends at
    /// once, with no opening and no pause.
    /// </summary>
    private static IEnumerator RunSkill(SkillRun run, SkillRecord skill, float pause)
    {
        Pool.Clear();
        var actions = skill
            .Actions.Select(text => new SkillAction(text))
            .Where(action => action.ExecutionId != 0)
            .ToList();
        if (actions.Count == 0)
        {
            yield break;
        }

        // Gives the first action its repeat count, since RunAction reads the count that was left
        // before it.
        SkillManager.BeginAction();
        // TakeWhile is lazy and tests the flag just before each action, so an action that stops
        // the run also keeps the later ones from starting.
        foreach (var action in actions.TakeWhile(_ => !run.IsStopped))
        {
            yield return RunAction(run, action);
        }
        if (!run.HasPlayed)
        {
            yield return PlayNoEffect(run);
        }
        if (pause > 0)
        {
            yield return SharedCoroutines.WaitForSeconds(pause);
        }

        // The count is read again after each pass, so commands added to the pool while it is being
        // played are played too.
        while (Pool.ValidCount > 0)
        {
            yield return CoroutineCommandExecution_(Pool);
            Pool.Clean();
        }
    }

    /// <summary>Runs an action as many times as the one before it has asked for.</summary>
    private static IEnumerator RunAction(SkillRun run, SkillAction action)
    {
        // Read before BeginAction starts the count for the following action. If the last action
        // left 3, this one runs three times; if it left 0, the loop is skipped.
        var repeats = SkillManager.RepeatCountInAction;
        SkillManager.BeginAction();
        for (; repeats > 0; repeats--)
        {
            run.Prepare();
            // Taken after Prepare, so the opening alone is not seen as a result. If the opening
            // brings the count to 1, the action has to bring it to 2 or more to be played.
            var countBefore = Main.Count;
            if (!SkillManager.CanExecute(run.Card, action))
            {
                // A failed condition ends this action and its remaining repeats. The later actions
                // still run, unless the action is marked to break.
                run.IsStopped = action.ConditionBreak;
                yield break;
            }

            SkillManager.Target(SkillManager.Targets, run.Card, action);
            if (!SkillManager.Execution(run.Card, SkillManager.Targets, action))
            {
                // A failed execution ends the whole skill, whatever the action's own mark says.
                run.IsStopped = true;
                yield break;
            }

            if (Main.Count > countBefore)
            {
                Main.Dump();
                yield return CoroutineCommandExecution_(Main);
                run.HasPlayed = true;
            }
        }
    }

    /// <summary>
    /// This is no iterator: the commands are appended as soon as it is called, and only their
    /// playing is left to the coroutine returned.
    /// </summary>
    private static IEnumerator PlayNoEffect(SkillRun run)
    {
        run.Prepare();
        Main.BeginNoEffect(run.Card, run.Anchor);
        return CoroutineCommandExecution_(Main);
    }

    /// <summary>One card's skill while it runs. Its opening is played with the first commands that it has to show.</summary>
    private sealed record SkillRun(Card Card, Node Anchor, Func<Card, Node, SkillCommands.GroupCommand> AppendOpening)
    {
        public bool HasPlayed { get; set; }
        public bool IsStopped { get; set; }

        /// <summary>
        /// Clears the shared list, so the opening has to be appended again for each try until
        /// something has been played. After that it is left out, and repeats or later actions do
        /// not show it twice.
        /// </summary>
        public void Prepare()
        {
            Main.Clear();
            if (!HasPlayed)
            {
                AppendOpening(Card, Anchor);
            }
        }
    }
}
