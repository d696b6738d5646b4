/*
 * Checks the text and colour that SetUI gives the two labels of a price tag. The test fills in
 * both labels itself before the call, since SetUI writes to them.
 */
using Client.Look;
using Client.Scenes.Home;
using Client.Scenes.Home.Card;
using Velmor.Engine;

namespace Velmor.Game.Tests.Home;

/// <summary>The card detail's price tags show copies and coins in plain figures, and what would run short in red.</summary>
public sealed class LevelUpPriceTagTests : IDisposable
{
    public void Dispose() => Loop.Reset();

    [Theory]
    [InlineData(-1, 500, "-1", "500")]
    [InlineData(3, 12500, "3", "12500")]
    [InlineData(-2, -1200, "-2", "-1200")]
    public void A_tag_shows_plain_figures_and_a_shortfall_in_red(int cards, int coins, string cardText, string coinText)
    {
        var tag = new UILevelUpPriceTag { CardNumberLabel = Kit.Strong(), CoinNumberLabel = Kit.Strong() };

        tag.SetUI(cards, coins);

        Assert.Equal(
            (cardText, coinText, ColourOf(cards), ColourOf(coins)),
            (tag.CardNumberLabel.Text, tag.CoinNumberLabel.Text, tag.CardNumberLabel.Color, tag.CoinNumberLabel.Color)
        );
    }

    /// <summary>
    /// Each figure is coloured by its own sign, so a lack of copies leaves the coins alone; zero is
    /// not a shortfall.
    /// </summary>
    private static Color ColourOf(int value) => value < 0 ? DefineHome.LabelWarningColor : DefineHome.LabelColor1;
}
