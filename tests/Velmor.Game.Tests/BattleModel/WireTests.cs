/*
 * Checks what the two devices send each other: the player's profile, the order of the library and
 * the record of a side's changing state. Encoded bytes are compared with fixed hex text, so any
 * change of layout fails here before it breaks play between two clients. The rest feeds in damaged
 * or implausible data, which must be refused. Both sides of the shared model serve as sender and
 * receiver.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using MessagePack;

namespace Velmor.Game.Tests;

public sealed class WireTests : SidesTest
{
    /// <summary>
    /// Only the keys are handed to the theory; the test looks the action up by its key, so each
    /// case is named by a plain string.
    /// </summary>
    public static TheoryData<string> Flaws => [.. FlawedProfiles.Keys];

    /// <summary>
    /// Each action spoils one thing in a profile that is otherwise plausible. The limits come from
    /// the base class: 20 cards with ids 1 to 20, and evoker 1 alone.
    /// </summary>
    private static Dictionary<string, Action<SharedData.Player>> FlawedProfiles { get; } =
        new()
        {
            ["short deck"] = player => player.DeckItems = player.DeckItems[1..],
            ["unknown card"] = player => player.DeckItems[3].Id = 999,
            ["negative power"] = player => player.DeckItems[3].Power = -1,
            ["deal beyond the deck"] = player => player.DealCount = 21,
            ["too much AF"] = player => player.Af = 100,
            ["unknown evoker"] = player => player.EvokerId = 2,
            ["unknown kind of symbol"] = player => player.SymbolType = 2,
            ["a name that turns the text round"] = player => player.Name = "Sh\u202Eit",
            ["a title of hidden tags"] = player => player.Nickname = "\U000E0041\U000E0064",
        };

    [Fact]
    public void A_profile_counts_each_card_once_in_its_header_and_carries_no_lives()
    {
        // The card writes four values, 7, 2, 300 and "u", but adds only one to the count in the
        // header. Life is set to 1 here and read back as 2, which shows that it is not sent.
        var sent = new SharedData.Player
        {
            Name = null,
            Level = 3,
            Nickname = "N",
            Seed = 65535,
            Life = 1,
            DeckItems = [new(7, 2, 300, "u")],
        };

        var bytes = SharedPlayerDataResolver.Encode(sent);
        var received = SharedPlayerDataResolver.Decode(bytes);

        Assert.Equal("9BC003A14E000001CE00031128CDFFFF050A0702CD012CA175", Convert.ToHexString(bytes));
        // Encoding the received profile again compares all the sent fields at once, the null name
        // among them.
        Assert.Equal(bytes, SharedPlayerDataResolver.Encode(received));
        Assert.Equal(2, received.Life);
    }

    /// <summary>
    /// The rows are no bytes, a value that is no array, an array too short, a profile that ends
    /// inside its card, and a header that claims a huge count with nothing behind it. All must end
    /// in the same exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("C0")]
    [InlineData("91C0")]
    [InlineData("9BC003A14E000001CE00031128CDFFFF050A07")]
    [InlineData("DD7FFFFFFFC003A14E000001CE00031128CDFFFF050A")]
    public void Bytes_that_are_no_profile_fail_to_decode(string hex) =>
        Assert.Throws<MessagePackSerializationException>(() =>
            SharedPlayerDataResolver.Decode(Convert.FromHexString(hex))
        );

    [Theory]
    [MemberData(nameof(Flaws))]
    public void A_profile_that_cannot_be_played_is_not_plausible(string flaw)
    {
        var profile = NewProfile();
        // Checked before the flaw is applied, so that the later refusal can only come from the
        // flaw.
        Assert.True(profile.IsPlausible);

        FlawedProfiles[flaw](profile);

        Assert.False(profile.IsPlausible);
    }

    [Fact]
    public void A_library_order_must_name_each_card_once()
    {
        var order = Own.GenerateLibraryIndexes();

        Assert.True(Own.IsLibraryOrder(order));
        Assert.False(Own.IsLibraryOrder(order[1..]));
        // This order has the right length but names one card twice and leaves another out; the
        // next one names an index outside the deck.
        Assert.False(Own.IsLibraryOrder([order[1], .. order[1..]]));
        Assert.False(Own.IsLibraryOrder([200, .. order[1..]]));
    }

    [Fact]
    public void The_record_carries_a_side_to_the_other_device()
    {
        Draw(Own, 7);
        Place(Own, 1, BattleFieldPlace.R).EvokeOrder = 1;
        Place(Own, 8, BattleFieldPlace.C).InvokeTarget = Own.RCard;
        Own.ReserveEvokeOrder();
        Own.ReserveInvokeTarget(xor: 1);
        (Own.SentPhase, Own.EchoPhase, Own.GiveUpRequested, Own.GiveUpAccepted) = (9, 17, true, true);
        // 300 draws do not fit in one byte, so the record has to hold the count in two, as 012C.
        for (var i = 0; i < 300; i++)
        {
            Own.Random(0, 0);
        }

        var record = Own.SerializeVariableValues();

        Assert.Equal($"0911030007{new string('F', 38)}FF010800000102012C010000", Convert.ToHexString(record));
        // A record one byte short is refused before anything is applied: the give-up request it
        // contains has not reached Other.
        Assert.False(Other.DeserializeVariableValues(record[..^1]));
        Assert.False(Other.GiveUpRequested);
        Assert.True(Other.DeserializeVariableValues(record));
        Assert.Equal([-1, 1, 8], Other.FieldIndexes);

        // The record names cards by deck index, so the receiver must have the same cards on its
        // field before the target can be applied. It then points to the receiver's own card object
        // on R.
        var target = Place(Other, 1, BattleFieldPlace.R);
        Place(Other, 8, BattleFieldPlace.C);
        Other.ApplyInvokeTarget();
        Assert.Same(target, Other.CCard!.InvokeTarget);
    }
}
