using Kavo.Foundation;
using Kavo.Utility;

namespace Client.Effect;

/// <summary>A part of an effect that shows an object for a while and fades it along a curve.</summary>
public sealed class EffectModel : Component
{
    private List<Renderer>? _renderers;

    public bool ShouldLoop { get; set; }

    /// <summary>The seconds before the part shows.</summary>
    public float StartTime { get; set; }

    /// <summary>The seconds for which it stays.</summary>
    public float LifeTime { get; set; } = 1;

    /// <summary>Draws the part after others of the same order.</summary>
    public int QueueOffset { get; set; }

    /// <summary>The opacity over the seconds since it showed.</summary>
    public Curve CurveAlpha { get; set; } = Curve.Empty;

    /// <summary>Makes the body when the layout gives none.</summary>
    public Template? Prefab { get; set; }

    public Node? Body { get; set; }
    public bool Paused { get; set; }
    public float Timer { get; private set; }

    public bool IsPaused => Paused;
    public bool IsEnable => Timer >= StartTime && IsPlaying;
    public bool IsPlaying => Timer < EndTime;
    public bool IsEnded => !IsPlaying;

    private float EndTime => StartTime + LifeTime;

    public void Reset()
    {
        Timer = 0;
        Tick(0);
    }

    public void SetLoop(bool value) => ShouldLoop = value;

    public void SetPause(bool value) => Paused = value;

    public void SetQueueOffset(int value)
    {
        QueueOffset = value;
        Apply();
    }

    public void Apply()
    {
        if (QueueOffset > 0)
        {
            _renderers?.ForEach(renderer =>
                renderer.OwnMaterial.RenderQueue = renderer.Material.DefaultRenderQueue + QueueOffset
            );
        }
    }

    public void Tick(float dt)
    {
        if (Body is null || _renderers is null || Paused)
        {
            return;
        }

        Timer += dt;
        if (Timer > EndTime)
        {
            Timer = ShouldLoop ? Timer - EndTime : EndTime;
        }

        Body.SetActive(IsEnable);
        if (IsEnable)
        {
            var alpha = CurveAlpha.Evaluate(Timer - StartTime);
            foreach (var renderer in _renderers)
            {
                renderer.OwnMaterial.SetFloat(MaterialKeys.Alpha, alpha);
            }
        }
    }

    /// <summary>Done at creation, or before that by a controller that must know all its renderers.</summary>
    internal void CreateBody()
    {
        Body ??= Prefab?.Instantiate();
        if (Body is not null && _renderers is null)
        {
            GameHelper.SetParentAndResetSRT(Node, Body);
            _renderers = Body.GetAllInChildren<Renderer>();
        }
    }

    protected override void OnCreate() => CreateBody();

    protected override void OnFirstFrame() => Apply();

    protected override void OnFrame() => Tick(Director.DeltaTime);
}
