/*
 * Pins how a friend room's number becomes text and comes back, how the full room name wraps that
 * text, and how two battle versions compare. The tests call static members and check them against
 * literal values. The exception is the environment, which is read from Director when the test
 * runs, so the expected room name follows the current setting.
 */
using Client.Scenes.Home.BattlePreparation;
using Kavo.Foundation;

namespace Velmor.Game.Tests.BattleEntry;

/// <summary>Friend room numbers, room names, and the rules that both clients read off the players' properties.</summary>
public sealed class FriendRoomRulesTests : GameDataTest
{
    [Theory]
    [InlineData(7, "0000007")]
    [InlineData(42, "0000042")]
    [InlineData(0, "0000000")]
    [InlineData(9_999_999, "9999999")]
    public void A_number_is_written_in_seven_digits_and_read_back(int roomId, string text)
    {
        Assert.Equal(text, RoomIdConverter.EncodeChars(roomId));
        Assert.Equal(roomId, RoomIdConverter.DecodeChars(text));
    }

    /// <summary>
    /// Decoding goes by place, not by parsing a number: "42" puts 4 in the millions and 2 in the
    /// hundred thousands, giving 4,200,000. An eighth character is ignored, so "00000421" is 42,
    /// and a letter counts as zero in its place.
    /// </summary>
    [Theory]
    [InlineData("42", 4_200_000)]
    [InlineData("00000421", 42)]
    [InlineData("12a4567", 1204567)]
    [InlineData("0000042:5:1.0.0", 42)]
    public void Each_of_the_first_seven_characters_counts_by_its_place_and_others_count_as_none(
        string text,
        int roomId
    ) => Assert.Equal(roomId, RoomIdConverter.DecodeChars(text));

    [Fact]
    public void A_room_name_carries_the_environment_and_the_scheme_version()
    {
        var environment = Director.EnvironmentIndex;

        var name = RoomIdConverter.AddEnvironmentRoomName(RoomIdConverter.EncodeChars(7));

        Assert.Equal($"0000007:{environment}:1.0.0", name);
        Assert.Equal("0000007", RoomIdConverter.GetRoomIdToEnvironmentRoomName(name));
        // A name without a colon comes back whole, so a bare number is accepted too.
        Assert.Equal("0000007", RoomIdConverter.GetRoomIdToEnvironmentRoomName("0000007"));
    }

    [Fact]
    public void New_numbers_stay_below_ten_million()
    {
        var numbers = Enumerable.Range(0, 200).Select(_ => RoomIdConverter.Generate()).ToList();

        Assert.All(numbers, number => Assert.InRange(number, 0, 9_999_999));
        // Repeats are tolerated, since numbers are drawn at random and nothing here makes them
        // unique.
        Assert.True(numbers.Distinct().Count() > 190);
    }

    /// <summary>
    /// Parts compare as numbers, so 1.0.10 is above 1.0.9 although it sorts below it as text. The
    /// pattern keeps null apart from 0, or an unreadable version would pass for an equal one.
    /// </summary>
    [Theory]
    [InlineData("1.0.1", "1.0.1", 0)]
    [InlineData("1.0.1", "1.0.2", -1)]
    [InlineData("1.0.10", "1.0.9", 1)]
    [InlineData("1.0.1", "", null)]
    [InlineData("1.0.1", "one", null)]
    [InlineData("1.0.1", "1..0", null)]
    public void A_battle_version_that_cannot_be_read_compares_as_no_version(string own, string peer, int? sign) =>
        Assert.Equal(sign, RankRoom.CompareBattleVersions(own, peer) is { } order ? Math.Sign(order) : null);
}
