using Client.DataModel;
using Client.Scenes.Home.BattlePreparation;
using Kavo.Foundation;
using Server.Common;
using static Velmor.Playtest.Tests.FriendRoomSteps;

namespace Velmor.Playtest.Tests;

/// <summary>A friend room with one player in it: how it waits for a friend, and how it keeps the ready state.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class FriendBattleTests
{
    [Fact]
    public Task A_new_room_shows_its_number_and_waits_for_a_friend() =>
        Journey.Play(player =>
        {
            OpenLoneRoom(player);
            player.Wait(0.5f);
            player.Picture("friends/room-open");
        });

    [Fact]
    public Task A_ready_player_whose_deck_no_longer_holds_twenty_cards_comes_back_not_ready() =>
        Journey.Play(player =>
        {
            var room = OpenLoneRoom(player);
            MarkReady(player, room);
            player.Wait(0.5f);
            player.Picture("friends/room-alone-ready");

            // As an edit on the organiser would leave it, while the player is away from the room.
            player.Tap("DeckOrganize");
            player.WaitForDeckList();
            var deck = gv.findDeckWithId(GameData.SelectDeckId)!;
            deck.MonsterUniqueIdList = deck.MonsterUniqueIdList[1..];
            player.Tap("Back");

            room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
            player.WaitUntil(() => room.Interactable);
            Assert.False(room.IsReady);
            Assert.False(room.ReadyButton.Interactable);
            Assert.False((bool)Director.CommManager.Player!.Properties[FriendBattleCustomKeys.ReadyKeyName]!);
        });
}
