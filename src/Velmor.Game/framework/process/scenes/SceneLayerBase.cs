using Kavo.Devices;
using Kavo.Foundation;

namespace Kavo.Process;

/// <summary>
/// A screen or a dialog: one link of the chain of layers above a scene frame. Only the top layer is ticked, unless it
/// dives. A pulled layer is reset and hidden for reuse, or destroyed, at the end of the layer tick.
/// </summary>
public class SceneLayerBase : Component
{
    protected const int StackDepth = 16;

    private static readonly List<SceneLayerBase> RemovedLayers = [];

    public bool ShouldDestroy { get; set; }
    public bool ResetOnPulled { get; set; } = true;
    public bool HideOnPulled { get; set; } = true;

    /// <summary>A result that the layer leaves for whoever pushed it.</summary>
    public int ExitCode { get; set; }

    public bool OnEnterCalled { get; protected set; }

    /// <summary>The layer above.</summary>
    public SceneLayerBase? NextLayer { get; private set; }

    /// <summary>The layer below.</summary>
    public SceneLayerBase? PrevLayer { get; private set; }

    public SceneLayerBase RootLayer => PrevLayer?.RootLayer ?? this;

    public StateStack Fsm => Hfsm[0];

    public StateStack Sm => Hfsm[0];

    public static float Dt => Director.DeltaTime;

    protected StateStack[] Hfsm { get; set; } = [new(StackDepth)];

    protected bool OnLeaveCalled { get; set; } = true;

    /// <summary>Set during the layer's tick to let the layer below tick in the same frame.</summary>
    protected bool ShouldDive { get; set; }

    /// <summary>True for a layer that all scenes share, which a scene may pull but never destroys.</summary>
    protected internal virtual bool OutlivesScene => false;

    /// <summary>This layer and those above it, bottom first.</summary>
    private protected IEnumerable<SceneLayerBase> Upwards
    {
        get
        {
            for (var layer = this; layer is not null; layer = layer.NextLayer)
            {
                yield return layer;
            }
        }
    }

    /// <summary>Destroys the given layers now.</summary>
    public static void RemoveLayers(IEnumerable<SceneLayerBase> layers)
    {
        foreach (var layer in layers)
        {
            layer.ShouldDestroy = true;
            layer.PullLayer();
        }
        CleanUp();
    }

    /// <summary>Sets the layer up before it is pushed.</summary>
    public virtual void Initialize(object?[]? argv = null) => Reset();

    /// <summary>Empties the stacks. Layers override it to set up their first state.</summary>
    public virtual void Reset()
    {
        Array.ForEach(Hfsm, static stack => stack.Init());
        OnEnterCalled = OnLeaveCalled = false;
    }

    /// <returns>False when the layer has been entered already.</returns>
    public virtual bool OnEnter()
    {
        if (OnEnterCalled)
        {
            return false;
        }

        (OnEnterCalled, OnLeaveCalled) = (true, false);
        return true;
    }

    /// <returns>False when the layer has been left already.</returns>
    public virtual bool OnLeave()
    {
        if (OnLeaveCalled)
        {
            return false;
        }

        (OnEnterCalled, OnLeaveCalled) = (false, true);
        Reset();
        TouchDispatcher.Reset();
        return true;
    }

    public virtual void OnTickFrame()
    {
        foreach (var stack in Hfsm)
        {
            stack.Tick();
        }
    }

    /// <summary>Enters a layer and links it directly above this one.</summary>
    public virtual void PushLayer(SceneLayerBase? nextLayer)
    {
        nextLayer?.OnEnter();
        nextLayer?.Link(this, NextLayer);
    }

    /// <summary>Takes this layer out of the chain, and returns the one that was below it.</summary>
    public virtual SceneLayerBase? PullLayer()
    {
        var below = PrevLayer;
        below?.NextLayer = NextLayer;
        NextLayer?.PrevLayer = below;
        Retire();
        return below;
    }

    /// <summary>Puts another layer in this one's place.</summary>
    public virtual void SwapLayer(SceneLayerBase? nextLayer)
    {
        if (nextLayer is null)
        {
            PullLayer();
            return;
        }

        nextLayer.OnEnter();
        nextLayer.Link(PrevLayer, NextLayer);
        Retire();
    }

    /// <summary>Ticks this layer, then the one below if this one dives, then cleans up the pulled layers.</summary>
    public void Tick()
    {
        ShouldDive = false;
        OnTickFrame();
        if (ShouldDive)
        {
            PrevLayer?.Tick();
        }
        CleanUp();
    }

    public SceneLayerBase? FindLayer(string layerName) =>
        RootLayer.Upwards.FirstOrDefault(layer => layer.Name == layerName);

    public T? FindLayer<T>()
        where T : class => RootLayer.Upwards.OfType<T>().FirstOrDefault();

    /// <summary>Pulls every layer above the root, from the top down, and cleans them up now.</summary>
    public void PullAllLayers(bool forceDestroy = false)
    {
        foreach (var layer in RootLayer.Upwards.Skip(1).Reverse())
        {
            layer.ShouldDestroy |= forceDestroy;
            layer.PullLayer();
        }
        CleanUp();
    }

    /// <summary>A hook for a layer's own diagnostics.</summary>
    public virtual void DumpLayer() { }

    /// <summary>The names of this layer and of those below it, a line each.</summary>
    public string DumpLayerString() => $"{Name}\n{PrevLayer?.DumpLayerString()}";

    protected static void CleanUp()
    {
        while (RemovedLayers is [var layer, ..])
        {
            RemovedLayers.RemoveAt(0);
            if (layer.Exists())
            {
                layer.PutAway();
            }
        }
    }

    protected override void OnDestroy() => Array.ForEach(Hfsm, static stack => stack.Term());

    private void Link(SceneLayerBase? below, SceneLayerBase? above)
    {
        (PrevLayer, NextLayer) = (below, above);
        below?.NextLayer = this;
        above?.PrevLayer = this;
    }

    private void Retire()
    {
        PrevLayer = NextLayer = null;
        RemovedLayers.Add(this);
    }

    private void PutAway()
    {
        if (OutlivesScene && PrevLayer is not null)
        {
            // Another caller has pushed it again since it was pulled.
            return;
        }
        if (ShouldDestroy && !OutlivesScene)
        {
            OnLeave();
            Node.Destroy();
            return;
        }

        if (ResetOnPulled)
        {
            Reset();
        }
        if (HideOnPulled)
        {
            Node.SetActive(false);
        }
    }
}
