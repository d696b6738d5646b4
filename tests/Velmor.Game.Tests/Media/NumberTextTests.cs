using Client.Look;
using Client.Scenes.Home.Friend;
using Kavo.UI;
using Velmor.Engine;

namespace Velmor.Game.Tests.Media;

/// <summary>
/// Counts, prices and balances read with a comma between thousands, in texts and in glyph numbers alike. A player id
/// is no count: the follow screen writes it as digits alone; only its grouped listener, left unbound, writes threes.
/// </summary>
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

    [Theory]
    [InlineData(12345, false, "000012345")]
    [InlineData(767177502, false, "767177502")]
    [InlineData(12345, true, "000,012,345")]
    [InlineData(767177502, true, "767,177,502")]
    public void The_follow_screen_writes_the_player_id_as_digits_and_its_grouped_listener_in_threes(
        int id,
        bool isGrouped,
        string shown
    )
    {
        var number = Kit.GlyphNumber(24);
        number.FormatEvent = isGrouped ? LayerHomeFriendFollow.OnValueFormat : LayerHomeFriendFollow.OnUserIdFormat;
        number.Value = id;
        number.Apply();

        Assert.Equal(shown, number.Text);
    }
}
