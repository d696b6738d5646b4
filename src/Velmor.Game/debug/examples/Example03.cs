using System.Collections;
using Kavo.AssetBundles;
using Kavo.Media.Orrel;
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Examples;

/// <summary>
/// Archives through the shared asset loader, music and sound clips registered on the engine-audio managers, and a
/// sound test that plays clips at two volumes, with pitch and loop on a player of its own, paused and resumed.
/// </summary>
public sealed class Example03 : Component
{
    public const string SystemSound1 = "se_system01";
    public const string SystemSound2 = "se_system02";
    public const string SystemSound3 = "se_system03";

    private const int PhaseLoaded = 1;
    private const int PhaseDone = 9;
    private const float StepSeconds = 2;
    private const float LoopLeadSeconds = 0.25f;
    private const float ResumedSeconds = 10;
    private const float HalfVolume = 0.5f;
    private const float DoublePitch = 2;

    private static readonly string[] MusicArchives = ["bgm/cyber12", "bgm/cyber13"];
    private static readonly string[] SoundArchives = ["se/system"];

    private bool _started;
    private AudioPlayer? _player;
    private bool _pausedByTest;

    public StateStack Fsm { get; } = new();

    public AssetBundleMap TestBundles { get; private set; } = new();

    public ClipSource AudioSource { get; private set; } = null!;

    /// <summary>The step of the sound test that runs, for the screen to show.</summary>
    public int TestStep { get; private set; }

    protected override void OnCreate() => AudioSource = Node.Attach<ClipSource>();

    protected override void OnFrame()
    {
        if (!_started)
        {
            _started = true;
            Fsm.Init(StateMusicLoader_);
            Fsm.Load(StateSoundLoader_);
        }
        Fsm.Tick();
    }

    private StateStackResult StateMusicLoader_(StateStack sm) =>
        Loader_(sm, MusicArchives, map => Register_<MusicManager>(map, AudioRecordType.SingleBGM));

    private StateStackResult StateSoundLoader_(StateStack sm) => Loader_(sm, SoundArchives, map =>
        {
            Register_<SoundManager>(map, AudioRecordType.BundleSE);
            StartRoutine(TestCoroutine_());
        });

    /// <summary>Loads the archives, hands them over once loaded, and releases them. The sound loader then stays.</summary>
    private StateStackResult Loader_(StateStack sm, string[] archives, Action<AssetBundleMap> loaded)
    {
        switch (sm.Top.Phase)
        {
            case 0:
                sm.Top.Phase = PhaseLoaded;
                TestBundles = SharedStateDelegates.PushStateAssetLoader(sm, archives);
                break;
            case PhaseLoaded:
                sm.Top.Phase = PhaseDone;
                var map = TestBundles;
                loaded(map);
                map.ReleaseAll();
                break;
            case PhaseDone when archives == MusicArchives:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Every clip of every archive that loaded, under its own name; an archive that failed gives none.</summary>
    private static void Register_<TManager>(AssetBundleMap map, AudioRecordType type)
        where TManager : IClipManager
    {
        foreach (var (name, handle) in map.GetList().Select(pair => (pair.Key, pair.Value)))
        {
            foreach (var clip in handle.LoadAllAssets()?.OfType<AudioClip>() ?? [])
            {
                ClipRegistry.AddAudioClip<TManager>(type, name, clip);
            }
        }
    }

    private IEnumerator TestCoroutine_()
    {
        while (true)
        {
            TestStep = 1;
            SoundManager.Play(SystemSound1, 1);
            yield return Wait.Seconds(StepSeconds);
            TestStep = 2;
            SoundManager.Play(SystemSound1, HalfVolume);
            yield return Wait.Seconds(StepSeconds);

            TestStep = 3;
            var player = _player = SoundManager.RegistPlayer(AudioSource);
            SoundManager.PlayWithPlayer(SystemSound2, player, 1, 1, loop: false);
            yield return Wait.Seconds(StepSeconds);
            TestStep = 4;
            SoundManager.Play(SystemSound3, 1);
            SoundManager.PlayWithPlayer(SystemSound2, player, 1, DoublePitch, loop: true);
            yield return Wait.Seconds(LoopLeadSeconds);

            TestStep = 5;
            SoundManager.Pause();
            _pausedByTest = true;
            yield return Wait.Seconds(StepSeconds);
            TestStep = 6;
            SoundManager.Resume();
            _pausedByTest = false;
            yield return Wait.Seconds(ResumedSeconds);

            player?.Stop();
            SoundManager.UnregistPlayer(player);
            _player = null;
        }
    }

    /// <summary>The test ends with its object: its player goes, and a pause of its own does not outlive it.</summary>
    protected override void OnDestroy()
    {
        SoundManager.UnregistPlayer(_player);
        if (_pausedByTest)
        {
            SoundManager.Resume();
        }
    }
}
