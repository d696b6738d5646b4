/*
 * Checks the sound managers that play single audio clips: which clips stay loaded, how volume
 * reaches a mixer, and how playing copes with late clips, loops and pauses. MediaTestBase gives
 * each test a reset engine and half-second clips. Time passes only through Run, so a test
 * registers clips, makes its request, runs frames and then looks at the player.
 */
using Kavo.Media.Orrel;
using Velmor.Engine;

namespace Velmor.Game.Tests.Media;

public sealed class ClipManagerTests : MediaTestBase
{
    [Fact]
    public void Preparing_keeps_static_and_listed_clips_and_leaves_the_archives_still_to_load()
    {
        MusicManager.AddAudioClip(AudioRecordType.SingleBGM, "K", Clip("k"));
        MusicManager.AddAudioClip(AudioRecordType.BundleBGM, "L", Clip("l"));
        MusicManager.AddAudioClip(AudioRecordType.StaticBGM, "S", Clip("s"));
        // This clip is added under the name "s", which the static clip already holds. The first
        // one stays, so nothing from archive M is kept and M remains to be loaded.
        MusicManager.AddAudioClip(AudioRecordType.SingleBGM, "M", Clip("again"), "s");
        List<string> archives = ["L", "M"];

        // The list is changed in place: L is taken out because its clip is already there. K is
        // neither static nor listed, so its clip is dropped.
        MusicManager.PrepareAssetsAndBundleList(archives);

        Assert.Equal(["l", "s"], MusicManager.AudioMap.GetList().Select(pair => pair.Value.Clip!.Name));
        Assert.Equal(["M"], archives);
    }

    /// <summary>
    /// Half volume is 20 × log10(0.5), about -6.02 dB. Zero has no finite logarithm and is written
    /// as -80.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -6.02f)]
    [InlineData(0, -80)]
    public void With_a_mixer_the_master_volume_is_written_in_decibels(float volume, float decibels)
    {
        MusicManager.Mixer = new AudioMixer();
        var group = MusicManager.Mixer.AddGroup("Music", volumeParameter: "MusicVolume");

        MusicManager.MasterVolume = volume;

        Assert.Equal(decibels, group.Decibels, 0.01f);
        // The player itself stays at full scale, or the master volume would be applied twice.
        Assert.Equal(1, MusicManager.CurrentPlayer.VolumeScale);
    }

    [Fact]
    public void A_music_request_is_tried_until_its_clip_is_there()
    {
        MusicManager.RequestPlay("late");
        Run(1);
        MusicManager.AddAudioClip(AudioRecordType.SingleBGM, "K", Clip("late"));
        Run(1);
        Assert.Equal((true, 1), (MusicManager.IsPlaying, MusicManager.CurrentPlayer.ScaledVolume));
    }

    [Fact]
    public void A_looping_sound_needs_its_own_player_and_outlasts_a_pause()
    {
        SoundManager.AddAudioClip(AudioRecordType.BundleSE, "K", Clip("hum"));
        var player = SoundManager.RegistPlayer(new Node().Attach<ClipSource>())!;
        // The clip is known, so this refusal comes from asking the shared main player to loop.
        Assert.False(SoundManager.PlayWithPlayer("hum", SoundManager.MainPlayer, loop: true));
        Assert.False(NoiseManager.Play("hum"));
        Assert.True(SoundManager.PlayWithPlayer("hum", player, loop: true) && SoundManager.Play("hum"));

        SoundManager.Pause();
        Assert.False(player.IsPlaying);
        SoundManager.Resume();
        Assert.False(SoundManager.MainPlayer.IsPlaying);
        // Two seconds are four times the clip's length, so only a loop can still be playing.
        Run(2);
        Assert.True(player.IsPlaying);
    }
}
