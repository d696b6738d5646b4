using Kavo.Media.Cues;
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>The player's sound add-on: music, effects and voices through the game's managers and cue sheets.</summary>
public sealed class AdventureSound : IScenarioSound
{
    private const float MusicFadeSeconds = 1;

    /// <summary>The cue sheet of voices when a scenario names none: the episode's own voice pack.</summary>
    public string DefaultCueSheetName { get; set; } = CueSheets.Voice;

    public bool IsVoicePlaying => VoiceManager.MainPlayer.IsPlaying;

    public string DefaultCueSheet(SoundKind kind) =>
        kind switch
        {
            SoundKind.Music => CueSheets.Bgm,
            SoundKind.Sound => CueSheets.Common,
            _ => DefaultCueSheetName,
        };

    public void Play(SoundKind kind, string cueSheet, string cueName)
    {
        switch (kind)
        {
            case SoundKind.Music:
                MusicManager.RequestPlay(cueSheet, cueName, CueingType.Gorge, MusicFadeSeconds);
                break;
            case SoundKind.Sound:
                SoundManager.Play(cueSheet, cueName);
                break;
            default:
                VoiceManager.Play(cueSheet, cueName);
                break;
        }
    }

    public void StopMusic() => MusicManager.RequestStop(CueingType.Plain, MusicFadeSeconds);

    public void StopVoices() => VoiceManager.StopAll();

    /// <summary>Makes the file object of each sound, for the player's file manager.</summary>
    public AssetFile CreateFile(AssetFileManager manager, AssetFileInfo fileInfo, SoundSetting setting) =>
        new CueAssetFile(this, manager, fileInfo, setting);
}
