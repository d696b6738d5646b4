/*
 * Moves music from one piece to the next with two players and a stack of states. RequestPlay puts
 * a request in the list; OnFrame ticks the stack, where StateStopped_ or StatePlaying_ takes the
 * newest request and starts it or hands it to a change state. A change state pushes
 * StateMoveVolume_ on top of itself and acts again once that is pulled. The players' levels come
 * from two shared numbers, BaseVolume and MoveVolume, and _playerToggle says which player is
 * current. OnCreate must have made the players before a volume is set.
 */
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Kavo.Media;

/// <summary>
/// The music channel that both families of managers share: a list of requests, two players, and the state machine
/// that carries out one change of music at a time.
/// </summary>
public abstract class MusicManagerBase<TSelf, TPlayer, TPreset> : Singleton<TSelf>
    where TSelf : MusicManagerBase<TSelf, TPlayer, TPreset>, new()
    where TPlayer : class, IMusicPlayer
    where TPreset : class, IMusicPreset<TPreset>
{
    private readonly List<TPreset> _requests = [];
    private readonly TPlayer[] _playerBuffer = new TPlayer[2];
    private readonly StateStack _fsm = new(4);
    private int _playerToggle;
    private bool _paused;
    private float _baseVolume = 1;
    private float _moveVolume = 1;

    /// <summary>
    /// A change state begins in Fade, where it pushes the fade, and finishes in Faded, once that
    /// fade has been pulled.
    /// </summary>
    private enum ChangePhase
    {
        Fade,
        Faded,
    }

    /// <summary>The request last taken, then at most one that waits.</summary>
    public static List<TPreset> Requests => Instance._requests;

    public static StateStack Fsm => Instance._fsm;

    public static IReadOnlyList<TPlayer> Players => Instance._playerBuffer;

    public static int PlayerToggle
    {
        get => Instance._playerToggle;
        set => Instance._playerToggle = value;
    }

    public static TPlayer CurrentPlayer => Players[PlayerToggle];

    /// <summary>
    /// The toggle must be 0 or 1: XOR with 1 turns 0 into 1 and 1 into 0.
    /// </summary>
    public static TPlayer AnotherPlayer => Players[PlayerToggle ^ 1];

    public static bool IsActive => EnabledPlayer is not null;

    public static bool IsPlaying => EnabledPlayer is { IsPlaying: true };

    public static bool IsPaused => Paused;

    public static bool Paused
    {
        get => Instance._paused;
        set => Instance._paused = value;
    }

    /// <summary>The level of the music as a whole.</summary>
    public static float BaseVolume
    {
        get => Instance._baseVolume;
        set => ShareVolume(value, MoveVolume);
    }

    public static float Volume
    {
        get => BaseVolume;
        set => BaseVolume = value;
    }

    /// <summary>The fade position: the current player's share of the level. The other player has the rest.</summary>
    public static float MoveVolume
    {
        get => Instance._moveVolume;
        set => ShareVolume(BaseVolume, value);
    }

    /// <summary>
    /// The current player is asked first, as both can be enabled during a cross-fade. The pattern
    /// also passes over a slot that is still null.
    /// </summary>
    private static TPlayer? EnabledPlayer =>
        CurrentPlayer is { Enabled: true } ? CurrentPlayer
        : AnotherPlayer is { Enabled: true } ? AnotherPlayer
        : null;

    /// <summary>Whether a request that cannot start from silence is tried again in every frame.</summary>
    protected abstract bool RetriesFailedRequest { get; }

    /// <summary>Drops a request for the music that is already playing; of those that wait, the newest wins.</summary>
    public static void RequestPlay(TPreset preset)
    {
        // Entry 0 is the request already taken, so the newcomer replaces the last entry: with [A,
        // B], asking for C gives [A, C].
        if (Requests.Count >= 2)
        {
            Requests[^1] = preset;
        }
        else if (Requests.Count == 0 || !Requests[0].NamesSameMusicAs(preset))
        {
            Requests.Add(preset);
        }
    }

    public static bool StopWithPlayer(TPlayer? player)
    {
        player?.Clear();
        return player is not null;
    }

    /// <summary>
    /// Leaves _paused and _playerToggle alone, so a paused channel is still paused after the
    /// restart.
    /// </summary>
    protected static void Restart(float baseVolume)
    {
        Requests.Clear();
        StopWithPlayer(CurrentPlayer);
        StopWithPlayer(AnotherPlayer);
        ShareVolume(baseVolume, 0);
        Fsm.Init(Instance.StateStopped_);
    }

    /// <summary>
    /// Stores both numbers clamped to 0..1, then splits the level from the stored values. With a
    /// base of 0.8 and a move of 0.25, the current player gets 0.2 and the other 0.6.
    /// </summary>
    protected static void ShareVolume(float baseVolume, float moveVolume)
    {
        Instance._baseVolume = Maths.Clamp01(baseVolume);
        Instance._moveVolume = Maths.Clamp01(moveVolume);
        CurrentPlayer.Volume = BaseVolume * MoveVolume;
        AnotherPlayer.Volume = BaseVolume * (1 - MoveVolume);
    }

    protected static void ScalePlayers(float scale)
    {
        CurrentPlayer.VolumeScale = scale;
        AnotherPlayer.VolumeScale = scale;
    }

    protected abstract TPlayer CreatePlayer();

    /// <summary>Plays the request on the current player, and tells whether anything started.</summary>
    protected abstract bool TryPlay(TPreset preset);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Node.IsDestroyed)
        {
            return;
        }
        _playerBuffer[0] = CreatePlayer();
        _playerBuffer[1] = CreatePlayer();
        _fsm.Init(StateStopped_);
    }

    protected override void OnFrame()
    {
        // Pausing freezes a fade where it stands. Requests can still be queued meanwhile, and are
        // looked at after resuming.
        if (!_paused)
        {
            _fsm.Tick();
        }
    }

    private StateStackResult StateStopped_(StateStack state)
    {
        if (_requests.Count == 0)
        {
            return StateStackResult.Yield;
        }

        var preset = TakeNewestRequest();
        if (TryPlay(preset))
        {
            state.Swap(StatePlaying_);
            if (preset.Duration != 0)
            {
                PushFadeIn(state, preset.Duration);
            }
        }
        else if (!RetriesFailedRequest)
        {
            // Left in the list, the failed request would be tried again at the next tick.
            _requests.Clear();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StatePlaying_(StateStack state)
    {
        // Entry 0 is the music in hand, so there is nothing to change until a second entry waits
        // behind it.
        if (_requests.Count < 2)
        {
            return StateStackResult.Yield;
        }

        var preset = TakeNewestRequest();
        StateStackDelegate? change = preset.Cueing switch
        {
            CueingType.Gorge => StateGorge_,
            CueingType.Cliff => StateCliff_,
            CueingType.Ridge => StateRidge_,
            _ => null,
        };
        if (change is not null)
        {
            state.Swap(change);
            state.Extra = preset;
        }
        else if (preset.Cueing == CueingType.Plain)
        {
            TryPlay(preset);
        }
        return StateStackResult.Continue;
    }

    private StateStackResult StateGorge_(StateStack state) => FadeOutThenPlay(state, fadesIn: true);

    private StateStackResult StateCliff_(StateStack state) => FadeOutThenPlay(state, fadesIn: false);

    /// <summary>
    /// Runs twice for one change. The first run pushes a fade from 1 down to 0; the second, after
    /// the fade, plays the request on the same player. If nothing starts, as with a request for
    /// silence, the machine goes back to StateStopped_.
    /// </summary>
    private StateStackResult FadeOutThenPlay(StateStack state, bool fadesIn)
    {
        var preset = (TPreset)state.Extra!;
        if (state.PhaseAs<ChangePhase>() == ChangePhase.Fade)
        {
            state.SetPhase(ChangePhase.Faded);
            MoveVolume = 1;
            PushMoveVolume(state, -preset.Duration);
        }
        else if (TryPlay(preset))
        {
            state.Swap(StatePlaying_);
            if (fadesIn)
            {
                PushFadeIn(state, preset.Duration);
            }
            else
            {
                MoveVolume = 1;
            }
        }
        else
        {
            state.Swap(StateStopped_);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateRidge_(StateStack state)
    {
        if (state.PhaseAs<ChangePhase>() == ChangePhase.Fade)
        {
            var preset = (TPreset)state.Extra!;
            state.SetPhase(ChangePhase.Faded);
            // Flipping the toggle first makes the old music the other player's. The fade-in then
            // begins at MoveVolume 0, which gives that player the full level, and moves the level
            // over to the new one.
            _playerToggle ^= 1;
            TryPlay(preset);
            PushFadeIn(state, preset.Duration);
        }
        else
        {
            StopWithPlayer(AnotherPlayer);
            // A request for silence leaves the new player disabled, and the old one has just been
            // cleared, so IsActive is false and the machine stops.
            state.Swap(IsActive ? StatePlaying_ : StateStopped_);
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Moves MoveVolume in a straight line from where it stood when the fade began. The sign of
    /// Delta is the direction: after 0.1 s, a Delta of 0.25 takes 0 to 0.4, and one of -0.25 takes
    /// 1 to 0.6. ShareVolume clamps any overshoot, so the end test still holds after a long frame.
    /// </summary>
    private static StateStackResult StateMoveVolume_(StateStack state)
    {
        var frame = state.Top;
        if (frame.Began)
        {
            frame.Range = MoveVolume;
        }
        frame.Timer += Director.RealTime;
        // Must come before the division below.
        if (frame.Delta == 0)
        {
            state.Pull();
            return StateStackResult.Continue;
        }

        MoveVolume = frame.Range + frame.Timer / frame.Delta;
        if (frame.Delta > 0 ? MoveVolume >= 1 : MoveVolume <= 0)
        {
            state.Pull();
        }
        return StateStackResult.Yield;
    }

    // A fade of no length moves nothing, so it starts where it should end.
    private static void PushFadeIn(StateStack state, float seconds)
    {
        MoveVolume = seconds == 0 ? 1 : 0;
        PushMoveVolume(state, seconds);
    }

    private static void PushMoveVolume(StateStack state, float signedSeconds) =>
        state.Push(StateMoveVolume_, frame => frame.Delta = signedSeconds);

    /// <summary>
    /// Drops all but the last entry, which stays in the list as the music in hand: [A, B] becomes
    /// [B]. The list must not be empty, or RemoveRange gets a count of -1 and throws.
    /// </summary>
    private TPreset TakeNewestRequest()
    {
        _requests.RemoveRange(0, _requests.Count - 1);
        return _requests[0];
    }
}
