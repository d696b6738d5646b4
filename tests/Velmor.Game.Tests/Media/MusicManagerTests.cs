/*
 * Checks how MusicManager moves from one cue to the next, and how volume, mute and pauses act on
 * it. Tests queue requests with RequestPlay, let frames pass with Run and compare Heard, which
 * lists the sounding players with their levels. The sheet with the looping cues "x" and "y" comes
 * from the base class, so silence is never just a cue that ran out.
 */
using Kavo.Media.Cues;
using Velmor.Engine;

namespace Velmor.Game.Tests.Media;

public sealed class MusicManagerTests : MediaTestBase
{
    /// <summary>What is heard, as "cue level" for each player, to a tenth.</summary>
    private static string Heard =>
        string.Join(
            " + ",
            MusicManager
                .Players.Where(player => player.IsPlaying)
                .Select(player => FormattableString.Invariant($"{player.CueName} {player.Source!.Volume:0.0}"))
        );

    /// <summary>
    /// With a duration of 1, the levels are read at 0.3 and 1.3 seconds. Gorge fades x out and only
    /// then y in, so y is at 0.3 in the second reading. Cliff fades x out and starts y at full
    /// level, Ridge fades both at once, and Plain switches straight away. A duration of 0 makes
    /// Gorge and Ridge switch like Plain.
    /// </summary>
    [Theory]
    [InlineData(CueingType.Plain, "y", 1, "y 1.0", "y 1.0")]
    [InlineData(CueingType.Gorge, "y", 1, "x 0.7", "y 0.3")]
    [InlineData(CueingType.Cliff, "y", 1, "x 0.7", "y 1.0")]
    [InlineData(CueingType.Ridge, "y", 1, "x 0.7 + y 0.3", "y 1.0")]
    [InlineData(CueingType.Gorge, "y", 0, "y 1.0", "y 1.0")]
    [InlineData(CueingType.Ridge, "y", 0, "y 1.0", "y 1.0")]
    [InlineData(CueingType.Plain, "", 1, "", "")]
    [InlineData(CueingType.Cliff, "", 1, "x 0.7", "")]
    [InlineData(CueingType.Ridge, "", 1, "x 0.7", "")]
    public void Each_cueing_changes_the_music_its_own_way_on_real_time(
        CueingType cueing,
        string cue,
        float duration,
        string early,
        string late
    )
    {
        // Game time stands still for the whole test, so a fade that used scaled time would never
        // move.
        Time.Scale = 0;
        StartX();

        MusicManager.RequestPlay(Sheet, cue, cueing, duration);
        Run(0.3f);
        Assert.Equal(early, Heard);
        Run(1);
        Assert.Equal(late, Heard);

        MusicManager.RequestPlay(Sheet, "x");
        Run(2);
        Assert.Equal("x 1.0", Heard);
    }

    [Fact]
    public void The_playing_music_is_not_restarted_and_the_newest_request_wins()
    {
        StartX();
        MusicManager.RequestPlay(Sheet, "x");
        Assert.Single(MusicManager.Requests);

        MusicManager.RequestPlay(Sheet, "short");
        MusicManager.RequestPlay(Sheet, "y");
        Run(0.01f);
        Assert.Equal("y 1.0", Heard);
    }

    [Fact]
    public void A_request_that_cannot_start_is_forgotten()
    {
        MusicManager.RequestPlay("unregistered", "x");
        Run(0.02f);
        Assert.Empty(MusicManager.Requests);
    }

    [Fact]
    public void The_stored_volume_and_mute_scale_the_music()
    {
        Preferences.Plain.SetFloat("MusicVolume", 0.3f);
        StartX();
        Assert.Equal("x 0.3", Heard);
        MusicManager.Mute = true;
        // A muted cue is still listed, at level 0.0: muting silences the player without stopping
        // it.
        Assert.Equal(("x 0.0", 1), (Heard, Preferences.Plain.GetInt("MusicMute")));
        MusicManager.Mute = false;
        Assert.Equal("x 0.3", Heard);
    }

    [Theory]
    [InlineData(true, "x 0.4")]
    [InlineData(false, "x 1.0")]
    public void A_fade_stands_still_in_the_background_and_an_earlier_pause_outlasts_it(bool wasPaused, string after)
    {
        MusicManager.RequestPlay(Sheet, "x");
        // After 11 frames the level has only reached 0.4, so the fade is still under way when the
        // background pause begins.
        Run(0.11f);
        MusicManager.Pause(wasPaused);

        Loop.SetPaused(true);
        Run(1);
        Assert.Equal("x 0.4", Heard);
        Loop.SetPaused(false);
        // A pause set beforehand still holds after the return, so the level stays at 0.4; without
        // one the fade runs on to 1.0.
        Run(1);
        Assert.Equal(after, Heard);
    }

    private static void StartX()
    {
        // Half a second is enough for x to reach its full level before a test goes on.
        MusicManager.RequestPlay(Sheet, "x");
        Run(0.5f);
    }
}
