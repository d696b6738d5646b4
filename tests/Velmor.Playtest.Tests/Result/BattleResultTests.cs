/*
 * Follows the result screen after a played practice battle, after the tutorial and after a result
 * that at first cannot be sent. The practice test plays a whole SoakBattle, passes the mission and
 * level-up dialogs, and has helpers check the mission rows and the layout of the open log. The
 * other tests play no battle and open the screen with ShowResult, giving a null record for the
 * tutorial and a SharedData for the retry. ResultFightResponse on the model tells them apart: it
 * stays null in the tutorial and is set once a result has been sent.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.BattleResult;
using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.Process;
using Server.Common;
using Velmor.Engine;

namespace Velmor.Playtest.Tests.Result;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class BattleResultTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_practice_battle_ends_in_its_result_and_leads_home(PlayHost host) => Journey.Play(host, player =>
        {
            player.PrepareBattles(logIn: true);
            // Read before the battle, because gv.Instance.My holds the new level by the time the
            // level-up dialog is checked.
            var levelBefore = gv.Instance.My.EvokerLevel;
            // With leave set to false the battle's result stays open for the checks that follow.
            new SoakBattle(player, seed: 1).Play(leave: false);

            var model = player.WaitFor<ModelBattleResult>();
            player.WaitFor("BattleResult_MissionAchievementDialog");
            player.Wait(0.5f);
            player.Picture("result/practice-missions");
            AssertEachMissionShowsItsProgress(player.WaitFor<LayarBattleResultMissionAchivementDialog>(), model);
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));

            // The first battle clears the first level's main missions, and so brings the second level.
            var levelUp = player.WaitFor<LayerBattleResultLevelUpDialog>();
            player.Wait(0.5f);
            player.Picture("result/practice-level-up");
            Assert.Equal(
                (Decimal(levelBefore), Decimal(gv.Instance.My.EvokerLevel)),
                (levelUp.BeforLevelLabel.Text, levelUp.AfterLevelLabel.Text)
            );
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            player.WaitUntil(() => player.CanTap(nameof(BattleResultButtonId.Home)));
            player.Picture("result/practice");
            LookAtTheLogAndTheMissions(player);
            Assert.NotNull(model.ResultFightResponse);
            Assert.True(player.Sees("WinOrLoseImage"));
            Assert.False(player.Sees("UIFollowParent"));
            Assert.Equal(model.ResultFightResponse!.EvokerLevel, gv.Instance.My.EvokerLevel);
            Assert.True(gv.Instance.My.EvokerLevel >= levelBefore);

            player.LeaveResult();
            Assert.Equal(SceneNames.BattleResult, Director.PrevScene);
        });

    /// <summary>Each row of the missions that moved shows how far its mission came, and is marked done only when it is.</summary>
    private static void AssertEachMissionShowsItsProgress(
        LayarBattleResultMissionAchivementDialog dialog,
        ModelBattleResult model
    )
    {
        var moved = model.ResultFightResponse!.UpdateMissionList;
        // Rank missions come first and daily ones after them, as in the rows gathered below,
        // because the two lists are paired by position. Missions of other types are left out.
        var expected = moved
            .Where(mission => mission.MissionType == (int)MissionType.Rank)
            .Concat(moved.Where(mission => mission.MissionType == (int)MissionType.Daily))
            .ToList();
        var rows = dialog
            .MainMissionItemRoot.Children.Concat(dialog.DailyMissionItemRoot.Children)
            .Select(row => row.Require<UIMissionRow>())
            .ToList();
        // At least one mission must be unfinished, or the rows would never show that an unfinished
        // one goes unmarked.
        Assert.Contains(expected, mission => mission.Count < NeedOf(mission.MissionId));
        // Zip stops at the shorter list, so without this check a missing or surplus row would go
        // unnoticed.
        Assert.Equal(expected.Count, rows.Count);
        Assert.All(expected.Zip(rows), pair =>
        {
            var (mission, row) = pair;
            var need = NeedOf(mission.MissionId);
            var progress = GameData.FormatLocalizedText("HOME_MISSION_PROGRESS_TEXT", mission.Count, (double)need);
            // The frame must be on exactly when the count reaches the need: 1 of 3 leaves it off,
            // 3 of 3 turns it on.
            Assert.Equal(
                (MissionHelper.GetMissionName(mission.MissionId), progress, mission.Count >= need),
                (row.MissionNameLabel.Text, row.ProgressLabel.Text, row.ReceivedFrame.ActiveSelf)
            );
        });
    }

    /// <summary>
    /// The mission has to be in MissionTable; an unknown id fails the test here.
    /// </summary>
    private static long NeedOf(long missionId) => GameData.MissionTable![missionId]!.NeedCount;

    /// <summary>Opens the battle's log and the missions from the result, and closes them again.</summary>
    private static void LookAtTheLogAndTheMissions(Player player)
    {
        player.Tap(nameof(BattleResultButtonId.FightLog));
        player.WaitFor(nameof(BattleResultButtonId.FightLogClose));
        player.Wait(0.5f);
        player.Picture("result/log");
        // Measured while the log is open, since its Close button is part of the comparison.
        AssertTheLogStandsAboveItsCloseButtonAndThatAboveHome(Stage.Find<LayerBattleResult>()!);
        player.Tap(nameof(BattleResultButtonId.FightLogClose));
        player.WaitUntil(() => player.CanTap(nameof(BattleResultButtonId.Mission)));
        player.Tap(nameof(BattleResultButtonId.Mission));
        // The layer has to be interactable, not just present, before its Close button is tapped.
        player.WaitUntil(() => Stage.Find<LayerHomeMission>() is { Interactable: true });
        player.Wait(0.5f);
        player.Picture("result/missions");
        player.Tap(nameof(LayerHomeMissionButtonId.Close));
        player.WaitUntil(() => Stage.Find<LayerHomeMission>() is null);
        // Waiting for Home hands the screen back ready for the caller, which leaves the result
        // later on.
        player.WaitUntil(() => player.CanTap(nameof(BattleResultButtonId.Home)));
    }

    /// <summary>The open log, its Close button and the result's own buttons stand one above the other, apart.</summary>
    private static void AssertTheLogStandsAboveItsCloseButtonAndThatAboveHome(LayerBattleResult result)
    {
        var canvas = result.Canvas;
        var log = canvas.ScreenBounds(result.LayerContext.LogManager.LogView);
        var close = canvas.ScreenBounds(result.FightLogCloseButton.Rect);
        var home = canvas.ScreenBounds(result.HomeButton.Rect);
        // Y is the lower edge and Top the upper one, so the log must start above the button's top.
        // With a Close button reaching up to 160, a log starting at 150 fails and is reported as
        // running 10 into it; edges that merely touch fail too.
        Assert.True(log.Y > close.Top, $"the log runs {close.Top - log.Y} into its Close button");
        Assert.True(close.Y > home.Top, $"the Close button runs {home.Top - close.Y} into Home");
    }

    private static string Decimal(int level) => level.ToString(CultureInfo.InvariantCulture);

    [Fact]
    public Task The_tutorial_shows_a_fixed_win_and_asks_the_server_nothing() =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            // The step has to be set before the result opens, as it is what makes this a tutorial
            // result; the record passed below is null.
            GameData.SetTutorialStep((int)TutorialStep.BattleResult);
            player.ShowResult(record: null);

            var screen = player.WaitForResultScreen();
            Assert.Null(screen.Model.ResultFightResponse);
            // The fixed win shows a single reward, the item with id 3.
            Assert.Equal([3L], screen.UIRewardIcons.Select(icon => icon.ShownItemId));
            Assert.False(player.Sees(nameof(BattleResultButtonId.Retry)) || player.Sees("UIFollowParent"));
            player.Tap(nameof(BattleResultButtonId.Home));
            player.WaitUntil(() => GameData.GetTutorialStep() == (int)TutorialStep.HomeGrimoire);
            // Leaving must also have used up the data handed to the scene, so nothing remains for
            // a later result to pick up.
            Assert.Null(GameData.ConfirmSceneData(SceneNames.BattleResult));
        });

    [Fact]
    public Task A_result_that_cannot_be_sent_is_sent_again_on_retry() =>
        Journey.Play(player =>
        {
            player.PrepareBattles(logIn: true);
            player.StartPracticeFight();
            // The refusal is in place before the result opens, because the screen sends it without
            // being asked.
            player.Backend.Refuse("ResultFight", (int)ErrorCode.Network_Connection_Failed);
            player.ShowResult(new SharedData { BattleType = BattleType.Practice, IsWinner = true });

            player.WaitForText("could not be sent");
            // Lifted before the tap, or the retry would be refused as well.
            player.Backend.StopRefusing("ResultFight");
            player.TapText("Retry");
            var screen = player.WaitForResultScreen();
            Assert.NotNull(screen.Model.ResultFightResponse);
            // The refused request counts too: one that failed and one sent by Retry make 2, which
            // also rules out a hidden repeat.
            Assert.Equal(2, player.Backend.RequestCount("ResultFight"));
            player.LeaveResult();
        });
}
