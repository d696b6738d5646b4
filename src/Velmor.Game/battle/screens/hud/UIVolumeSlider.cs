/*
 * Puts a slider and a mute button in front of the music, sound or voice manager. Group chooses a
 * Channel, a set of three delegates that read and write that manager, so the rest of the code is
 * the same for each group. Dragging goes through OnVolumeChanged to the manager. The button goes
 * through SetMute, and ApplyMute then reads the manager again and brings slider and icon into line
 * with it.
 */
using Kavo.Media.Cues;

namespace Client.Scenes.Battle;

/// <summary>The volume of one group of sounds, with a button that mutes it.</summary>
public sealed class UIVolumeSlider : Component
{
    /// <summary>
    /// The volume is read as AdjustedMasterVolume but written as MasterVolume. Reading goes through
    /// a delegate, so each call sees the manager's present state and not the one at start-up.
    /// </summary>
    private static readonly Dictionary<AudioGroup, Channel> Channels = new()
    {
        [AudioGroup.Music] = new(
            () => (MusicManager.IsMute, MusicManager.AdjustedMasterVolume),
            mute => MusicManager.Mute = mute,
            volume => MusicManager.MasterVolume = volume
        ),
        [AudioGroup.Sound] = new(
            () => (SoundManager.IsMute, SoundManager.AdjustedMasterVolume),
            mute => SoundManager.Mute = mute,
            volume => SoundManager.MasterVolume = volume
        ),
        [AudioGroup.Voice] = new(
            () => (VoiceManager.IsMute, VoiceManager.AdjustedMasterVolume),
            mute => VoiceManager.Mute = mute,
            volume => VoiceManager.MasterVolume = volume
        ),
    };

    public AudioGroup Group { get; set; }
    public Slider Slider { get; private set; } = null!;
    public Image Image { get; private set; } = null!;
    public Button Button { get; private set; } = null!;

    /// <summary>Sound on, then muted.</summary>
    public Sprite[] MuteSprites { get; } = [StagingArt.SoundOn, StagingArt.SoundOff];

    /// <summary>
    /// Looked up on each use, so a change of Group takes effect without further steps. It is null
    /// for a group without an entry, and writes are then dropped.
    /// </summary>
    private Channel? Manager => Channels.GetValueOrDefault(Group);

    public static UIVolumeSlider Create(AudioGroup group, string textId)
    {
        var row = Kit.Group($"{group}Volume").Size(552, Theme.TouchSize).Attach(new UIVolumeSlider { Group = group });
        row.Image = Kit.Icon(row.MuteSprites[0], 36).Tinted(Theme.BrightGold);
        row.Button = Kit.PictureButton(Surfaces.RoundButton).Named("MuteButton").Size(Theme.TouchSize).Right();
        row.Slider = Kit.Slider().FillX(left: 110, right: Theme.TouchSize + Theme.Gap);
        // The handler ignores the event's argument and reads Slider.Value instead.
        row.Slider.Changed += _ => row.OnVolumeChanged();
        return row.Add(
            Kit.Strong(textId, 24).AlignLeft().Wide(110).Left(),
            row.Slider,
            row.Button.Showing(row.Image).Sends(row.OnMuteClicked)
        );
    }

    public void ApplyMute()
    {
        var (isMute, volume) = Manager?.Read() ?? (false, 0);
        // Set before the value, because OnVolumeChanged tests it: should the next line raise
        // Changed while muted, the volume shown is not written back to the manager.
        Slider.Interactable = !isMute;
        Slider.Value = volume;
        Image.Sprite = MuteSprites[isMute ? 1 : 0];
    }

    /// <summary>
    /// A group without a channel counts as muted.
    /// </summary>
    public bool IsMute() => Manager?.Read().IsMute ?? true;

    public void MuteOn() => SetMute(true);

    public void MuteOff() => SetMute(false);

    public void OnMuteClicked() => SetMute(!IsMute());

    public void OnVolumeChanged()
    {
        if (Slider.Interactable)
        {
            Manager?.SetVolume(Slider.Value);
        }
    }

    /// <summary>
    /// Reads the manager when the row first runs, since Create builds the slider without a volume.
    /// </summary>
    protected override void OnFirstFrame() => ApplyMute();

    /// <summary>
    /// The manager changes first and the row is then drawn from what it reports, so the display
    /// does not depend on the value asked for.
    /// </summary>
    private void SetMute(bool mute)
    {
        Manager?.SetMute(mute);
        ApplyMute();
    }

    /// <summary>
    /// The access to one sound manager. Read returns mute and volume together, so ApplyMute takes
    /// both from one call.
    /// </summary>
    private sealed record Channel(
        Func<(bool IsMute, float Volume)> Read,
        Action<bool> SetMute,
        Action<float> SetVolume
    );
}
