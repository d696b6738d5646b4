using System.Globalization;

namespace Kavo.UI;

/// <summary>Shows how many of something the player has, beside how many are needed.</summary>
public sealed class UICardDetailTrading(Label possessionLabel, Label requiredLabel) : Component
{
    public void SetUI(int possessionValue, int requiredValue)
    {
        possessionLabel.Text = possessionValue.ToString(CultureInfo.InvariantCulture);
        requiredLabel.Text = requiredValue.ToString(CultureInfo.InvariantCulture);
    }
}
