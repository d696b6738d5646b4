using static Velmor.Playtest.Tests.Battles.StackedBattle;

namespace Velmor.Playtest.Tests.Battles;

/// <summary>The battle helper of the playtests, on a computer whose frames come slower than the cards move.</summary>
public sealed class CardPlayTests
{
    /// <summary>Slow enough that a dropped card is still landing when the helper's pause after a drop is over.</summary>
    private const float SlowMotion = 0.3f;

    [Fact]
    public Task The_first_evoke_fills_both_places_and_is_confirmed_however_slowly_the_cards_land() =>
        Journey.Play(player =>
        {
            var battle = player.StartStacked([Evoke3, Evoke4, Evoke5, Evoke7, Evoke1]);
            Time.Scale = SlowMotion;

            player.PlayPlacement();

            Assert.True(player.CardSet().FixButton.Fixed);
            Assert.NotNull(battle.P1Data.LCard);
            Assert.NotNull(battle.P1Data.RCard);
        });
}
