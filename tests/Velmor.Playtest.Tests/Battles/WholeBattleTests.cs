/*
 * Plays battles from start to finish through the player's input, both headless and in a window: a
 * practice battle, the two tutorial lessons and a surrender. WaitForPlacement sets the pace, as it
 * returns the phase that awaits cards, or null once the battle is decided. Tests keep their
 * reference to the battle, read the result from it, and wait for it to vanish before they end or
 * go on to the next one.
 */
using Client.DataModel;
using Client.Scenes.Battle;

namespace Velmor.Playtest.Tests.Battles;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class WholeBattleTests
{
    /// <summary>The turn at whose invoke the window's battle is pictured: both sides have cards on the field by then.</summary>
    private const int PicturedTurn = 2;

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_practice_battle_is_played_to_its_end(PlayHost host) => Journey.Play(host, player =>
        {
            player.PrepareBattles(logIn: true);
            player.StartPractice(1, 2);
            var battle = player.Battle();
            // Headless runs count as pictured from the start, so only the window takes the
            // picture, and only once.
            var pictured = host != PlayHost.Window;
            while (player.WaitForPlacement() is { } phase)
            {
                if (!pictured && battle.TurnCount == PicturedTurn && phase == BattlePhase.SetInvoke)
                {
                    player.Wait(1);
                    player.Picture("battle/mid-battle");
                    pictured = true;
                }
                player.PlayPlacement();
            }

            Assert.True(battle.TurnCount >= 2);
            // Exactly one side may be out of lives; none or both at zero would fail.
            Assert.Single(battle.PlayerData, side => side.Life == 0);
            player.WaitUntil(() => !battle.Exists());
        });

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task Both_lessons_are_won_by_doing_as_told(PlayHost host) => Journey.Play(host, player =>
        {
            player.PrepareBattles();
            player.StartTutorialBattle();
            // Only the first lesson is started here. The second follows by itself, so each pass
            // fetches the battle anew.
            foreach (var lesson in new[] { 1, 2 })
            {
                var battle = player.Battle();
                var step = 0;
                player.FollowLesson(() => player.Picture($"tutorial/battle{lesson}-{++step:00}"));
                Assert.Null(player.WaitForPlacement());
                Assert.Equal((true, 3), (battle.IsWinner, battle.P1Data.FieldCount));
                // Without this wait the next pass could pick up the battle that has just ended.
                player.WaitUntil(() => !battle.Exists());
            }
            Assert.Equal(5, (int)GameData.GetTutorialStep());
        });

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_battle_can_be_given_up(PlayHost host) => Journey.Play(host, player =>
        {
            var battle = player.StartStacked([]);
            player.Tap("MenuButton");
            // The menu can be on screen before its buttons are enabled, so the tap has to wait for
            // them.
            player.WaitUntil(() => battle.MenuLayer!.ButtonEnabled);
            player.Tap("GiveUpButton");
            player.WaitForText("Give up this battle?");
            player.TapText("Give Up");
            player.TapText("OK");
            player.WaitUntil(() => !battle.Exists());

            // Giving up counts as a loss. The shared data is still readable through the kept
            // reference after the battle has gone.
            Assert.Equal((true, false), (battle.SharedData.IsGaveUp, battle.SharedData.IsWinner));
        });
}
