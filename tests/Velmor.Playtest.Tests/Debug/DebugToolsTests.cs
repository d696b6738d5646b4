/*
 * Opens the training, test and example screens of the developer menu through a scripted player.
 * Three of the tests only start the menu and hand over to the shared steps in DeveloperMenuSteps,
 * once headless and once in a window. The remaining one walks the test screens itself and gives
 * them input that they must turn down: a name left unfilled, movie names with path parts, a movie
 * that cannot be downloaded and one that cannot be streamed.
 */
using Client.DataModel;
using Client.Scenes.DebugMenu;
using Client.Scenes.DebugMenu.Test;
using Kavo.Foundation;
using Server.Common;

namespace Velmor.Playtest.Tests.Debug;

/// <summary>The developer menu's tools page: each entry is opened, used once and left.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class DebugToolsTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task The_training_exercises_open_run_and_close(PlayHost host) => Journey.Play(host, player =>
        {
            player.StartDebugMenu();
            player.UseTraining();
        });

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task The_test_screens_play_sound_change_the_name_and_play_the_movie(PlayHost host) =>
        Journey.Play(host, player =>
        {
            player.StartDebugMenu();
            player.UseTestScreens();
        });

    [Fact]
    public Task An_empty_name_is_not_sent_and_movie_names_that_leave_the_download_folder_are_refused() =>
        Journey.Play(player =>
        {
            player.StartDebugMenu();
            player.OpenTool(DebugToolLayouts.TestScene);
            player.WaitUntil(() => player.CanTap(LayerDebugMenuApiTest.SceneName));

            player.Tap(LayerDebugMenuApiTest.SceneName);
            player.WaitUntil(() => player.CanTap(LayerDebugMenuApiTest.ChangeButton));
            player.Tap(LayerDebugMenuApiTest.ChangeButton);
            // Two steps give a request the chance to start. UseTestScreens fills in a name before
            // the same tap and ends logged in, so staying logged out here shows that nothing was
            // sent.
            player.Step(2);
            Assert.False(GameData.IsLoggedIn);
            Assert.NotEqual("Quill", gv.Instance.My?.Name);
            player.Tap(DebugScreenLayer.ExitButton);

            player.WaitUntil(() => player.CanTap(LayerDebugMenuMovieTest.SceneName));
            player.Tap(LayerDebugMenuMovieTest.SceneName);
            player.WaitUntil(() => Stage.Find<LayerDebugMenuMovieTest>() is { OnEnterCalled: true });
            var movie = Stage.Find<LayerDebugMenuMovieTest>()!;
            player.Tap(LayerDebugMenuMovieTest.PlayModeButton);
            player.WaitUntil(() => movie.PlayModeText == LayerDebugMenuMovieTest.DownloadLabel);
            // One level above the download folder, where "../escaped" would land if it were simply
            // joined to the folder.
            var outside = Path.Combine(LayerDebugMenuMovieTest.DownloadFolder, "..", "escaped.webp");
            // Both kinds of slash are tried, because a backslash separates folders on Windows
            // only.
            foreach (var name in new[] { "../escaped", "..", "sub/movie", @"sub\movie" })
            {
                player.Fill("MovieName", name);
                player.Tap(LayerDebugMenuMovieTest.PlayButton);
                player.WaitUntil(() => movie.IsError);
                Assert.Equal(MoviePlayer.Status.Stop, movie.Player.State);
                Assert.False(File.Exists(outside));
                // The refusal has to come before the download: the player has not started and the
                // download module is not even set up.
                Assert.False(DownloadModule.IsInitialized);
            }
            player.Fill("MovieName", "nothing");
            player.Tap(LayerDebugMenuMovieTest.PlayButton);
            // This name has no path parts, so it gets as far as the download, and the error comes
            // from there. No partial file may stay behind.
            player.WaitUntil(() => movie.IsError, 20);
            Assert.False(File.Exists(LayerDebugMenuMovieTest.DownloadFolder + "nothing.webp~"));

            // A movie the player cannot open is no failed download: it only leaves the player in its error.
            player.Tap(LayerDebugMenuMovieTest.PlayModeButton);
            // The mode button toggles: the first tap went from streaming to download, this one
            // goes back.
            player.WaitUntil(() => movie.IsStreaming);
            player.Tap(LayerDebugMenuMovieTest.PlayButton);
            player.WaitUntil(() => movie.Player.State == MoviePlayer.Status.Error, 20);
            player.Step(2);
            // IsError was true after the failed download, so this also shows that the new attempt
            // has cleared it.
            Assert.False(movie.IsError);
            player.Tap(DebugScreenLayer.ExitButton);
            player.WaitUntil(() => !movie.OnEnterCalled);
        });

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task The_examples_run_by_keys_touches_and_their_components(PlayHost host) => Journey.Play(host, player =>
        {
            player.StartDebugMenu();
            player.UseExamples();
        });
}
