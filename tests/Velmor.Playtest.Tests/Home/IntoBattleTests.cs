using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;

namespace Velmor.Playtest.Tests;

/// <summary>The road from the battle preparation hub into a battle, by tapping alone.</summary>
public sealed class IntoBattleTests
{
    private const LayerHomeBattlePreparationDeckList.SelectDeckListLayerType OpponentStep =
        LayerHomeBattlePreparationDeckList.SelectDeckListLayerType.PracticeOpponentDeck;

    [Fact]
    public Task A_practice_against_an_own_deck_is_chosen_and_played_by_tapping() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.BattlePreparation);
            player.WaitForText("Win ranked matches");
            player.TapText("OK");
            player.WaitForText("points to the next reward");
            player.WaitUntil(() => !player.SeesText("Win ranked matches"));
            player.Picture("intobattle/hub");
            player.Tap(nameof(LayerBattlePreparationButtonId.Practice));
            player.Tap(nameof(LayerBattlePreparationButtonId.MyDeckFight));

            var deckList = player.WaitFor<LayerHomeBattlePreparationDeckList>();
            player.WaitUntil(() => deckList.Interactable && deckList.TaskDeckSelectList.UIDeckInfomationList.Count > 0);
            player.Picture("intobattle/decklist");
            player.Tap("Ok");
            player.WaitUntil(() =>
                deckList is { OpenLayerType: OpponentStep, Interactable: true, CurrentDeckIndex: 0 }
            );
            player.Tap("Ok");

            var battle = player.Battle();
            Assert.Equal(BattleType.Practice, battle.SharedData.BattleType);
            player.PlayUntilDecided();
            Assert.Equal(BattleType.Practice, player.WaitForOutcome().BattleType);
        });
}
