using Kavo.Foundation;

namespace Kavo.Process;

/// <summary>A scene frame with its model.</summary>
public class SceneFrame<T> : SceneFrameBase
    where T : SceneModel
{
    public T Model { get; protected set; } = null!;

    public override void Tick()
    {
        Model?.OnEnterFrame();
        base.Tick();
        Model?.OnLeaveFrame();
    }

    /// <summary>The frame of a scene that owns a task tree, for its override of <see cref="Tick"/>.</summary>
    /// <param name="tickLayers">The tick that the scene overrides.</param>
    protected void TickWithTasks(Action tickLayers)
    {
        Model.OnEnterFrame();
        Model.RootTask.OnEnterFrame();
        tickLayers();
        Model.RootTask.Tick(Director.DeltaTime);
        Model.RootTask.OnLeaveFrame();
        Model.OnLeaveFrame();
    }

    protected override void OnDestroy()
    {
        Model?.CleanUp();
        base.OnDestroy();
    }
}
