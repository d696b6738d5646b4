using System.Globalization;

namespace Client.Scenes.Home.Card;

/// <summary>Copies and coins, as they stand or as they would stand after a level-up. What would run short is red.</summary>
public sealed class UILevelUpPriceTag : Widget
{
    public required Label CardCountLabel { get; init; }
    public required Label CoinCountLabel { get; init; }

    public void SetUI(long cardCount, long coinCount)
    {
        Show(CardCountLabel, cardCount);
        Show(CoinCountLabel, coinCount);
    }

    private static void Show(Label label, long value)
    {
        label.Text = value.ToString("N0", CultureInfo.InvariantCulture);
        label.Color = value < 0 ? DefineHome.LabelWarningColor : DefineHome.LabelColor1;
    }
}
