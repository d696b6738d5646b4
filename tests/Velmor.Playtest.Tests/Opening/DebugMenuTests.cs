using Client.DataModel;
using Client.Scenes.DebugMenu;

namespace Velmor.Playtest.Tests.Opening;

public sealed class DebugMenuTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_battle_is_played_from_the_menu_and_ends_back_in_it(PlayHost host) => Journey.Play(host, player =>
        {
            player.StartDebugMenu();
            player.Picture("debug/scenes");
            player.Tap("JumpBattle");
            var battle = player.Battle();
            Assert.Equal(BattleType.Debug, battle.SharedData.BattleType);
            player.PlayUntilDecided();
            player.WaitUntil(() => !battle.Exists());
            player.WaitForDebugMenu();
        });
}
