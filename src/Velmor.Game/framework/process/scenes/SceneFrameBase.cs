using Kavo.Foundation;

namespace Kavo.Process;

/// <summary>The root layer of a scene, which the <see cref="Director"/> ticks.</summary>
public class SceneFrameBase : SceneLayerBase
{
    /// <summary>The time scale that the scene starts with; negative to leave it as it is.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The scene's frame rate; 0 to leave it as it is.</summary>
    public int TargetFrameRate { get; set; } = 30;

    public bool MultiTouchEnabled { get; set; }

    /// <summary>The top of the chain: the frame itself when nothing is pushed.</summary>
    public SceneLayerBase TickLayer
    {
        get
        {
            SceneLayerBase top = this;
            while (top.NextLayer is { } above)
            {
                top = above;
            }
            return top;
        }
    }

    /// <summary>Whether leaving the scene destroys the layers pushed on it, after the frame's states have ended.</summary>
    protected virtual bool DestroysLayersOnLeave => false;

    public override bool OnLeave()
    {
        if (OnLeaveCalled)
        {
            return false;
        }

        OnLeaveCalled = true;
        Fsm.Term();
        if (DestroysLayersOnLeave)
        {
            PullAllLayers(forceDestroy: true);
        }
        return true;
    }

    /// <summary>One frame of the scene. It is not the layer tick, which reaches the frame when a layer dives.</summary>
    public new virtual void Tick()
    {
        var top = TickLayer;
        if (top == this)
        {
            OnTickFrame();
        }
        else
        {
            top.Tick();
        }
    }

    protected override void OnCreate()
    {
        if (TimeScale >= 0)
        {
            Director.TimeScale = TimeScale;
        }
        if (TargetFrameRate > 0)
        {
            Time.TargetFrameRate = TargetFrameRate;
        }
        App.KeepScreenAwake = false;
        Input.MultiTouchEnabled = MultiTouchEnabled;
    }

    protected override void OnFirstFrame() => Director.EnterSceneFrame(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Director.LeaveSceneFrame(this);
        foreach (var shared in Upwards.Where(layer => layer.OutlivesScene).ToArray())
        {
            shared.PullLayer();
        }
        CleanUp();
    }
}
