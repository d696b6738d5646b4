using Client.Look;
using Kavo.UI;
using Velmor.Engine;

namespace Velmor.Game.Tests.Media;

/// <summary>Counts, prices and balances read with a comma between thousands, in texts and in glyph numbers alike.</summary>
public sealed class NumberTextTests : IDisposable
{
    public void Dispose() => Loop.Reset();

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(20500, "20,500")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-1200, "-1,200")]
    [InlineData(999999999, "999,999,999")]
    [InlineData(int.MinValue, "-2,147,483,648")]
    public void A_number_groups_its_thousands_with_commas(int value, string shown)
    {
        var number = Kit.GlyphNumber(24);
        number.FormatEvent = GuiNumber.N0Formatter;
        number.Value = value;
        number.Apply();

        Assert.Equal((shown, shown), (NumberText.Grouped(value), number.Text));
    }
}
