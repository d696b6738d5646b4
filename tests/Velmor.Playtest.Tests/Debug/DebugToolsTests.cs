using Client.DataModel;
using Client.Scenes.DebugMenu;
using Client.Scenes.DebugMenu.Examples;
using Client.Scenes.DebugMenu.Learning;
using Client.Scenes.DebugMenu.Test;
using Client.Scenes.RigTest;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Server.Common;

namespace Velmor.Playtest.Tests.Debug;

/// <summary>The developer menu's tools page: each entry is opened, used once and left.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class DebugToolsTests
{
    private const int ToolsPage = 4;

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task The_training_exercises_open_run_and_close(PlayHost host) => Journey.Play(host, player =>
        {
            OpenTool(player, DebugToolLayouts.TrainingScene);
            player.Picture("debug/training");

            player.Tap(LayerDebugMenuLearning01.SceneName);
            var counting = WaitForScreen<LayerDebugMenuLearning01>(player);
            player.Wait(1.5f);
            Assert.Equal(["11", "31", "61", "1", "41", "81"], player.Texts.Where(text => int.TryParse(text, out _)));
            player.Picture("debug/training-1");
            LeaveBy(player, counting);

            player.Tap(LayerDebugMenuLearning02.SceneName);
            var moving = WaitForScreen<LayerDebugMenuLearning02>(player);
            player.Tap("Next");
            player.Tap("Button1");
            player.Tap("Turn0");
            player.Wait(4.5f);
            player.Picture("debug/training-2");
            LeaveBy(player, moving);

            player.Tap(LayerDebugMenuLearning03.SceneName);
            var pointing = WaitForScreen<LayerDebugMenuLearning03>(player);
            var middle = player.WaitFor("Pointer03A").Get<Learning03A>()!;
            var resting = middle.MoveImage!.AnchoredPosition;
            player.TapAt(player.MiddleOf("Pointer03B"));
            player.Wait(1.2f);
            Assert.Equal(resting, middle.MoveImage.AnchoredPosition);
            player.TapAt(player.MiddleOf("Pointer03A") + new Vector2(60, -40));
            player.Wait(1.2f);
            Assert.NotEqual(resting, middle.MoveImage.AnchoredPosition);
            player.TapText("7");
            player.WaitUntil(() => player.Read("ClickedId") == "7");
            player.Picture("debug/training-3");
            LeaveBy(player, pointing);
            player.Tap(DebugScreenLayer.ExitButton);
            player.WaitForDebugMenu();
        });

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task The_test_screens_play_sound_change_the_name_and_play_the_movie(PlayHost host) =>
        Journey.Play(host, player =>
        {
            OpenTool(player, DebugToolLayouts.TestScene);
            player.Wait(2.5f);
            player.Picture("debug/tests");

            player.Tap(LayerDebugMenuCueTest.SceneName);
            var sound = WaitForScreen<LayerDebugMenuCueTest>(player);
            player.WaitUntil(() => sound.Step == "DEBUG_TEST_CUE_EFFECTS");
            Assert.True(CueManager.ExistsCue(LayerDebugMenuCueTest.MusicSheet, LayerDebugMenuCueTest.MusicCue));
            Assert.NotEmpty(CueManager.GetAcb(LayerDebugMenuCueTest.BattleSheet)?.Cues ?? []);
            player.Picture("debug/test-sound");
            player.Tap(DebugScreenLayer.ExitButton);
            player.WaitUntil(() => !sound.OnEnterCalled, 20);
            Assert.False(CueManager.ExistsCueSheet(LayerDebugMenuCueTest.MusicSheet));

            player.Tap(LayerDebugMenuApiTest.SceneName);
            var api = WaitForScreen<LayerDebugMenuApiTest>(player);
            player.Tap(LayerDebugMenuApiTest.ChangeButton);
            player.Step(2);
            Assert.False(GameData.IsLoggedIn);
            player.Fill("NewName", "Quill");
            player.Tap(LayerDebugMenuApiTest.ChangeButton);
            player.WaitUntil(() => gv.Instance.My?.Name == "Quill" && !Kavo.Process.SystemUI.MaskEnabled, 30);
            Assert.True(GameData.IsLoggedIn);
            Assert.NotEqual("", api.ShownName);
            player.Picture("debug/test-api");
            LeaveBy(player, api);

            player.Tap(LayerDebugMenuMovieTest.SceneName);
            var movie = WaitForScreen<LayerDebugMenuMovieTest>(player);
            Assert.Equal(LayerDebugMenuMovieTest.StreamingLabel, movie.PlayModeText);
            player.Tap(LayerDebugMenuMovieTest.PlayButton);
            player.WaitUntil(() => movie.Player.State == MoviePlayer.Status.Playing, 20);
            Assert.StartsWith("http", movie.Player.Path, StringComparison.Ordinal);
            player.Wait(0.5f);
            player.Picture("debug/test-movie");
            player.WaitUntil(() => movie.Player.State == MoviePlayer.Status.PlayEnd, 20);

            player.Tap(LayerDebugMenuMovieTest.PlayModeButton);
            player.WaitUntil(() => movie.PlayModeText == LayerDebugMenuMovieTest.DownloadLabel);
            player.Tap(LayerDebugMenuMovieTest.PlayButton);
            player.WaitUntil(() => movie.Player.State == MoviePlayer.Status.Playing, 20);
            var downloaded = LayerDebugMenuMovieTest.DownloadFolder + "movie.webp";
            Assert.Equal(downloaded, movie.Player.Path);
            Assert.True(File.Exists(downloaded));
            Assert.False(File.Exists(downloaded + MovieNames.TemporarySuffix));

            var outside = Path.Combine(LayerDebugMenuMovieTest.DownloadFolder, "..", "escaped.webp");
            foreach (var name in new[] { "../escaped", "..", "sub/movie", @"sub\movie" })
            {
                player.Fill("MovieName", name);
                player.Tap(LayerDebugMenuMovieTest.PlayButton);
                player.WaitUntil(() => movie.IsError);
                Assert.Equal(MoviePlayer.Status.Stop, movie.Player.State);
                Assert.False(File.Exists(outside));
                Assert.False(DownloadModule.IsInitialized);
            }
            player.Fill("MovieName", "nothing");
            player.Tap(LayerDebugMenuMovieTest.PlayButton);
            player.WaitUntil(() => movie.IsError, 20);
            Assert.False(File.Exists(LayerDebugMenuMovieTest.DownloadFolder + "nothing.webp~"));

            // A movie the player cannot open is no failed download: it only leaves the player in its error.
            player.Tap(LayerDebugMenuMovieTest.PlayModeButton);
            player.WaitUntil(() => movie.IsStreaming);
            player.Tap(LayerDebugMenuMovieTest.PlayButton);
            player.WaitUntil(() => movie.Player.State == MoviePlayer.Status.Error, 20);
            player.Step(2);
            Assert.False(movie.IsError);
            LeaveBy(player, movie);

            player.Tap(LayerDebugMenuBlankTest.SceneName);
            LeaveBy(player, WaitForScreen<LayerDebugMenuBlankTest>(player));
            player.Tap(DebugScreenLayer.ExitButton);
            player.WaitForDebugMenu();
        });

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task The_examples_run_by_keys_touches_and_their_components(PlayHost host) => Journey.Play(host, player =>
        {
            OpenTool(player, DebugToolLayouts.ExampleScene);
            player.Picture("debug/examples");

            player.Tap(LayerDebugMenuExample01.SceneName);
            var keys = WaitForScreen<LayerDebugMenuExample01>(player);
            var start = keys.MovingBox.AnchoredPosition;
            player.Strike(EditKey.Right);
            player.Wait(0.7f);
            Assert.Equal(start + new Vector2(100, 0), keys.MovingBox.AnchoredPosition);
            player.Strike(EditKey.Up);
            player.Wait(0.7f);
            player.Picture("debug/example-keys");
            player.Strike(EditKey.Enter);
            player.Wait(4.5f);
            Assert.Equal(start + new Vector2(100, 100), keys.MovingBox.AnchoredPosition);
            player.Back();
            player.Step(3);
            Assert.True(keys.OnEnterCalled);
            player.WaitUntil(() => !keys.OnEnterCalled);

            player.Tap(LayerDebugMenuExample02.SceneName);
            var gestures = WaitForScreen<LayerDebugMenuExample02>(player);
            player.Tap("TouchPad");
            player.WaitUntil(() => gestures.LabelTouches.Text.StartsWith("- 0 Tap", StringComparison.Ordinal));
            player.Picture("debug/example-gestures");
            LeaveBy(player, gestures);

            player.Tap(LayerDebugMenuExampleComponents.SceneName);
            var components = WaitForScreen<LayerDebugMenuExampleComponents>(player);
            player.Step(3);
            player.TapAt(player.MiddleOf("DEBUG_EXAMPLE_STATES"));
            player.WaitUntil(() => components.Example01.Log.Count == 1);
            player.Step(6);
            player.TapAt(player.MiddleOf("DEBUG_EXAMPLE_STATES"));
            player.WaitUntil(() => components.Example01.Log.Count == 4);
            Assert.Equal(["2", "A", "B", "C"], components.Example01.Log);
            Assert.Equal(
                [
                    "R.0 R.1 R.2",
                    "R.0 R.1 R.1.0 R.1.1 R.2",
                    "R.0 R.1 R.1.0 R.1.1 R.1.1.0 R.1.1.1 R.1.1.2 R.2",
                    "R.0 R.2",
                ],
                components.Example02.Steps
            );
            Assert.Equal((true, true), components.ExampleDelivary.Outcome);
            player.WaitUntil(() => components.ExampleReactive01.Completed, 8);
            Assert.Equal(["B", "A"], components.ExampleReactive01.Delivered);
            player.WaitUntil(() => components.Example03.TestStep == 6, 12);
            player.Picture("debug/example-components");
            LeaveBy(player, components);

            player.Tap(SceneRigTest.SceneName);
            player.WaitUntil(
                () => Stage.Find<SceneRigTest>() is { OnEnterCalled: true } && !Kavo.UI.TransitionController.IsBusy,
                20
            );
            var rigs = Stage.Find<SceneRigTest>()!;
            Assert.NotEmpty(rigs.Model.Skeletons);
            Assert.Equal(SceneRigTest.NoAnimation, rigs.DropdownAnime.Options[0]);
            rigs.DropdownAnime.Value = 1;
            Assert.Equal(rigs.DropdownAnime.Options[1], rigs.Model.Skeletons[0].AnimationName);
            player.Wait(0.5f);
            player.Picture("debug/rig-test");
            player.Tap(DebugScreenLayer.ExitButton);
            player.WaitForDebugMenu();
        });

    private static void OpenTool(Player player, string scene)
    {
        var menu = player.StartDebugMenu();
        player.Tap($"PageButton{ToolsPage}");
        player.WaitUntil(() => menu.Model.CurrentPage == ToolsPage && player.CanTap(scene));
        player.Tap(scene);
        player.WaitUntil(() => player.CanTap(DebugScreenLayer.ExitButton));
    }

    private static T WaitForScreen<T>(Player player)
        where T : DebugScreenLayer
    {
        player.WaitUntil(() => Stage.Find<T>() is { OnEnterCalled: true } screen && screen.Node.ActiveInHierarchy);
        return Stage.Find<T>()!;
    }

    private static void LeaveBy(Player player, DebugScreenLayer layer)
    {
        player.Tap(DebugScreenLayer.ExitButton);
        player.WaitUntil(() => !layer.OnEnterCalled);
    }
}
