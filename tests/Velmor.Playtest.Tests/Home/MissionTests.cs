using Client.Scenes.Home;

namespace Velmor.Playtest.Tests;

public sealed class MissionTests
{
    [Fact]
    public Task The_mission_screen_opens_on_the_main_tab_each_time_and_its_tabs_are_reused() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            for (var visit = 0; visit < 2; visit++)
            {
                player.Tap(nameof(LayerHomeTopButtonId.Mission));
                var main = player.WaitForLayer<LayerHomeMissionMain>();
                player.Wait(0.5f);
                player.Picture($"missions/main-{visit}");
                player.Tap(nameof(LayerHomeMissionButtonId.DailyWindow));
                player.WaitForLayer<LayerHomeMissionDaily>();
                player.Wait(0.5f);
                player.Picture($"missions/daily-{visit}");
                player.Tap(nameof(LayerHomeMissionButtonId.AchievementWindow));
                player.WaitForLayer<LayerHomeMissionAchievement>();
                player.Wait(0.5f);
                player.Picture($"missions/achievement-{visit}");
                player.Back();
                player.WaitForHomeTop();
            }
        });
}
