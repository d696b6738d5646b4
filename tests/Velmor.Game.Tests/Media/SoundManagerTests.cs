/*
 * Checks how SoundManager and VoiceManager share out players and treat pauses and muting. A play
 * call returns a playback id, where 0 means refused, and IsPlaying later tells whether that
 * playback still lives. Players are the main one, shared by plain Play calls, and those lent by
 * NewPlayer and given back with DelPlayer.
 */
using Kavo.Media.Cues;

namespace Velmor.Game.Tests.Media;

public sealed class SoundManagerTests : MediaTestBase
{
    [Fact]
    public void Pausing_ends_the_main_players_cues_and_holds_those_of_borrowed_players()
    {
        var shared = SoundManager.Play(Sheet, "x");
        var player = SoundManager.NewPlayer();
        SoundManager.Pause();

        Assert.Equal(0u, SoundManager.Play(Sheet, "short"));
        Assert.Equal(0u, SoundManager.PlayWithPlayer(player, Sheet, "short"));
        // During a pause, only the call with its own volume is accepted on the borrowed player.
        // The cue lasts half a second, so surviving the next full second shows that it is held and
        // not running.
        var held = SoundManager.PlayWithPlayer(player, Sheet, "short", volume: 0.8f);
        Run(1);
        SoundManager.Resume();
        // "x" loops and would not end by itself, so the pause must have stopped it.
        Assert.Equal((false, true), (SoundManager.IsPlaying(shared), SoundManager.IsPlaying(held)));
        Run(1);
        Assert.False(SoundManager.IsPlaying(held));
    }

    [Fact]
    public void The_main_player_refuses_a_volume_or_pitch_of_ones_own()
    {
        Assert.Equal(0u, SoundManager.PlayWithPlayer(SoundManager.MainPlayer, Sheet, "x", volume: 0.5f));
        Assert.Equal(0u, VoiceManager.PlayWithPlayer(VoiceManager.MainPlayer, Sheet, "x", pitch: 100));
        Assert.NotEqual(0u, VoiceManager.Play(Sheet, "x"));
    }

    [Fact]
    public void The_pool_lends_ten_players_and_reuses_a_returned_one()
    {
        var players = Enumerable.Range(0, 10).Select(_ => SoundManager.NewPlayer()).ToList();
        var playback = SoundManager.PlayWithPlayer(players[3], Sheet, "x");
        Assert.Null(SoundManager.NewPlayer());

        // Returning a player also stops its looping cue, so the next borrower gets it silent.
        SoundManager.DelPlayer(players[3]);

        Assert.False(SoundManager.IsPlaying(playback));
        Assert.Same(players[3], SoundManager.NewPlayer());
    }

    [Fact]
    public void Muting_spares_the_system_player_and_everything_while_scaling_is_off()
    {
        static float[] Levels() => [.. SoundManager.Players.Select(player => player.Source!.Volume)];
        SoundManager.NewPlayer();

        SoundManager.Mute = true;
        // The levels are those of the system player, the main player and the borrowed one.
        // Switching scaling off lifts the mute without clearing it, as the zeros return
        // afterwards.
        Assert.Equal([1, 0, 0], Levels());
        SoundManager.SetScalingEnabled(false);
        Assert.Equal([1, 1, 1], Levels());
        SoundManager.SetScalingEnabled(true);
        Assert.Equal([1, 0, 0], Levels());
        Assert.False(VoiceManager.IsMute);
    }
}
