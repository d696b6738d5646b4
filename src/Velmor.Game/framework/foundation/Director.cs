/*
 * Holds the state that outlives single scenes and drives the work of each frame. The static
 * members forward to the one instance, so a first use of almost any of them can create the
 * director through Singleton. OnCreate attaches the archive manager and the CommManager to the
 * director's own node. After that the engine's hooks advance the counters and tick the scene
 * frames, which screens add with EnterSceneFrame and take out with LeaveSceneFrame. Reboot puts
 * the counters and boot flags back and destroys the locked objects.
 */
using Kavo.AssetBundles;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Networking;
using Kavo.Process;

namespace Kavo.Foundation;

/// <summary>The root of the application: it ticks the archives, the touches and the scene frames, in that order.</summary>
public sealed partial class Director : Singleton<Director>
{
    private readonly List<SceneFrameBase> _sceneFrames = [];
    private readonly List<Node> _lockedObjects = [];
    private AssetBundleManager? _assetBundleManager;
    private DateTime _startupTime = Time.Now;
    private ulong _fixedCount = 1;
    private ulong _frameCount = 1;
    private bool _canSoftwareReset = true;
    private bool _bootUpFinished;
    private bool _shouldDisplayLogo = true;
    private string _prevScene = "";
    private string _thisScene = "";
    private string _nextScene = "";

    /// <summary>The length of this frame in real seconds.</summary>
    public static float RealTime => Time.UnscaledDelta;

    /// <summary>The length of this frame in game seconds.</summary>
    public static float DeltaTime => Time.Delta;

    public static float FixedDeltaTime => Time.FixedDelta;

    public static float TimeScale
    {
        get => Time.Scale;
        set => Time.Scale = value;
    }

    public static ulong FixedCount => Instance._fixedCount;

    public static ulong FrameCount => Instance._frameCount;

    /// <summary>When the application started: on the server's clock, once logged in.</summary>
    public static DateTime StartupTime => Instance._startupTime;

    public static bool CanSoftwareReset
    {
        get => Instance._canSoftwareReset;
        set => Instance._canSoftwareReset = value;
    }

    public static bool BootUpFinished
    {
        get => Instance._bootUpFinished;
        set => Instance._bootUpFinished = value;
    }

    /// <summary>The logo is shown once in a process.</summary>
    public static bool ShouldDisplayLogo
    {
        get => Instance._shouldDisplayLogo;
        set => Instance._shouldDisplayLogo = value;
    }

    public static string PrevScene
    {
        get => Instance._prevScene;
        set => Instance._prevScene = value;
    }

    public static string ThisScene
    {
        get => Instance._thisScene;
        set => Instance._thisScene = value;
    }

    public static string NextScene
    {
        get => Instance._nextScene;
        set => Instance._nextScene = value;
    }

    /// <summary>
    /// Attaches the manager on demand, because the instance can be reached before its OnCreate has
    /// run.
    /// </summary>
    public static AssetBundleManager AssetBundleManager => Instance._assetBundleManager ?? Instance.AddArchiveManager();

    public static CommManager CommManager => Instance.Node.GetOrAttach<CommManager>();

    public static IReadOnlyList<SceneFrameBase> SceneFrames => Instance._sceneFrames;

    public static void SetStartupTime(DateTime time) => Instance._startupTime = time;

    /// <summary>
    /// A frame already in the list is ignored, so OnEnter does not run twice for one stay. The
    /// frame is listed before OnEnter runs, so entering it again from there does nothing.
    /// </summary>
    public static void EnterSceneFrame(SceneFrameBase frame)
    {
        if (!Instance._sceneFrames.Contains(frame))
        {
            Instance._sceneFrames.Add(frame);
            frame.OnEnter();
        }
    }

    public static void LeaveSceneFrame(SceneFrameBase frame)
    {
        // Existing rather than Instance, so that a frame leaving during teardown does not create a
        // new director.
        if (Existing is { } director && director._sceneFrames.Contains(frame))
        {
            frame.OnLeave();
            director._sceneFrames.Remove(frame);
        }
    }

    public static void ClearSceneFrame()
    {
        // Walks a copy, so an OnLeave that changes the list does not break the loop.
        foreach (var frame in Instance._sceneFrames.ToArray())
        {
            frame.OnLeave();
        }
        Instance._sceneFrames.Clear();
    }

    /// <summary>The framework's part of a software reset.</summary>
    public static void Reboot()
    {
        // Both counters go back to 1, their value at creation, not to 0. This method does not
        // assign the scene names, the startup time or ShouldDisplayLogo.
        Instance._fixedCount = Instance._frameCount = 1;
        CanSoftwareReset = true;
        BootUpFinished = false;
        Instance.ForgetServerRoots();
        AssetBundleManager.Reset();
        MusicManager.Abort();
        CueManager.ReleaseAll();
        RemoveLockedObjects();
    }

    /// <summary>Keeps an object across scene loads until the next reboot.</summary>
    public static void LockObject(Node item)
    {
        // Detached first, so the node no longer goes down with its old parent. From here the
        // director's list decides when it is destroyed.
        item.SetParent(null);
        item.SurvivesSceneLoads = true;
        Instance._lockedObjects.Add(item);
    }

    public static void RemoveLockedObject(Node item)
    {
        // Only a node that is in the list is destroyed; any other is left alone.
        if (Instance._lockedObjects.Remove(item))
        {
            item.Destroy();
        }
    }

    public static void RemoveLockedObjects()
    {
        Instance._lockedObjects.ForEach(item => item.Destroy());
        Instance._lockedObjects.Clear();
    }

    protected override void OnCreate()
    {
        // Replaces the base hook. A second copy is destroyed inside CheckInstance and gets no
        // managers.
        if (CheckInstance())
        {
            Node.SurvivesSceneLoads = IsOwner;
            _assetBundleManager ??= AddArchiveManager();
            Node.GetOrAttach<CommManager>();
        }
    }

    protected override void OnFixedStep() => _fixedCount++;

    protected override void OnFrame()
    {
        AssetBundleManager.Tick();
        TouchDispatcher.Tick(DeltaTime);
        // The count is read again on each pass, so a frame entered by another's Tick is ticked in
        // the same pass: with two frames, one entered at i = 1 lands at index 2 and comes next.
        for (var i = 0; i < _sceneFrames.Count; i++)
        {
            _sceneFrames[i].Tick();
        }
    }

    protected override void OnLateFrame() => _frameCount++;

    private AssetBundleManager AddArchiveManager()
    {
        // The field is filled before the address is set, so later reads of AssetBundleManager find
        // this manager and do not attach another.
        _assetBundleManager = Node.Attach<AssetBundleManager>();
        AssetBundleManager.SetSourceAssetBundleUri(AssetBundleServerRoot);
        return _assetBundleManager;
    }
}
