using Kavo.Foundation;

namespace Kavo.Devices;

/// <summary>Turns touches into gestures, one for each finger, and samples the back key.</summary>
public sealed class TouchDispatcher : Singleton<TouchDispatcher>
{
    public const int PointerMax = 10;

    private const int PoolLimit = 3 * PointerMax;

    private readonly Dictionary<int, Gesture> _gestureHash = [];
    private readonly List<Gesture> _gestureList = [];
    private readonly List<Gesture> _gesturePool = [];
    private readonly Pointer[] _pointers = new Pointer[PointerMax];
    private int _pointerCount;

    /// <summary>The active gestures, oldest first. One that ended in this tick is still among them.</summary>
    public static IReadOnlyList<Gesture> GestureList => Instance._gestureList;

    public static IReadOnlyDictionary<int, Gesture> GestureHash => Instance._gestureHash;
    public static IReadOnlyList<Gesture> GesturePool => Instance._gesturePool;
    public static IReadOnlyList<Pointer> Pointers => Instance._pointers;
    public static int PointerCount => Instance._pointerCount;
    public static float TapRadius => Instance.Config.TapRadius;

    public static bool IsTouchBegan => Instance._gestureList.Exists(HasJustBegun);

    public static bool InTouch =>
        Instance._gestureList.Exists(static gesture =>
            gesture is { Enabled: true, Mode: GestureMode.Began or GestureMode.Press or GestureMode.Drag }
        );

    /// <summary>True in the tick in which the back key was released, until someone accepts it.</summary>
    public static bool BackButtonTouched
    {
        get => Instance is { PrevBackButtonTouched: true, CurrBackButtonTouched: false };
        set => Instance.PrevBackButtonTouched = value;
    }

    private TouchConfig Config { get; set; } = new();
    private bool CurrBackButtonTouched { get; set; }
    private bool PrevBackButtonTouched { get; set; }

    /// <summary>Consumes the back key, so that no later reader in this frame acts on it.</summary>
    public static void AcceptBackButton() => BackButtonTouched = false;

    public static int GetPointerCount() => Input.Touches.Length;

    /// <summary>Claims the first gesture that has just begun and that nobody has claimed.</summary>
    public static Gesture? CaptureGesture()
    {
        var gesture = Instance._gestureList.Find(static gesture => HasJustBegun(gesture) && !gesture.Captured);
        gesture?.SetCapture();
        return gesture;
    }

    public static void ReleaseGesture(Gesture? gesture) => gesture?.SetCapture(false);

    public static void DeleteGesture(Gesture gesture) => Instance.Delete(gesture);

    /// <summary>Ends every active gesture, claimed or not.</summary>
    public static void Reset()
    {
        while (Existing is { _gestureList: [var gesture, ..] } dispatcher)
        {
            dispatcher.Delete(gesture);
            gesture.Init();
        }
    }

    /// <summary>Swaps the configuration for gestures created from now on, and returns the previous one.</summary>
    public static TouchConfig SetConfig(TouchConfig config)
    {
        var previous = Instance.Config;
        Instance.Config = config;
        return previous;
    }

    /// <summary>Where a touch has just begun.</summary>
    public static bool TryGetTouchPosition(out Vector3 position)
    {
        var gesture = Instance._gestureList.Find(HasJustBegun);
        position = gesture?.NativeP0 ?? Vector3.Zero;
        return gesture is not null;
    }

    public static void Tick(float dt)
    {
        if (dt > 0)
        {
            Instance.Recognize(dt);
        }
    }

    private static bool HasJustBegun(Gesture gesture) => gesture is { Enabled: true, Mode: GestureMode.Began };

    private void Recognize(float dt)
    {
        (PrevBackButtonTouched, CurrBackButtonTouched) = (CurrBackButtonTouched, Input.IsBackHeld);
        DeleteEndedGestures();

        _pointerCount = Math.Min(GetPointerCount(), PointerMax);
        for (var i = 0; i < _pointerCount; i++)
        {
            var touch = Input.Touches[i];
            _pointers[i] = new Pointer(touch.Id, touch.Phase, new Vector3(touch.Position, 0));
            Follow(dt, _pointers[i]);
        }

        foreach (var gesture in _gesturePool)
        {
            gesture.Delay(dt);
        }
        if (_gesturePool.Count > PoolLimit)
        {
            _gesturePool.Clear();
        }
    }

    private void DeleteEndedGestures()
    {
        for (var i = 0; i < _gestureList.Count; )
        {
            if (_gestureList[i] is { Done: false, Mark: true })
            {
                _gestureList[i++].SetMark(false);
            }
            else
            {
                Delete(_gestureList[i]);
            }
        }
    }

    private void Delete(Gesture gesture)
    {
        gesture.SetDone();
        gesture.SetEnable(false);
        if (_gestureList.Remove(gesture))
        {
            _gestureHash.Remove(gesture.Id);
            _gesturePool.Add(gesture);
        }
    }

    private void Follow(float dt, Pointer pointer)
    {
        if (!_gestureHash.TryGetValue(pointer.Id, out var gesture))
        {
            gesture = Begin(pointer);
        }
        else if (pointer.Phase == TouchPhase.Began)
        {
            if (gesture.Captured)
            {
                gesture.SetMark();
                return;
            }
            gesture.InitWithPointer(pointer);
        }

        if (gesture.Touch(dt, pointer))
        {
            gesture.SetMark();
            return;
        }

        gesture.SetDone();
        if (gesture.Mode == GestureMode.Tap)
        {
            CountEarlierTaps(gesture);
        }
    }

    private Gesture Begin(Pointer pointer)
    {
        var gesture = _gesturePool.Find(static spare => spare is { Mode: not GestureMode.Tap, Captured: false })
            ?? new(Config);
        _gesturePool.Remove(gesture);
        gesture.InitWithPointer(pointer);
        _gestureHash[pointer.Id] = gesture;
        _gestureList.Add(gesture);
        return gesture;
    }

    private void CountEarlierTaps(Gesture tap)
    {
        foreach (var earlier in _gesturePool)
        {
            if (earlier.Mode == GestureMode.Tap && Vector3.Distance(earlier.TargetP1, tap.TargetP1) < TapRadius)
            {
                tap.SetTapCount(earlier.TapCount + 1);
                earlier.Init();
            }
        }
    }
}
