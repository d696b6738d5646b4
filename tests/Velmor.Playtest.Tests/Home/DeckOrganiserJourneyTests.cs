using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Card;
using Server.Common;
using Card = Client.Scenes.Home.Card.Card;

namespace Velmor.Playtest.Tests;

/// <summary>The deck organiser and the evoker selection, by pointer alone.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class DeckOrganiserJourneyTests
{
    /// <summary>A drag that goes well past the 20 pixels that move a card, as a finger does. The screen's y is up.</summary>
    private static readonly Vector2 Down = new(0, -70);

    [Fact]
    public Task The_organiser_takes_cards_out_and_in_by_drags_and_saves_the_deck() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.DeckOrganize);
            var organiser = player.WaitForOrganiser();
            var deck = gv.findDeckWithId(GameData.SelectDeckId)!;
            Assert.Equal(deck.MonsterUniqueIdList.Length, organiser.DeckCards.Count);
            player.Picture("organiser/deck");

            var leaving = organiser.DeckCards[0];
            var leavingId = leaving.UniqueId;
            player.Drag(player.PointOf(leaving), player.PointOf(leaving) + Down);
            player.WaitUntil(() => organiser.DeckCards.Count == deck.MonsterUniqueIdList.Length - 1);
            Assert.DoesNotContain(leavingId, organiser.PagingPossessionCards.UsedCardIdList);
            Assert.False(organiser.IsSaved);

            // The card flies out of the deck for 0.3 s, and the organiser takes no drag meanwhile.
            player.Wait(LayerHomeDeckOrganize.StagingDeckInTime + 0.1f);
            var coming = player.WaitForGridCard(organiser, leavingId);
            player.Drag(player.PointOf(coming), player.PointOf(coming) - Down);
            player.WaitUntil(() => organiser.DeckCards.Any(card => card.UniqueId == leavingId));
            player.Wait(LayerHomeDeckOrganize.StagingDeckInTime + 0.1f);

            player.Tap("DeckSave");
            player.WaitForText("Your deck has been saved.");
            player.TapText("OK");
            player.WaitUntil(() => organiser.IsSaved && organiser.Interactable);
        });
}

/// <summary>The steps that every way through the organiser takes.</summary>
internal static class OrganiserVisits
{
    public static LayerHomeDeckOrganize WaitForOrganiser(this Player player)
    {
        var organiser = player.WaitFor<LayerHomeDeckOrganize>();
        player.WaitUntil(() => organiser.Interactable && organiser.PagingPossessionCards.ContentPageCount > 0);
        return organiser;
    }

    /// <summary>Turns the grid's pages until the copy shows face up, and returns its widget.</summary>
    public static Card WaitForGridCard(this Player player, LayerHomeDeckOrganize organiser, string uniqueId)
    {
        var grid = organiser.PagingPossessionCards;
        player.WaitUntil(() =>
        {
            if (grid.GetCard(uniqueId) is { IsFront: true, CompletedLoadCardIllust: true })
            {
                return true;
            }
            if (grid.CurrentState == TaskPagingPossessionCards.State.Idle)
            {
                player.Drag(player.PointOf(grid), player.PointOf(grid) + new Vector2(-120, 0));
            }
            return false;
        });
        return grid.GetCard(uniqueId)!;
    }
}
