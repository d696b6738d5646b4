using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>
/// "ModelAnimationWait NAME": holds the scenario until the character's current motion has played through. Each
/// command clears the trigger before it holds, so that every such command waits, and one for a character without
/// an animator does not hold at all.
/// </summary>
public sealed class AdvCustomCommandModelAnimationWait(ScenarioRow row) : ScenarioCommand(row)
{
    private StateAnimator? _animator;

    public override void DoCommand(ScenarioEngine engine)
    {
        var name = Row.Arg(1);
        _animator =
            name.Length == 0
                ? null
                : AddCustomCommand.TargetOf(engine, name)?.GetInChildren<StateAnimator>(includeInactive: true);
        if (_animator is null)
        {
            return;
        }
        engine.UI.IsCustomInputTrigger = false;
        engine.UI.Status = UIStatus.Wait;
    }

    /// <summary>Watches the animator once a frame, and lets go in the first frame in which its motion has ended.</summary>
    public override bool Wait(ScenarioEngine engine)
    {
        if (_animator is null || engine.UI.IsCustomInputTrigger)
        {
            return false;
        }
        if (!_animator.Exists() || _animator.GetCurrentState(0).NormalizedTime >= 1)
        {
            engine.UI.IsCustomInputTrigger = true;
            engine.UI.Status = UIStatus.Default;
            return false;
        }
        return true;
    }
}
