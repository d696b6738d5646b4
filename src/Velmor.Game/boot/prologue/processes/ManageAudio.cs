/*
 * Sends MusicManager one play or stop request on the first Update, then polls IsPlaying on later
 * ones until it matches Type. Each constructor sets Type with its own command and leaves the other
 * null; Requested is never reset, so an instance serves a single request.
 */
using Kavo.Media.Cues;

namespace Client.Scenes.Prologue;

/// <summary>Asks for music to start or stop, and waits until it has.</summary>
public sealed class ManageAudio : UIProcess
{
    public ManageAudio(PlayCommand play) => (Type, Play) = (AudioCommandType.Play, play);

    public ManageAudio(StopCommand stop) => (Type, Stop) = (AudioCommandType.Stop, stop);

    public enum AudioCommandType
    {
        Play,
        Stop,
    }

    public AudioCommandType Type { get; }

    public PlayCommand? Play { get; }

    public StopCommand? Stop { get; }

    public bool Requested { get; private set; }

    public override bool Update()
    {
        if (!Requested)
        {
            Requested = true;
            Request();
            return false;
        }
        // IsPlaying says nothing of the cue: a play ends on the second Update if music is sounding
        // by then, whichever track it is.
        return Type == AudioCommandType.Play ? MusicManager.IsPlaying : !MusicManager.IsPlaying;
    }

    private void Request()
    {
        if (Play is { } play)
        {
            MusicManager.RequestPlay(play.CueSheetName, play.CueName, play.Cueing, play.Duration, volume: 1);
        }
        else if (Stop is { } stop)
        {
            MusicManager.RequestStop(stop.Cueing, stop.Duration);
        }
    }

    public sealed record PlayCommand(string CueSheetName, string CueName, CueingType Cueing, float Duration);

    public sealed record StopCommand(CueingType Cueing, float Duration);
}
