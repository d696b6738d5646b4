/*
 * Plays the debug menu through a test player: starting a battle from it, ranking its requests,
 * cancelling and confirming its operations, and snapping its pages. Each test hands a script to
 * Journey.Play, which supplies the player; the script opens the menu with StartDebugMenu and then
 * acts by tapping the screen or by calling the layer and its model directly. Results are read from
 * the widgets and from static state such as GameData, Director and Preferences. Tests that confirm
 * an operation register Antechamber as the boot-up layout beforehand, so that a move to that scene
 * ends in a node they can find.
 */
using Client.DataModel;
using Client.Scenes.DebugMenu;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Process;

namespace Velmor.Playtest.Tests.Opening;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class DebugMenuTests
{
    /// <summary>
    /// Distance between neighbouring pages. Page n rests at -n * PageWidth, so page 3 lies at -1920
    /// and page 4 at -2560.
    /// </summary>
    private const float PageWidth = 640;

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_battle_is_played_from_the_menu_and_ends_back_in_it(PlayHost host) => Journey.Play(host, player =>
        {
            player.StartDebugMenu();
            player.Picture("debug/scenes");
            player.Tap("JumpBattle");
            // The battle is held from here on, so that its own disappearance can be awaited after
            // it has been decided.
            var battle = player.Battle();
            Assert.Equal(BattleType.Debug, battle.SharedData.BattleType);
            player.PlayUntilDecided();
            player.WaitUntil(() => !battle.Exists());
            player.WaitForDebugMenu();
        });

    [Fact]
    public Task Requests_rank_by_their_value_and_exit_goes_back_whence_the_menu_came() =>
        Journey.Play(player =>
        {
            var model = player.StartDebugMenu().Model;
            var layer = Stage.Find<LayerDebugMenuMain>()!;

            // Requests made without a pause between them compete for one ButtonId. ChangeEnv
            // displaces the earlier Login and keeps its argument 2, while the same Login sent
            // afterwards changes nothing.
            layer.OnButtonClicked(nameof(DebugMenuButtonId.Login));
            layer.OnChangeEnvironmentButtonClicked(2);
            Assert.Equal((DebugMenuButtonId.ChangeEnv, 2), (model.ButtonId, model.ButtonArg));
            layer.OnButtonClicked(nameof(DebugMenuButtonId.Login));
            layer.OnButtonClicked("Nothing");
            // Enum parsing in .NET accepts digits as well as names, so "6" could pass as a button
            // id where an unknown word would fail. Neither string may displace ChangeEnv.
            layer.OnButtonClicked("6");
            layer.OnTransitionButtonClicked(SceneNames.Home);
            layer.OnOpenLayerButtonClicked("DebugMenu_Sound");
            Assert.Equal((DebugMenuButtonId.ChangeEnv, false), (model.ButtonId, model.InTransition));
            // DeletePrefs does displace ChangeEnv, so the pending request gives way to a higher
            // one and is not simply locked.
            layer.OnButtonClicked(nameof(DebugMenuButtonId.DeletePrefs));
            Assert.Equal(DebugMenuButtonId.DeletePrefs, model.ButtonId);
            model.ResetButtonId();

            // This model sits on a node of its own, so the scene it is given is not set on the
            // menu that is running.
            var detached = new Node("Menu").Attach<ModelDebugMenu>();
            // A menu reached from BootUp, or with no previous scene, exits to itself; one reached
            // from Home exits to Home. The rounds share one model, so each has to overwrite the
            // NextScene left by the round before.
            foreach (var (previous, exit) in new[] { ("BootUp", "DebugMenu"), ("", "DebugMenu"), ("Home", "Home") })
            {
                Director.PrevScene = previous;
                detached.SetNextScene(ModelDebugMenu.ExitScene, overwrite: true);
                Assert.Equal(exit, detached.NextScene);
            }
        });

    [Fact]
    public Task Cancelled_operations_change_nothing_and_the_settings_show_what_is_stored() =>
        Journey.Play(player =>
        {
            var layer = player.StartDebugMenu();
            var widgets = layer.Widgets;
            // Pages 1 and 4 are visited for their pictures. Page 2 comes last because the
            // operations tapped below are on it.
            player.Tap("PageButton1");
            player.WaitUntil(() => IsShowing(layer, 1));
            player.Picture("debug/battle");
            player.Tap("PageButton4");
            player.WaitUntil(() => IsShowing(layer, 4));
            player.Picture("debug/tools");
            player.Tap("PageButton2");
            player.WaitUntil(() => IsShowing(layer, 2));
            player.Picture("debug/settings");
            var stored = Preferences.Persistent.FilePath;
            // The whole file is compared as text, so a change to any stored key shows up, not only
            // to those this test knows.
            var before = File.ReadAllText(stored);

            foreach (var operation in new[] { "Clear the Cache", "Delete the User" })
            {
                player.TapText(operation);
                player.TapText("キャンセル  Cancel");
                // The mask has to be off again before the next operation can be tapped.
                player.WaitUntil(() => !SystemUI.MaskEnabled && layer.Sm.Sp == 2);
            }
            layer.OnChangeEnvironmentButtonClicked(1);
            player.TapText("キャンセル  Cancel");
            player.WaitUntil(() => !SystemUI.MaskEnabled && layer.Sm.Sp == 2);
            Assert.Equal(before, File.ReadAllText(stored));

            // The slider's value is not what gets stored: 2 reads as "Deal2Card(s)" and is kept as
            // a deal count of 5.
            widgets.SliderDealCount.Value = 2;
            Assert.Equal(("Deal2Card(s)", 5), (widgets.LabelDealCount.Text, GameData.GetConfiguredBattleDealCount()));
            // A fractional value is shown and stored whole: 12.5 gives 12, where rounding the half
            // up would give 13.
            widgets.SliderAf.Value = 12.5f;
            Assert.Equal(("Af : 12", 12), (widgets.LabelAf.Text, GameData.GetConfiguredBattleAf()));

            // The index is written straight to GameData, so RefreshWidgets is needed to bring the
            // slider and its label to it. Count - 1 is the upper end of the range, where a slider
            // with too small a maximum would fall short.
            var lastDeck = GameData.DeckDataTable!.Records.Count - 1;
            GameData.SetConfiguredBattleDeckIndex2(lastDeck);
            layer.RefreshWidgets();
            Assert.Equal(lastDeck, widgets.SliderDeckIndex2.Value);
            Assert.Equal(GameData.DeckDataTable.Records[^1].Name, widgets.LabelDeckIndex2.Text);

            player.Tap("LoginFailure");
            player.WaitUntil(() => widgets.LabelDebugLoginFailure.Text == "Login Failure\nTrue");
            Assert.True(GameData.GetDebugLoginFailure());
        });

    /// <summary>
    /// Needs both the page number and the idle state, so a page still being snapped to does not
    /// count as showing. A null ScrollView fails the pattern and gives false.
    /// </summary>
    private static bool IsShowing(LayerDebugMenuMain layer, int page) =>
        layer.Widgets.ScrollView is { CurrentState: HSnapScrollRect.State.Idle } pages && pages.CurrentPage == page;

    [Fact]
    public Task Deleting_the_user_keeps_the_version_and_the_environment_and_forgets_what_was_read() =>
        Journey.Play(player =>
        {
            var layer = player.StartDebugMenu();
            Layouts.Register(SceneNames.BootUp, Antechamber.Create);
            // The version and the environment have to survive the deletion; the deal count, the
            // tutorial step and the user id have to be reset by it.
            GameData.SetAssetVersion("v7");
            Director.EnvironmentIndex = 0;
            GameData.SetConfiguredBattleDealCount(9);
            GameData.SetTutorialStep((int)TutorialStep.Battle1st);
            GameData.LocalUserId = "someone";

            layer.Model.SetPage(2);
            player.WaitUntil(() => layer.Model.CurrentPage == 2);
            player.TapText("Delete the User");
            player.TapText("OK");
            player.WaitForText("ユーザを削除しました。");

            Assert.Equal(("v7", 0, ""), (GameData.GetAssetVersion(), Director.EnvironmentIndex, GameData.LocalUserId));
            Assert.Equal(Defines.DefaultHandCard, GameData.GetConfiguredBattleDealCount());
            Assert.Equal((int)TutorialStep.EndOfTutorial, GameData.GetTutorialStep());
            // Writing one setting after the deletion must not bring the old deal count of 9 back.
            // Once the documents are forgotten, the default and the new 3 must both still be
            // found.
            GameData.SetConfiguredBattleAf(3);
            GameData.ForgetDocuments();
            Assert.Equal(
                (Defines.DefaultHandCard, 3),
                (GameData.GetConfiguredBattleDealCount(), GameData.GetConfiguredBattleAf())
            );

            // This OK closes the notice and leads on to boot-up; the checks above run while the
            // notice is still open.
            player.TapText("OK");
            player.WaitUntil(() => Stage.Find<Antechamber>() is not null);
            Assert.False(GameData.IsLaunched);
        });

    [Fact]
    public Task Logging_in_clearing_the_cache_and_changing_the_server_do_what_they_say() =>
        Journey.Play(player =>
        {
            var layer = player.StartDebugMenu();
            Layouts.Register(SceneNames.BootUp, Antechamber.Create);
            layer.Model.SetPage(2);
            player.WaitUntil(() => IsShowing(layer, 2));

            player.TapText("Log In");
            player.WaitUntil(() => GameData.IsLoggedIn && !SystemUI.MaskEnabled);
            player.Step(2);
            Assert.False(layer.Widgets.ButtonLogin.Interactable);

            layer.OnChangeEnvironmentButtonClicked(3);
            player.TapText("OK");
            player.WaitForText("環境を変更しました。");
            // The notice is left open on purpose of the check: a second later the menu is still
            // masked, although environment 3 is already stored and its label already reads
            // "Debug".
            player.Wait(1);
            Assert.True(SystemUI.MaskEnabled);
            Assert.Equal(
                (3, "Debug"),
                (Preferences.Persistent.GetInt("Director.EnvironmentIndex"), layer.Widgets.LabelEnvironment.Text)
            );
        });

    [Fact]
    public Task Clearing_the_cache_deletes_the_downloads_and_starts_over() =>
        Journey.Play(player =>
        {
            var layer = player.StartDebugMenu();
            Layouts.Register(SceneNames.BootUp, Antechamber.Create);
            GameData.SetAssetVersion("v7");
            // Without this check the later one would also pass if there had never been a directory
            // to delete.
            Assert.True(Directory.Exists(AssetBundleManager.DownloadClientPath));

            layer.OnButtonClicked(nameof(DebugMenuButtonId.ClearCache));
            player.TapText("OK");
            player.WaitForText("キャッシュをクリアしました.");
            Assert.False(Directory.Exists(AssetBundleManager.DownloadClientPath));
            // The asset version goes with the downloads here, whereas deleting the user keeps it.
            Assert.Equal("", GameData.GetAssetVersion());

            player.TapText("OK");
            player.WaitUntil(() => Stage.Find<Antechamber>() is not null);
            Assert.False(Director.BootUpFinished);
        });

    [Fact]
    public Task The_pages_snap_to_pages_that_exist() =>
        Journey.Play(player =>
        {
            var layer = player.StartDebugMenu();
            var pages = layer.Widgets.ScrollView;
            var middle = player.MiddleOf("Pages");

            player.Tap("PageButton3");
            player.WaitUntil(() => pages.CurrentPage == 3 && pages.CurrentState == HSnapScrollRect.State.Idle);
            Assert.Equal(-3 * PageWidth, pages.CurrentPosition);
            Assert.False(player.CanTap("PageButton3"));
            player.Picture("debug/servers");

            // 200 is less than half of PageWidth, so page 3 snaps back into place; the 400 dragged
            // the other way below is more than half and brings page 4.
            player.Drag(middle, middle + new Vector2(200, 0));
            player.WaitUntil(() => pages.CurrentState == HSnapScrollRect.State.Idle);
            Assert.Equal((3, -3 * PageWidth), (pages.CurrentPage, pages.CurrentPosition));

            player.Drag(middle, middle - new Vector2(400, 0));
            player.WaitUntil(() => pages.CurrentState == HSnapScrollRect.State.Idle);
            Assert.Equal(4, pages.CurrentPage);

            // Page 4 is the last, so even a drag of 3300, over five page widths, has to come to
            // rest at -2560.
            player.Drag(middle + new Vector2(300, 0), middle - new Vector2(3000, 0), seconds: 1);
            player.WaitUntil(() => pages.CurrentState == HSnapScrollRect.State.Idle);
            Assert.Equal((4, -4 * PageWidth), (pages.CurrentPage, pages.CurrentPosition));

            // How far the flick carries is left open: any page below 4 will do, provided the view
            // rests exactly at that page's position. The page is part of the wait because the view
            // may still be idle on page 4 when polling starts.
            player.Flick(middle - new Vector2(200, 0), middle + new Vector2(300, 0));
            player.WaitUntil(() => pages.CurrentState == HSnapScrollRect.State.Idle && pages.CurrentPage < 4);
            Assert.Equal(pages.PageToPosition_(pages.CurrentPage), pages.CurrentPosition);

            // A page beyond the end is brought back to the last one, 9 becoming 4. Likewise a
            // position of 120, on the far side of page 0, counts as page 0.
            layer.Model.SetPage(9);
            player.WaitUntil(() => pages.CurrentState == HSnapScrollRect.State.Idle && pages.CurrentPage == 4);
            Assert.Equal(0, pages.PositionToPage_(120));
        });
}
