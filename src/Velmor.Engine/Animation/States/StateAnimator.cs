namespace Velmor.Engine;

/// <summary>
/// Runs the layered states of an <see cref="AnimatorController"/>. A state is current from the moment it is asked for,
/// even while it fades in; its pose shows at the next advance.
/// </summary>
public sealed class StateAnimator : AnimationPlayer
{
    private readonly Dictionary<string, int> _parameters = [];
    private RunningLayer[] _layers = [];

    /// <summary>Setting it starts every layer in its first state.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            _layers = [.. (value?.Layers ?? []).Select(layer => new RunningLayer(layer))];
            _parameters.Clear();
        }
    }

    public float Speed { get; set; } = 1;

    public int LayerCount => _layers.Length;

    /// <summary>A hash that is the same in every run (32-bit FNV-1a).</summary>
    public static int StringToHash(string text)
    {
        const uint offsetBasis = 2166136261;
        const uint prime = 16777619;
        var hash = offsetBasis;
        foreach (var letter in text)
        {
            hash = unchecked((hash ^ letter) * prime);
        }
        return unchecked((int)hash);
    }

    public string GetLayerName(int layer) => LayerAt(layer)?.Definition.Name ?? "";

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Math.Clamp(weight, 0, 1);

    /// <summary>The layer's current state; an empty one for a layer that does not exist.</summary>
    public AnimatorStateInfo GetCurrentState(int layer = 0) =>
        LayerAt(layer)?.Info ?? new AnimatorStateInfo("", 0, 0, 0, false);

    public bool IsFading(int layer = 0) => LayerAt(layer) is { IsFading: true };

    public bool HasState(string name, int layer = 0) =>
        LayerAt(layer)?.Definition.States.Any(state => state.Name == name) ?? false;

    /// <summary>Cuts to a state, starting it over if it is the current one.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0) => Enter(state, layer, 0, normalizedTime);

    public void CrossFade(string state, float seconds, int layer = 0) => Enter(state, layer, seconds, 0);

    public int GetInteger(string name) => _parameters.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => _parameters[name] = value;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetInteger(name, 1);

    public void ResetTrigger(string name) => SetInteger(name, 0);

    public override void Advance(float seconds)
    {
        Mixer.RestoresRestPose = Controller is { RestoresRestPose: true };
        foreach (var layer in _layers)
        {
            // Before moving on, so that a state's last pose and last events are never skipped.
            FollowTransition(layer);
            layer.Advance(seconds * Speed);
            layer.AddTo(Mixer);
        }

        Mixer.Commit();
        foreach (var layer in _layers)
        {
            layer.FireEvents(Node);
        }
    }

    private RunningLayer? LayerAt(int index) => index >= 0 && index < _layers.Length ? _layers[index] : null;

    private void Enter(string state, int layer, float fade, float normalizedTime)
    {
        if (LayerAt(layer) is { } running)
        {
            running.Enter(state, fade, normalizedTime);
        }
        else
        {
            Log.Missing("animator layer", $"{layer} (for {state} on {Node.Path})");
        }
    }

    private void FollowTransition(RunningLayer layer)
    {
        var transitions = layer.State.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            if (layer.Info.NormalizedTime >= transition.ExitTime && AllHold(transition.Conditions))
            {
                Take(transition, layer);
                return;
            }
        }
    }

    private bool AllHold(IReadOnlyList<AnimatorCondition> conditions)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            var value = GetInteger(conditions[i].Parameter);
            if (value < conditions[i].Minimum || value > conditions[i].Maximum)
            {
                return false;
            }
        }
        return true;
    }

    private void Take(AnimatorTransition transition, RunningLayer layer)
    {
        foreach (var condition in transition.Conditions.Where(condition => condition.IsTrigger))
        {
            ResetTrigger(condition.Parameter);
        }
        layer.Enter(transition.To, transition.Fade);
    }
}
