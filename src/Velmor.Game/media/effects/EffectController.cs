using Client.Evoker;
using Kavo.Foundation;
using Kavo.Utility;

namespace Client.Effect;

/// <summary>Runs the parts of a visual effect as one: it restarts, sorts, pauses and times them.</summary>
public sealed class EffectController : Component
{
    /// <summary>A part's order below this is its place within the effect.</summary>
    private const int OrdersWithinEffect = 10;

    /// <summary>The render layer and the sorting layer of the effect.</summary>
    public string LayerName { get; set; } = GameHelper.Layer3Name;

    public bool ShouldLoop { get; set; }

    /// <summary>Whether the default finish callback destroys the effect.</summary>
    public bool ShouldDestroy { get; set; }

    /// <summary>Seconds; 0 or less for an endless effect.</summary>
    public float LifeTime { get; set; } = 1;

    /// <summary>Emitters that a restart also clears and reactivates.</summary>
    public ParticleEmitter[] PackageEffects { get; set; } = [];

    public EffectModel[] Models { get; set; } = [];
    public ParticleEmitter[] Particles { get; set; } = [];
    public float Timer { get; private set; }
    public int SortingOrder { get; private set; } = -1;

    public bool IsPlaying => LifeTime <= 0 || Timer < LifeTime;

    private List<Renderer> Renderers => field ??= Node.GetAllInChildren<Renderer>(includeInactive: true);

    private Action<EffectController> FinishCallback { get; set; } = DefaultFinishCallback;

    public static void DefaultFinishCallback(EffectController controller)
    {
        if (controller.ShouldDestroy)
        {
            controller.Node.Destroy();
        }
    }

    /// <summary>Starts over. Once the life time has passed, the callback is called in every frame.</summary>
    public void Play(Action<EffectController>? finishCallback = null)
    {
        FinishCallback = finishCallback ?? DefaultFinishCallback;
        Reset();
    }

    public void Reset()
    {
        Timer = 0;
        foreach (var effect in PackageEffects)
        {
            effect.Clear();
            effect.Node.SetActive(true);
            effect.Play();
        }
        Array.ForEach(Models, model => model.Reset());
        Array.ForEach(Particles, particles => particles.Play());
    }

    public void SetLoop(bool value) => ShouldLoop = value;

    /// <summary>Pauses the parts. The life time goes on passing.</summary>
    public void SetPause(bool value)
    {
        Array.ForEach(Models, model => model.SetPause(value));
        foreach (var emitter in PackageEffects.Concat(Particles))
        {
            if (value)
            {
                emitter.Pause();
            }
            else
            {
                emitter.Play();
            }
        }
    }

    public void SetLayer(string layer)
    {
        LayerName = layer;
        GameHelper.SetLayerToAllObjects(Node, GameHelper.LayerNo(layer));
        Renderers.ForEach(renderer => renderer.SortingLayer = GameHelper.LayerNo(layer));
    }

    public Node? GetParticleAt(int index) => Particles.ElementAtOrDefault(index)?.Node;

    public void Tick(float dt)
    {
        SortByDepth();
        if (LifeTime <= 0)
        {
            return;
        }

        Timer = MathF.Min(Timer + dt, LifeTime);
        if (IsPlaying)
        {
            return;
        }

        if (ShouldLoop)
        {
            Reset();
        }
        else
        {
            FinishCallback(this);
        }
    }

    protected override void OnCreate()
    {
        Array.ForEach(Models, model => model.CreateBody());
        if (LayerName.Length > 0)
        {
            SetLayer(LayerName);
        }
    }

    protected override void OnFrame() => Tick(Director.DeltaTime);

    private void SortByDepth()
    {
        var order = Skin.SortingOrderAt(Node.Position.Z);
        if (order == SortingOrder)
        {
            return;
        }

        SortingOrder = order;
        foreach (var renderer in Renderers)
        {
            renderer.SortingOrder = order + renderer.SortingOrder % OrdersWithinEffect;
        }
    }
}
