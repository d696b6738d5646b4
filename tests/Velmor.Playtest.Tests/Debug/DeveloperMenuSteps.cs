/*
 * Plays the developer menu's entries through extension methods on Player, for the whole-visit
 * journey and for the single tests of the tools page. A Use method opens its entry, waits on the
 * state of the live screen object, asserts on it, takes pictures, leaves and waits for the menu,
 * so that the next one can follow. Private helpers carry the shared parts: Jump and OpenScreen for
 * going in, WaitForScreen and LeaveBy for a screen within a list, and the two Watch methods for
 * the stagings of the rig viewer. OpenSolitaire and WaitForSolitairePlay differ in that they leave
 * the game open for their caller.
 */
using Client.DataModel;
using Client.Scenes.DebugMenu;
using Client.Scenes.DebugMenu.Examples;
using Client.Scenes.DebugMenu.Learning;
using Client.Scenes.DebugMenu.Test;
using Client.Scenes.DebugMenu.Viewer;
using Client.Scenes.Home.SandBox;
using Client.Scenes.RigTest;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Utility;
using Server.Common;

namespace Velmor.Playtest.Tests.Debug;

/// <summary>
/// How a player uses each entry of the developer menu once, as its screen is meant to be used, from the menu and back
/// to it: by taps, drags and keys alone. Each step starts and ends on the menu's main screen.
/// </summary>
public static class DeveloperMenuSteps
{
    /// <summary>
    /// The value of Sm.Sp at which the rig viewer counts as ready, both after it opens and after
    /// each staging.
    /// </summary>
    private const int ViewerIdleDepth = 2;
    /// <summary>
    /// Compared with the menu's current page and also put into the name of the page button, here
    /// "PageButton0".
    /// </summary>
    private const int ScenesPage = 0;
    private const string HomeDebugMenuButton = "DebugMenu";
    private const string NoResultTitle = "No Result";

    /// <summary>A costume changed, a motion chosen and played by a tap on the model.</summary>
    public static void UseCharacterViewer(this Player player)
    {
        var viewer = player.ShowViewer<LayerDebugMenuCharacter>(LayerDebugMenuCharacter.SceneName);
        var character = viewer.DebugCharacter;
        player.WaitUntil(() => character.Character is not null && viewer.Interactable);
        // Costume names end in their index, so the viewer opens on "_0" and one tap on the next
        // button must give "_1".
        Assert.Equal($"{DebugCharacter.OptionNameOf(character.EvokerID)}_0", character.CurrentCostume);
        player.Picture("debug/character");

        player.Tap("NextCostume");
        player.WaitUntil(() => character.CurrentCostume.EndsWith("_1", StringComparison.Ordinal));
        // The new name alone does not show that the model is there, so the character and the input
        // are waited for again before the next tap.
        player.WaitUntil(() => character.Character is not null && viewer.Interactable);

        player.Tap("NextMotion");
        player.WaitUntil(() => character.CurrentAnimation == 1);
        player.Tap("ModelArea");
        player.Tap("Exit");
        player.WaitForDebugMenu();
        // The reference was taken while the viewer was open, so it can still be asked now: leaving
        // must have dropped the character.
        Assert.Null(character.Character);
    }

    /// <summary>A piece of music played with its position moving, then a sound replayed by a tap; left by the back key.</summary>
    public static void UseSoundViewer(this Player player)
    {
        var viewer = player.ShowViewer<LayerDebugMenuSound>(LayerDebugMenuSound.SceneName);
        var widgets = viewer.Widgets;
        Assert.Equal(CueSheets.Bgm, DebugUtil.SelectedText(widgets.CueSheetList));
        // The list starts on its stop entry, so a single tap on the next cue moves from silence to
        // a piece of music.
        Assert.Equal(LayerDebugMenuSound.StopOption, DebugUtil.SelectedText(widgets.AssetList));

        player.Tap("NextCue");
        // A slider maximum above zero means that the length is known; only then is the runtime
        // text worth reading. It is compared below with the text for a time of zero.
        player.WaitUntil(() => widgets.TimeSlider.MaxValue > 0);
        var length = widgets.Runtime.Text;
        player.WaitUntil(() => widgets.TimeSlider.Value > 0);
        var position = widgets.TimeSlider.Value;
        // One value above zero could be a single jump. A second, higher reading shows that the
        // position really moves.
        player.WaitUntil(() => widgets.TimeSlider.Value > position);
        Assert.NotEqual(LayerDebugMenuSound.GetTime(0), length);
        player.Picture("debug/sound");

        player.Tap("NextCueSheet");
        player.WaitUntil(() => DebugUtil.SelectedText(widgets.CueSheetList) == CueSheets.Common);
        // The sheet's name can change before its cues are listed, and the tap on the model area
        // needs a cue to replay.
        player.WaitUntil(() => widgets.AssetList.Options.Count > 0);
        player.Tap("ModelArea");
        player.WaitUntil(() => viewer.LastAudioType == LayerDebugMenuSound.AudioType.Sound);
        player.Back();
        player.WaitForDebugMenu();
    }

    /// <summary>A rig's clip and its skill, then the battle opening and the invoke staging on the field, each watched.</summary>
    public static void UseSkeletonViewer(this Player player)
    {
        var viewer = player.ShowViewer<LayerDebugMenuRig>(LayerDebugMenuRig.SceneName);
        player.WaitUntil(() => viewer.Rig is not null && viewer.FieldModel is not null && viewer.Interactable);
        // The rig, the field and the character are separate conditions, and the stagings below use
        // them all, so nothing is tapped until each is there and the viewer has come to rest.
        player.WaitUntil(() => viewer.DebugCharacter.Character is not null && viewer.Sm.Sp == ViewerIdleDepth);
        Assert.Contains("idle", viewer.Widgets.AnimationList.Options);
        var field = viewer.Model.FieldContext!;
        Assert.True(viewer.FieldModel!.IsWithin(field.FieldRoot));
        // Kept to compare by reference after each staging: the very same camera must be the main
        // one again.
        var menuCamera = viewer.Model.MainCamera;
        player.Picture("debug/skeleton");

        player.Tap("NextClip");
        player.WaitUntil(() => viewer.CurrentAnimation == 1);
        player.Tap("Skill");
        player.WaitUntil(() => viewer.Widgets.Status.Text.StartsWith("skill", StringComparison.Ordinal));

        // The invoke comes last on purpose: the checks after the loop read the exit code and the
        // hidden layer that it leaves behind.
        foreach (var staging in new[] { LayerDebugMenuRig.BattleStartButton, LayerDebugMenuRig.InvokeButton })
        {
            player.Tap(staging);
            // The second slot serves as the signal for both players: filled means that the staging
            // has begun, null that it is over.
            player.WaitUntil(() => viewer.Players[1] is not null);
            Assert.True(viewer.Players[0]!.IsWithin(field.Locators[0].Evoker));
            Assert.True(viewer.Players[1]!.IsWithin(field.Locators[1].Evoker));
            if (staging == LayerDebugMenuRig.InvokeButton)
            {
                WatchInvoke(player, viewer);
            }
            else
            {
                WatchOpening(player, viewer);
            }
            // WatchInvoke can return as soon as the exit code changes, while the players are still
            // there. This wait covers the rest of the clean-up for either staging before the next
            // button is tapped.
            player.WaitUntil(() => viewer.Players[1] is null && viewer.Interactable && viewer.Sm.Sp == ViewerIdleDepth);
            Assert.Same(menuCamera, viewer.Model.MainCamera);
            Assert.False(viewer.FieldModel.ActiveSelf);
        }
        var invoke = viewer.Model.InvokeLayer!;
        // The code is 0 while the cut-ins play, as WatchInvoke checks, and 1 once they have ended.
        Assert.Equal(1, invoke.ExitCode);
        Assert.False(invoke.Node.ActiveSelf);
        player.Tap("Exit");
        player.WaitForDebugMenu();
        Assert.Null(viewer.Rig);
    }

    /// <summary>
    /// Each side introduced under the banner through the right-hand camera, then the clash; afterwards the side cameras
    /// and the evoker frames are as they were, and the overlay is hidden.
    /// </summary>
    private static void WatchOpening(Player player, LayerDebugMenuRig viewer)
    {
        var opening = viewer.Opening;
        var (left, right) = (opening.LCamera, opening.RCamera);
        // Read before the first wait, because the staging changes these values while it runs. A
        // later reading would record the staging's own settings, and the comparison at the end
        // would prove nothing.
        var before = (left.CullingMask, right.CullingMask, left.Enabled, right.Enabled);
        var frame = opening.CanvasEvoker2.Rect.AnchoredPosition;
        var (evoker, rig) = (viewer.Model.P1Skin!, viewer.Model.P2Skin!);

        // Both sides are introduced through the right camera, one after the other. First it is
        // attached to player 1's skin; at player 2's turn it passes to the other skin, and player
        // 1's moves to the left camera.
        player.WaitUntil(() => evoker.AttachedCamera == right);
        Assert.True(opening.CanvasNode.ActiveSelf);
        Assert.Equal(
            ("Player 1", "LEVEL 1"),
            (opening.PlayerBanner.NameLabel.Text, opening.PlayerBanner.RankLabel.Text)
        );
        // The fixed wait only chooses the moment of the picture. The checks are made before it and
        // the next step waits on a state again.
        player.Wait(0.8f);
        player.Picture("debug/skeleton-battlestart");

        player.WaitUntil(() => rig.AttachedCamera == right);
        Assert.Same(left, evoker.AttachedCamera);
        Assert.Equal("Player 2", opening.PlayerBanner.NameLabel.Text);
        player.WaitUntil(() => opening.PreemptiveNode.ActiveSelf);
        // The result is zero only if the left camera draws none of the layers in the mask during
        // the clash.
        Assert.Equal(0, left.CullingMask & GameHelper.Layer4Mask);
        player.Wait(0.6f);
        player.Picture("debug/skeleton-battlestart-clash");

        // The restored state can be compared only after the second player is gone, which marks the
        // end of the staging.
        player.WaitUntil(() => viewer.Players[1] is null);
        Assert.Equal(before, (left.CullingMask, right.CullingMask, left.Enabled, right.Enabled));
        Assert.Equal(frame, opening.CanvasEvoker2.Rect.AnchoredPosition);
        // One check for two nodes: it fails if either the canvas or the first evoker frame is
        // still active.
        Assert.False(opening.CanvasNode.ActiveSelf || opening.CanvasEvoker1.Node.ActiveSelf);
        Assert.Null(evoker.AttachedCamera);
        Assert.Equal(ClearMode.Depth, viewer.Model.UICamera.ClearMode);
    }

    /// <summary>Player 1's cut-in, then player 2's, each pictured while it plays; the preview ends as it began.</summary>
    private static void WatchInvoke(Player player, LayerDebugMenuRig viewer)
    {
        // The pattern is also false while the layer is null, so the layer can be read without a
        // null check afterwards.
        player.WaitUntil(() => viewer.Model.InvokeLayer is { ExitCode: 0, Animator.IsPlaying: true });
        var invoke = viewer.Model.InvokeLayer!;
        var (evoker, rig) = (viewer.Model.P1Skin!, viewer.Model.P2Skin!);
        Assert.Same(viewer.Model.MainCamera, evoker.AttachedCamera);
        player.Wait(0.9f);
        player.Picture("debug/skeleton-invoke");

        // The camera passes from one skin to the other between the cut-ins. The exit code must
        // still be 0 here, since both cut-ins belong to one run of the layer.
        player.WaitUntil(() => rig.AttachedCamera is not null && invoke.Animator.IsPlaying);
        Assert.Null(evoker.AttachedCamera);
        Assert.Equal(0, invoke.ExitCode);
        player.Wait(0.9f);
        player.Picture("debug/skeleton-invoke-player2");

        // Either sign ends the wait, whichever is seen first: the layer has set its exit code, or
        // the viewer has already taken the players away.
        player.WaitUntil(() => invoke.ExitCode != 0 || viewer.Players[1] is null);
        Assert.Null(evoker.AttachedCamera);
        Assert.Null(rig.AttachedCamera);
        // The cut-ins must not leave the model scaled, as the viewer goes on using it.
        Assert.Equal(Vector3.One, evoker.Node.LocalScale);
    }

    /// <summary>The three exercises: counting labels, a moving image on a path, and a pointer that follows taps.</summary>
    public static void UseTraining(this Player player)
    {
        player.OpenScreen(DebugToolLayouts.TrainingScene);
        player.Picture("debug/training");

        player.Tap(LayerDebugMenuLearning01.SceneName);
        var counting = WaitForScreen<LayerDebugMenuLearning01>(player);
        player.Wait(1.5f);
        // Only texts that parse as whole numbers are compared, in the order in which the player
        // reads them, so captions do not matter. The wait before it lets the labels finish
        // counting, or values on the way would be read.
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
        // The resting place is the measure for two taps: one on the neighbouring pointer must
        // leave this image where it is, and one within its own area must move it.
        var resting = middle.MoveImage!.AnchoredPosition;
        player.TapAt(player.MiddleOf("Pointer03B"));
        player.Wait(1.2f);
        Assert.Equal(resting, middle.MoveImage.AnchoredPosition);
        // The tap is off the middle by 60 and -40, so that an image resting in the middle would
        // still have somewhere to go.
        player.TapAt(player.MiddleOf("Pointer03A") + new Vector2(60, -40));
        player.Wait(1.2f);
        Assert.NotEqual(resting, middle.MoveImage.AnchoredPosition);
        player.TapText("7");
        player.WaitUntil(() => player.Read("ClickedId") == "7");
        player.Picture("debug/training-3");
        LeaveBy(player, pointing);
        player.Tap(DebugScreenLayer.ExitButton);
        player.WaitForDebugMenu();
    }

    /// <summary>The sound test, the name changed through the web API, the movie streamed and downloaded, and the blank.</summary>
    public static void UseTestScreens(this Player player)
    {
        player.OpenScreen(DebugToolLayouts.TestScene);
        player.Wait(2.5f);
        player.Picture("debug/tests");

        player.Tap(LayerDebugMenuCueTest.SceneName);
        var sound = WaitForScreen<LayerDebugMenuCueTest>(player);
        // The cue lists are filled by the time this step is reached; checking them earlier could
        // find them not yet loaded.
        player.WaitUntil(() => sound.Step == "DEBUG_TEST_CUE_EFFECTS");
        Assert.True(CueManager.ExistsCue(LayerDebugMenuCueTest.MusicSheet, LayerDebugMenuCueTest.MusicCue));
        // A missing sheet falls back to an empty list, so it fails as an assertion and not as a
        // null reference.
        Assert.NotEmpty(CueManager.GetAcb(LayerDebugMenuCueTest.BattleSheet)?.Cues ?? []);
        player.Picture("debug/test-sound");
        player.Tap(DebugScreenLayer.ExitButton);
        // Leaving gets its own limit of 20 here, which LeaveBy does not offer. The music sheet
        // must be gone afterwards, so the screen has to unload what it loaded.
        player.WaitUntil(() => !sound.OnEnterCalled, 20);
        Assert.False(CueManager.ExistsCueSheet(LayerDebugMenuCueTest.MusicSheet));

        player.Tap(LayerDebugMenuApiTest.SceneName);
        var api = WaitForScreen<LayerDebugMenuApiTest>(player);
        player.Fill("NewName", "Quill");
        player.Tap(LayerDebugMenuApiTest.ChangeButton);
        // The new name and the lifting of the mask are awaited together, because the name can be
        // set while the mask is still up and the screen is used again right after.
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
        // Streaming plays from a web address, whereas the download below has to play from a local
        // path.
        Assert.StartsWith("http", movie.Player.Path, StringComparison.Ordinal);
        player.Wait(0.5f);
        player.Picture("debug/test-movie");
        // The first run must be seen to end. Otherwise the wait for Playing after the download
        // could be met by the streamed movie that is still running.
        player.WaitUntil(() => movie.Player.State == MoviePlayer.Status.PlayEnd, 20);

        player.Tap(LayerDebugMenuMovieTest.PlayModeButton);
        player.WaitUntil(() => movie.PlayModeText == LayerDebugMenuMovieTest.DownloadLabel);
        player.Tap(LayerDebugMenuMovieTest.PlayButton);
        player.WaitUntil(() => movie.Player.State == MoviePlayer.Status.Playing, 20);
        var downloaded = LayerDebugMenuMovieTest.DownloadFolder + "movie.webp";
        Assert.Equal(downloaded, movie.Player.Path);
        Assert.True(File.Exists(downloaded));
        // The temporary file may not outlive the download: by the time the movie plays, only the
        // finished file is left.
        Assert.False(File.Exists(downloaded + MovieNames.TemporarySuffix));
        player.WaitUntil(() => movie.Player.State == MoviePlayer.Status.PlayEnd, 20);
        LeaveBy(player, movie);

        player.Tap(LayerDebugMenuBlankTest.SceneName);
        LeaveBy(player, WaitForScreen<LayerDebugMenuBlankTest>(player));
        player.Tap(DebugScreenLayer.ExitButton);
        player.WaitForDebugMenu();
    }

    /// <summary>The key example, the touch example, the five components, and the skeletal animation scene.</summary>
    public static void UseExamples(this Player player)
    {
        player.OpenScreen(DebugToolLayouts.ExampleScene);
        player.Picture("debug/examples");

        player.Tap(LayerDebugMenuExample01.SceneName);
        var keys = WaitForScreen<LayerDebugMenuExample01>(player);
        var start = keys.MovingBox.AnchoredPosition;
        player.Strike(EditKey.Right);
        player.Wait(0.7f);
        // One key press moves the box by 100. From the start it goes to (+100, 0) with the right
        // key and to (+100, +100) with the up key; the waits let each move finish, so that exact
        // positions can be compared.
        Assert.Equal(start + new Vector2(100, 0), keys.MovingBox.AnchoredPosition);
        player.Strike(EditKey.Up);
        player.Wait(0.7f);
        player.Picture("debug/example-keys");
        player.Strike(EditKey.Enter);
        player.Wait(4.5f);
        // Whatever the enter key sets going, the box must be back at the point that the two arrow
        // keys reached.
        Assert.Equal(start + new Vector2(100, 100), keys.MovingBox.AnchoredPosition);
        player.Back();
        player.Step(3);
        // The back key does not close this screen at once: three steps later it is still entered,
        // and only then is its end waited for. LeaveBy would not notice the difference.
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
        // The first tap logs one entry, "2", and the second logs three, "A", "B" and "C", which
        // makes 1 + 3 = 4. The steps in between keep the two taps apart.
        player.WaitUntil(() => components.Example01.Log.Count == 1);
        player.Step(6);
        player.TapAt(player.MiddleOf("DEBUG_EXAMPLE_STATES"));
        player.WaitUntil(() => components.Example01.Log.Count == 4);
        Assert.Equal(["2", "A", "B", "C"], components.Example01.Log);
        // Each string lists the nodes present at one step. The second adds two children under R.1,
        // the third adds three under R.1.1, and the fourth has lost R.1 together with all that
        // hung below it, leaving R.0 and R.2.
        Assert.Equal(
            ["R.0 R.1 R.2", "R.0 R.1 R.1.0 R.1.1 R.2", "R.0 R.1 R.1.0 R.1.1 R.1.1.0 R.1.1.1 R.1.1.2 R.2", "R.0 R.2"],
            components.Example02.Steps
        );
        Assert.Equal((true, true), components.ExampleDelivary.Outcome);
        player.WaitUntil(() => components.ExampleReactive01.Completed, 8);
        // The order counts here: B has to be delivered before A.
        Assert.Equal(["B", "A"], components.ExampleReactive01.Delivered);
        player.WaitUntil(() => components.Example03.TestStep == 6, 12);
        Assert.False(player.SeesText("-0.0 s"), "a timer that stopped just below zero reads as a negative zero");
        player.Picture("debug/example-components");
        LeaveBy(player, components);

        player.Tap(SceneRigTest.SceneName);
        // The scene can be entered while the transition still runs, so both are awaited before the
        // first tap.
        player.WaitUntil(
            () => Stage.Find<SceneRigTest>() is { OnEnterCalled: true } && !Kavo.UI.TransitionController.IsBusy,
            20
        );
        var rigs = Stage.Find<SceneRigTest>()!;
        Assert.NotEmpty(rigs.Model.Skeletons);
        // The first option stands for no animation, so option 1 is the first that can show up as a
        // skeleton's animation name.
        Assert.Equal(SceneRigTest.NoAnimation, rigs.DropdownAnime.Options[0]);
        player.Tap("Animation");
        player.TapText(rigs.DropdownAnime.Options[1]);
        player.WaitUntil(() => rigs.DropdownAnime.Value == 1);
        Assert.Equal(rigs.DropdownAnime.Options[1], rigs.Model.Skeletons[0].AnimationName);
        player.Wait(0.5f);
        player.Picture("debug/rig-test");
        player.Tap(DebugScreenLayer.ExitButton);
        player.WaitForDebugMenu();
    }

    /// <summary>A game dealt, a card drawn, played on to its time-over, dealt again and left.</summary>
    public static LayerDebugMenuLearning04 OpenSolitaire(this Player player)
    {
        player.OpenTool(LayerDebugMenuLearning04.SceneName);
        // Waits for the cards to exist, not for the deal to finish, so that a caller can look at
        // the labels before play begins. The caller must wait for play and leave the game itself.
        player.WaitUntil(() =>
            Stage.Find<LayerDebugMenuLearning04>() is { OnEnterCalled: true } layer
            && layer.GameDataManager.TrumpCardArray.Length > 0
        );
        return Stage.Find<LayerDebugMenuLearning04>()!;
    }

    /// <summary>
    /// InSession is true only between the end of the deal and the time-over, so this serves after
    /// opening and again after a reset.
    /// </summary>
    public static void WaitForSolitairePlay(this Player player, LayerDebugMenuLearning04 layer) =>
        player.WaitUntil(() => layer.InSession, 10);

    public static void PlaySolitaireToTimeOver(this Player player)
    {
        var layer = player.OpenSolitaire();
        var table = layer.GameDataManager;
        // Read before the session starts, while no move has been made and the clock has not begun
        // to run.
        Assert.Equal(("0", "0:01"), (layer.MoveCountLabel.Text, layer.TimeCountLabel.Text));
        player.WaitForSolitairePlay(layer);
        Assert.Equal([1, 2, 3, 4], table.FieldColumnList.Select(column => column.Count));
        foreach (var column in table.FieldColumnList)
        {
            // Within a column, IsFlip is set on all cards but the last. For three cards the
            // expected list is true, true, false; for a single card it is just false.
            Assert.Equal(
                column.Select((id, row) => row < column.Count - 1),
                column.Select(id => table.Card(id).IsFlip)
            );
        }
        // The columns hold 1 + 2 + 3 + 4 = 10 cards and the stock the other 10, which gives the 20
        // that are counted again after the reset.
        Assert.Equal((10, 0), (table.SacredCardList.Count, table.HandCardList.Count));
        Assert.All(table.DeploymentColumnList, pile => Assert.Empty(pile));
        player.Picture("debug/solitaire");

        // A copy, because the draw takes cards out of the live list and the comparison needs the
        // order from before.
        var stock = table.SacredCardList.ToList();
        player.Tap(LayerDebugMenuLearning04.DrawButton);
        // The hand can hold both cards while they are still on their way, and the anchor is only
        // compared once they have stopped.
        player.WaitUntil(() => table.HandCardList.Count == 2 && !table.IsCardMoving());
        var second = table.Card(table.HandCardList[1]).Rect;
        Assert.Equal(SolitaireDataManager.RightAnchorPosition, second.AnchorMin);
        // A draw takes two cards from the end of the stock, the last one first: a stock ending in
        // 7, 8 gives a hand of 8, 7. Reverse is called as a static method because the list's own
        // Reverse works in place and returns nothing.
        Assert.Equal(Enumerable.Reverse(stock[^2..]), table.HandCardList);

        player.WaitUntil(() => !layer.InSession, 5);
        Assert.Equal("Time Over", layer.EndLabel.Text);
        Assert.True(layer.EndLabel.Node.ActiveInHierarchy);
        player.Tap(LayerDebugMenuLearning04.DrawButton);
        player.Step(3);
        // The tap on the draw button after time-over must do nothing, so the hand keeps its two
        // cards.
        Assert.Equal(2, table.HandCardList.Count);
        player.Picture("debug/solitaire-time-over");

        player.Tap(LayerDebugMenuLearning04.ResetButton);
        player.WaitForSolitairePlay(layer);
        Assert.False(layer.EndLabel.Node.ActiveInHierarchy);
        // The hand is not part of the sum, so a total of 20 means that the two drawn cards have
        // gone back.
        Assert.Equal(20, table.SacredCardList.Count + table.FieldColumnList.Sum(column => column.Count));
        player.Tap(DebugScreenLayer.ExitButton);
        player.WaitForDebugMenu();
    }

    /// <summary>
    /// The scene jumps that lead back to the menu: a battle played to its end, the home and back by its developer
    /// button, the title through start-up again, and the result scene, which restarts afterwards.
    /// </summary>
    public static void UseSceneJumps(this Player player)
    {
        player.Jump("JumpBattle");
        var battle = player.Battle();
        Assert.Equal(BattleType.Debug, battle.SharedData.BattleType);
        player.PlayUntilDecided();
        // The battle object has to be gone first; only then does the wait for the menu concern the
        // menu that follows it.
        player.WaitUntil(() => !battle.Exists());
        player.WaitForDebugMenu();

        player.Jump($"Jump{SceneNames.Home}");
        player.PassArrivals();
        player.Tap(HomeDebugMenuButton);
        player.WaitForDebugMenu();

        player.Jump($"Jump{ModelDebugMenu.TitleScene}");
        // The title leads through start-up again, so its questions are answered once more, with
        // the menu as the destination.
        player.AnswerStartUp(SceneNames.DebugMenu);
        player.WaitForDebugMenu();

        // The result scene shows the last battle's result, or says that it has none; either way it restarts.
        player.Jump($"Jump{SceneNames.BattleResult}");
        player.WaitUntil(() => player.SeesText(NoResultTitle) || Director.ThisScene == SceneNames.BootUp, 60);
        // The wait does not tell which of its two conditions ended it, so the notice is looked for
        // again. It stays until OK is tapped, and the restart comes after that.
        if (player.SeesText(NoResultTitle))
        {
            player.TapText("OK");
        }
        player.AnswerStartUp(SceneNames.DebugMenu);
        player.WaitForDebugMenu();
    }

    /// <summary>The summon's sandbox, from the menu's scene jumps: each count and grimoire, the reveal, and back.</summary>
    public static void UseSummonSandbox(this Player player)
    {
        player.Jump($"Jump{SandBoxScene.SceneName}");
        player.WaitUntil(() => Stage.Find<SandBoxScene>() is not null && player.CanTap("Replay"));
        var sandbox = Stage.Find<SandBoxScene>()!;
        player.Wait(1.5f);
        player.Picture("debug/summon-sandbox");
        Assert.Equal(11, sandbox.GachaAnimator.BackOpenCards.Count(back => back.ActiveSelf));

        player.Tap("Count");
        // Lists, for the active card backs, whether each is the first of all. One active back in
        // first place gives [true]; a second active one would add false, and a different single
        // one would give [false]. So the count and the position are checked at once.
        Assert.Equal(
            [true],
            sandbox
                .GachaAnimator.BackOpenCards.Where(back => back.ActiveSelf)
                .Select(back => back == sandbox.GachaAnimator.BackOpenCards[0])
        );
        player.Tap("Rarity");
        Assert.Equal(Rarity.Silver, sandbox.GachaAnimator.Rarity);
        player.Wait(1.5f);
        player.Tap("Tap");
        player.Wait(1);
        player.Picture("debug/summon-sandbox-opened");
        player.Tap("ClipsSkip");
        player.Tap("ClipsReplay");

        player.Tap("Exit");
        // The old scene may still be on the stage when the menu becomes the current one, so both
        // are awaited.
        player.WaitUntil(() => Director.ThisScene == SceneNames.DebugMenu && Stage.Find<SandBoxScene>() is null);
        player.WaitForDebugMenu();
    }

    /// <summary>Taps a jump of the menu's scenes page.</summary>
    private static void Jump(this Player player, string button)
    {
        // Returns as soon as the button is tapped. The caller has to wait for the scene it leads
        // to.
        var menu = player.WaitForDebugMenu();
        // The menu may have been left on another page. The page button is tapped only when it is
        // needed, and the wait below covers the change of page.
        if (menu.Model.CurrentPage != ScenesPage)
        {
            player.Tap($"PageButton{ScenesPage}");
        }
        player.WaitUntil(() => player.CanTap(button));
        player.Tap(button);
    }

    /// <summary>Opens one of the menu's screens that list further screens, and waits until it takes taps.</summary>
    private static void OpenScreen(this Player player, string scene)
    {
        player.OpenTool(scene);
        // A screen that can be left is taken as ready, which works for each list whatever entries
        // it holds.
        player.WaitUntil(() => player.CanTap(DebugScreenLayer.ExitButton));
    }

    private static T WaitForScreen<T>(Player player)
        where T : DebugScreenLayer
    {
        // A layer can exist before it has been entered or while it is hidden, so its presence
        // alone is not enough. The second lookup cannot be null, as the wait has just found the
        // layer.
        player.WaitUntil(() => Stage.Find<T>() is { OnEnterCalled: true } screen && screen.Node.ActiveInHierarchy);
        return Stage.Find<T>()!;
    }

    private static void LeaveBy(Player player, DebugScreenLayer layer)
    {
        // The layer is passed in so that its own end can be awaited. Without that wait the next
        // tap could reach the screen that is closing and not the list below it.
        player.Tap(DebugScreenLayer.ExitButton);
        player.WaitUntil(() => !layer.OnEnterCalled);
    }
}
