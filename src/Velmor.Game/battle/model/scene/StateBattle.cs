/*
 * Callers use the Push methods to lay a wait on top of their own StateStack entry, and get control
 * back once it is done. The barrier and the command state run repeatedly and pull themselves off
 * when finished, while the fades are pushed as coroutines.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>The states that the battle's flow and its layers share: the barrier, the skill commands and the fades.</summary>
public sealed class StateBattle(ModelBattle model, SceneBattle frame) : Component
{
    public ModelBattle Model => model;
    public SceneBattle Frame => frame;

    /// <summary>Waits until the peer shows the value too. The caller publishes its own first.</summary>
    public void PushStateSynchronize(StateStack state, string propKey, int propValue)
    {
        // Label and Index go to the top entry, so the push comes first; otherwise they would
        // overwrite the caller's own. StateSynchronize reads them back as the barrier's key and
        // value.
        state.Push(StateSynchronize);
        state.Label = propKey;
        state.Index = propValue;
    }

    /// <inheritdoc cref="PushStateSynchronize(StateStack, string, int)"/>
    public void PushStateSynchronize(StateStack state, BattlePhase phase) =>
        PushStateSynchronize(state, ModelBattle.CommPropPhase, (int)phase);

    /// <summary>
    /// A battle that is not multi has nobody to wait for and passes at once.
    /// </summary>
    public StateStackResult StateSynchronize(StateStack state)
    {
        if (Model.IsMultiBattle && !Model.TryPassBarrier(state.Label, state.Index))
        {
            return StateStackResult.Yield;
        }
        state.Pull();
        return StateStackResult.Continue;
    }

    /// <summary>Plays the skill engine's main command tree to its end.</summary>
    public static void PushStateCommandExecution(StateStack state) => state.Push(StateCommandExecution);

    public static StateStackResult StateCommandExecution(StateStack state)
    {
        if (state.Began)
        {
            // The tree is expanded once, on the first run, and its first tick follows in that same
            // run.
            SkillManager.MainCommands.ExpandStemToLeaf(null);
        }
        if (!SkillManager.MainCommands.Tick())
        {
            state.Pull();
        }
        return StateStackResult.Yield;
    }

    public void PushStateFadeIn(StateStack state, float duration) => PushStateFadeIn(state, duration, Color.Black);

    public void PushStateFadeIn(StateStack state, float duration, Color color) =>
        state.Push(CoroutineFadeIn_(duration, color));

    public void PushStateFadeOut(StateStack state, float duration) => PushStateFadeOut(state, duration, Color.Black);

    public void PushStateFadeOut(StateStack state, float duration, Color color) =>
        state.Push(CoroutineFadeOut_(duration, color));

    private IEnumerator CoroutineFadeIn_(float duration, Color color) => Fade(fade => fade.FadeIn(duration, color));

    private IEnumerator CoroutineFadeOut_(float duration, Color color) => Fade(fade => fade.FadeOut(duration, color));

    /// <summary>
    /// None of these methods is an iterator, so RunFade is called at the moment of the push, and
    /// Model.BattleCoroutines must exist by then.
    /// </summary>
    private IEnumerator Fade(Action<FadeController> start) => Model.BattleCoroutines.RunFade(start);
}
