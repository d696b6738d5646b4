using Kavo.Foundation;

namespace Kavo.Devices;

/// <summary>Follows one finger from its touch to its release. P0 is where it began and P1 where it is.</summary>
public sealed class Gesture(TouchConfig config)
{
    /// <summary>The least cosine between a drag's first and its last direction for it to count as straight.</summary>
    private const float Straightness = 0.9f;

    public TouchConfig Config => config;
    public GestureMode Mode { get; private set; }
    public int Id { get; private set; }

    /// <summary>Finished. Screens can read its last mode until the next tick.</summary>
    public bool Done { get; private set; }

    /// <summary>Seen in the current tick.</summary>
    public bool Mark { get; private set; }

    /// <summary>False once it has gone to the pool.</summary>
    public bool Enabled { get; private set; } = true;

    /// <summary>Claimed by a screen.</summary>
    public bool Captured { get; private set; }

    public float TouchTimer { get; private set; }
    public float ModeTimer { get; private set; }
    public int TapCount { get; private set; }

    public Vector3 NativeP0
    {
        get;
        set
        {
            field = value;
            TargetP0 = Director.NormalizeTargetScreenPosition(value);
            Magnitude = 0;
            InitialDir = Vector3.Zero;
        }
    }

    public Vector3 NativeP1
    {
        get;
        set
        {
            field = value;
            TargetP1 = Director.NormalizeTargetScreenPosition(value);
            Magnitude = Vector3.Distance(TargetP0, TargetP1);
            if (Magnitude >= Config.DragThreashold && InitialDir == Vector3.Zero)
            {
                InitialDir = Direction;
            }
        }
    }

    public Vector3 P0 => NativeP0;
    public Vector3 P1 => NativeP1;

    /// <summary>The start in design pixels.</summary>
    public Vector3 TargetP0 { get; private set; }

    /// <summary>The current position in design pixels.</summary>
    public Vector3 TargetP1 { get; private set; }

    public float Magnitude { get; private set; }

    /// <summary>The direction in which the finger first left its start; zero until it has.</summary>
    public Vector3 InitialDir { get; private set; }

    /// <summary>The distance moved in the current tick.</summary>
    public float MoveDelta { get; private set; }

    public float MaxDistance { get; private set; }

    private Vector3 Direction => (TargetP1 - TargetP0).Normalized();

    private bool HasLeftStart => Magnitude >= Config.DragThreashold;

    private bool IsFinished => Mode is GestureMode.Release or GestureMode.Flick or GestureMode.Swipe or GestureMode.Tap;

    public void Init()
    {
        SetMode(GestureMode.None);
        Id = TapCount = 0;
        Done = Mark = Captured = false;
        Enabled = true;
        MoveDelta = 0;
        NativeP1 = NativeP0 = Vector3.Zero;
    }

    public void InitWithPointer(Pointer pointer)
    {
        Init();
        SetMode(GestureMode.Began);
        Id = pointer.Id;
        NativeP1 = NativeP0 = pointer.Position;
    }

    public void SetDone(bool value = true) => Done = value;

    public void SetMark(bool value = true) => Mark = value;

    public void SetEnable(bool value = true) => Enabled = value;

    public void SetCapture(bool value = true) => Captured = value;

    public void SetTapCount(int value) => TapCount = value;

    /// <summary>Makes a position the new start, for dragging step by step.</summary>
    public void ResetP0(Vector3 position) => NativeP0 = position;

    /// <summary>How far the movement points along <paramref name="v"/>; 0 while it is shorter than <paramref name="m"/>.</summary>
    public float Dot(Vector3 v, float m) => Magnitude < m ? 0 : Vector3.Dot(v.Normalized(), Direction);

    /// <summary>Takes the finger's state in this tick. False once the gesture has finished.</summary>
    public bool Touch(float dt, Pointer pointer)
    {
        if (dt <= 0)
        {
            return true;
        }

        var before = TargetP1;
        NativeP1 = pointer.Position;
        MoveDelta = Vector3.Distance(before, TargetP1);

        for (var next = Proc(pointer.Phase); next != Mode; next = Proc(pointer.Phase))
        {
            SetMode(next);
            TapCount += next == GestureMode.Tap ? 1 : 0;
        }
        if (Mode == GestureMode.Drag)
        {
            MaxDistance = MathF.Max(MaxDistance, Magnitude);
        }

        TouchTimer += dt;
        ModeTimer += dt;
        return !IsFinished;
    }

    /// <summary>Ages a pooled tap, until it no longer waits for the next one.</summary>
    public void Delay(float dt)
    {
        if (dt <= 0)
        {
            return;
        }

        if (Mode == GestureMode.Tap && ModeTimer >= Config.TapDelayTime)
        {
            SetMode(GestureMode.None);
        }
        else
        {
            ModeTimer += dt;
        }
    }

    private void SetMode(GestureMode mode) => (Mode, ModeTimer) = (mode, 0);

    /// <summary>The mode that follows the current one when the finger is in this phase.</summary>
    private GestureMode Proc(TouchPhase phase) =>
        (Mode, phase) switch
        {
            (GestureMode.Began, _) when ModeTimer <= 0 => Mode,
            (GestureMode.Began or GestureMode.Press or GestureMode.LongTap, TouchPhase.Moved) => HasLeftStart
                ? GestureMode.Drag
                : Mode,
            (GestureMode.Began, TouchPhase.Ended) => GestureMode.Tap,
            (GestureMode.Began, TouchPhase.Stationary) => GestureMode.Press,
            (GestureMode.Press, TouchPhase.Stationary) => ModeTimer >= Config.LongTapTime ? GestureMode.LongTap : Mode,
            (GestureMode.Press, TouchPhase.Ended) when ModeTimer < Config.TapTime => GestureMode.Tap,
            (GestureMode.Drag, TouchPhase.Moved or TouchPhase.Stationary) => Mode,
            (GestureMode.Drag, TouchPhase.Ended) when Dot(InitialDir, Config.FlickThreashold) > Straightness =>
                ModeTimer < Config.FlickTime ? GestureMode.Flick : GestureMode.Swipe,
            (GestureMode.Began or GestureMode.Press or GestureMode.Drag, _) => GestureMode.Release,
            (GestureMode.LongTap, TouchPhase.Ended) => GestureMode.Release,
            _ => Mode,
        };
}
