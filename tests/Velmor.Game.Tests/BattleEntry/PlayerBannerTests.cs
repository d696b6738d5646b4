using Client.Scenes.Matchmaker;

namespace Velmor.Game.Tests.BattleEntry;

/// <summary>The matchmaker's banner of the other player shows only what the rules of shown names allow.</summary>
public sealed class PlayerBannerTests
{
    [Fact]
    public void A_state_whose_player_or_deck_name_breaks_the_rules_is_not_shown()
    {
        var banner = new PlayerBanner();

        banner.ReadState(["Aldric", 1, "Ember Deck"]);
        banner.ReadState(["Sh\u202Eit", 2, "Ember Deck"]);
        banner.ReadState(["Brenna", 3, "<b>Deck</b>"]);

        Assert.Equal(("Aldric", 1, "Ember Deck"), (banner.UserName, banner.DeckIndex, banner.DeckName));
    }
}
