/*
 * Walks the mission screen from the home top and over a battle result, and checks its tabs, its
 * rows and the receiving of a reward. Both tests tap from the main tab to the daily and
 * achievement tabs and wait for each to take input before they look at it. The first makes the
 * trip twice; the second must clear the result's dialogs before the Mission button can be reached.
 */
using Client.Scenes.BattleResult;
using Client.Scenes.Home;

namespace Velmor.Playtest.Tests;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class MissionTests
{
    [Fact]
    public Task The_mission_screen_opens_on_the_main_tab_each_time_and_its_tabs_are_reused() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            // The first visit leaves from the achievement tab, so the second shows that the screen
            // opens on the main tab again and not on the one last used.
            for (var visit = 0; visit < 2; visit++)
            {
                player.Tap(nameof(LayerHomeTopButtonId.Mission));
                var main = player.WaitForLayer<LayerHomeMissionMain>();
                player.Wait(0.5f);
                player.Picture($"missions/main-{visit}");
                player.Tap(nameof(LayerHomeMissionButtonId.DailyWindow));
                var daily = player.WaitForLayer<LayerHomeMissionDaily>();
                player.Wait(0.5f);
                player.Picture($"missions/daily-{visit}");
                AssertRowsStandApart(daily);
                player.Tap(nameof(LayerHomeMissionButtonId.AchievementWindow));
                var feats = player.WaitForLayer<LayerHomeMissionAchievement>();
                player.Wait(0.5f);
                player.Picture($"missions/achievement-{visit}");
                Assert.False(player.Sees("NoFeats"));
                // Kept for the last visit, after the check that NoFeats is hidden, because it
                // empties the tab's own list.
                if (visit == 1)
                {
                    // Once every feat is taken the tab says so in place of an empty list.
                    feats.AchievementMissionList.Clear();
                    feats.SetShowMissionList();
                    feats.CirculationScroller.SetScrollSize(0);
                    player.Wait(0.5f);
                    Assert.True(player.Sees("NoFeats"));
                    player.Picture("missions/achievement-none");
                }
                player.Back();
                player.WaitForHomeTop();
            }
        });

    [Fact]
    public Task Over_the_battle_result_the_mission_screen_and_its_tabs_serve_the_results_model() =>
        Journey.Play(player =>
        {
            player.PrepareBattles(logIn: true);
            new SoakBattle(player, seed: 1).Play(leave: false);
            var model = player.WaitFor<ModelBattleResult>();
            // The two dialogs come one after the other and both close with Button1, so each is
            // awaited by its own name or type before the tap. Only then can the result's buttons
            // be tapped.
            player.WaitFor("BattleResult_MissionAchievementDialog");
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            player.WaitFor<LayerBattleResultLevelUpDialog>();
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            player.WaitUntil(() => player.CanTap(nameof(BattleResultButtonId.Home)));

            player.Tap(nameof(BattleResultButtonId.Mission));
            var main = player.WaitFor<LayerHomeMissionMain>();
            player.WaitUntil(() => main.Interactable);
            // Compares by reference: the tab must work on this very result model, not on an equal
            // one or on home's.
            Assert.Same(model, main.SceneModel);
            player.Tap(nameof(LayerHomeMissionButtonId.DailyWindow));
            var daily = player.WaitFor<LayerHomeMissionDaily>();
            player.WaitUntil(() => daily.Interactable);
            Assert.Same(model, daily.SceneModel);
            player.Wait(0.5f);
            player.Picture("missions/over-result");

            // The battle cleared the first feat: its reward is received here, and the badge counts it no more.
            player.Tap(nameof(LayerHomeMissionButtonId.AchievementWindow));
            var feats = player.WaitFor<LayerHomeMissionAchievement>();
            player.WaitUntil(() => feats.Interactable);
            // Counted before the reward is taken, as the later checks measure against it. At least
            // one cleared feat is needed for a ReceiveButton to tap.
            var waiting = feats.ShowMissionList.Count(mission => mission.IsClear);
            Assert.True(waiting > 0 && player.Sees("UnReceiveAchievement"));
            player.Tap("ReceiveButton");
            player.WaitFor<LayerHomeAcquisitionDialog>();
            player.Wait(0.5f);
            player.Picture("missions/feat-received");
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            player.WaitUntil(() =>
                IsIdle(feats) && feats.ShowMissionList.Count(mission => mission.IsClear) == waiting - 1
            );
            // The badge stays only while feats are left: with 1 waiting it must be gone, with 3 it
            // still stands for the other 2.
            Assert.Equal(waiting > 1, player.Sees("UnReceiveAchievement"));
            player.Back();
            player.WaitUntil(() =>
                !daily.Node.ActiveInHierarchy && player.CanTap(nameof(BattleResultButtonId.Mission))
            );
        });

    /// <summary>Whether a tab waits for clicks, its dialogs and their loaders gone.</summary>
    private static bool IsIdle(LayerHomeMissionTab tab) =>
        tab is { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" };

    /// <summary>
    /// The daily rows keep a gap between their frames, whose corner ornaments reach past them, and each name ends a
    /// gap short of the row's Change button.
    /// </summary>
    private static void AssertRowsStandApart(LayerHomeMissionDaily daily)
    {
        const float LeastGap = Client.Look.Theme.Gap;
        var canvas = daily.CanvasLayer;
        var rows = daily
            .CirculationScroller.Items.Where(item => item.ActiveInHierarchy)
            .Select(item => item.Require<UIMissionDaily>())
            .OrderByDescending(row => canvas.ScreenBounds(row.Body.Rect).Y)
            .ToList();
        // The rows are sorted from the top down and paired with their next neighbour, so three
        // rows give the pairs 1-2 and 2-3.
        foreach (var (upper, lower) in rows.Zip(rows.Skip(1)))
        {
            // Y is a box's lower edge and grows upwards. If the upper row ends at 300 and the
            // lower one begins at 290, the gap is 10; overlapping rows give a negative one.
            var gap = canvas.ScreenBounds(upper.Body.Rect).Y - canvas.ScreenBounds(lower.Body.Rect).Top;
            Assert.True(gap >= LeastGap, $"rows {upper.DataListIndex} and {lower.DataListIndex} stand {gap} apart");
        }
        // Rows whose Change button is hidden have nothing for the name to run into, so they are
        // passed over.
        foreach (var row in rows.Where(row => row.ChangeButton.Node.ActiveInHierarchy))
        {
            var gap =
                canvas.ScreenBounds(row.ChangeButton.Rect).X - canvas.ScreenBounds(row.MissionNameLabel.Rect).Right;
            Assert.True(gap >= LeastGap, $"the name of row {row.DataListIndex} ends {gap} short of its button");
        }
    }
}
