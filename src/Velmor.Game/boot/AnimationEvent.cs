/*
 * Each of the two public methods picks one of its nine cue names at random and starts it from the
 * voice sheet, through PlayOneOf, which keeps the handle that IsPlaying later asks about.
 */
using Kavo.Media.Cues;

namespace Client.Scenes.BootUp;

/// <summary>Calls the maker's name and the game's over the title, when its staging says so.</summary>
public sealed class AnimationEvent : Component
{
    public static readonly string[] PendrelVoices =
    [
        "char0101_902_000",
        "char0201_902_000",
        "char0301_902_000",
        "char0401_902_000",
        "char0501_902_000",
        "char0601_902_000",
        "char0202_902_000",
        "char0302_902_000",
        "char0402_902_000",
    ];

    public static readonly string[] VelmorVoices =
    [
        "char0101_999_000",
        "char0201_999_000",
        "char0301_999_000",
        "char0401_999_000",
        "char0501_999_000",
        "char0601_999_000",
        "char0202_999_000",
        "char0302_999_000",
        "char0402_999_000",
    ];

    /// <summary>The last voice that was started.</summary>
    public uint PlayBack { get; private set; }

    public bool IsPlaying => VoiceManager.IsPlaying(PlayBack);

    public void OnPendrelVoiceCalled() => PlayOneOf(PendrelVoices);

    public void OnVelmorVoiceCalled() => PlayOneOf(VelmorVoices);

    /// <summary>
    /// A new call overwrites the kept handle, so IsPlaying no longer tells of an earlier voice.
    /// Range must leave out its upper bound: nine cues give 0 to 8.
    /// </summary>
    private void PlayOneOf(string[] cues) =>
        PlayBack = VoiceManager.Play(CueSheets.Voice, cues[Chance.Range(0, cues.Length)]);
}
