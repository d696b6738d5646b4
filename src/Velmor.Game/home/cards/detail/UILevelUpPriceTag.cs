using System.Globalization;

namespace Client.Scenes.Home.Card;

/// <summary>
/// Copies and coins, as they stand or as they would stand after a level-up, in plain figures. What would run short is
/// red.
/// </summary>
public sealed class UILevelUpPriceTag : Widget
{
    public required Label CardNumberLabel { get; init; }
    public required Label CoinNumberLabel { get; init; }

    public void SetUI(int cardValue, int coinValue)
    {
        Show(CardNumberLabel, cardValue);
        Show(CoinNumberLabel, coinValue);
    }

    private static void Show(Label label, int value)
    {
        label.Text = value.ToString(CultureInfo.InvariantCulture);
        label.Color = value < 0 ? DefineHome.LabelWarningColor : DefineHome.LabelColor1;
    }

    protected override void OnDestroy()
    {
        ModelHome.ClearGuiText(CardNumberLabel);
        ModelHome.ClearGuiText(CoinNumberLabel);
    }
}
