namespace Velmor.Engine;

/// <summary>Plays cues of the <see cref="CueLibrary"/>. Each play sounds over those that are still going.</summary>
public sealed class CueSource : SoundSource
{
    private const float CentsPerOctave = 1200;

    /// <summary>A positioned source this far to one side of the origin is heard from that side alone.</summary>
    private const float StageHalfWidth = 10;

    private CueSourceStatus _idleStatus;
    private Playback? _latest;

    public string CueSheetName { get; set; } = "";

    public string CueName { get; set; } = "";

    /// <summary>An offset in cents; 0 is the cue's own pitch.</summary>
    public float Pitch { get; set; }

    /// <summary>Pans by the node's place in the world.</summary>
    public bool IsPositioned { get; set; }

    /// <summary>Hands each cue to the mixer as it is played, not at the end of the frame.</summary>
    public bool IsLowLatency { get; set; }

    public CueSourceStatus Status =>
        Playbacks.Count == 0 ? _idleStatus
        : Playbacks.Exists(static playback => playback.Clip is not null) ? CueSourceStatus.Playing
        : CueSourceStatus.Preparing;

    /// <summary>How much of the latest cue has been played, all repeats together.</summary>
    public long TimeMilliseconds => (long)Math.Ceiling((_latest?.Elapsed ?? 0) * 1000);

    internal override float Speed => MathF.Pow(2, Pitch / CentsPerOctave);

    internal override float Balance => IsPositioned ? Pan + Node.Position.X / StageHalfWidth : Pan;

    public override uint Play()
    {
        if (CueLibrary.StartCue(CueSheetName, CueName) is not { } cue)
        {
            _idleStatus = CueSourceStatus.Error;
            return InvalidPlayback;
        }

        _idleStatus = CueSourceStatus.PlayEnd;
        _latest = Begin(new Playback(this, cue, Loop || cue.Loops));
        if (IsLowLatency)
        {
            _latest.Publish();
        }
        return _latest.Id;
    }

    public override void Stop()
    {
        base.Stop();
        _idleStatus = CueSourceStatus.Stop;
        _latest = null;
    }
}
