using Kavo.Process;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>
/// The layer of a training exercise: it only waits for "Exit". The exercise itself is in the components of its scene,
/// which run on the engine's frames whatever the layer does.
/// </summary>
public abstract class ExerciseLayer : DebugScreenLayer
{
    public override void OnTickFrame()
    {
        base.OnTickFrame();
        ClearButtonName();
    }

    protected override StateStackResult IdleState(StateStack sm) => StateLeaveOnExit(sm);
}
