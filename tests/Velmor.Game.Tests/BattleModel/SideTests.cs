/*
 * Exercises one side of a battle: its library, hand and field, the bonuses and protections on its
 * cards, and the rules for placing and aiming. Draw and Place from the base class bring a chosen
 * card into play by its deck index, which also fixes its cost. Several tests set AF or the phase
 * first, because the placing rules read them from the side.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using static Client.DataModel.BattleFieldPlace;

namespace Velmor.Game.Tests;

public sealed class SideTests : SidesTest
{
    private const int Fire = (int)UnitElement.Fire;

    [Fact]
    public void An_exhausted_library_is_rebuilt_from_the_cards_out_of_play_alike_on_both_devices()
    {
        // The seeds are swapped and the second side is taken, so this side has the same seed as
        // Own, as on the opponent's device.
        var mirrored = NewModel(ownSeed: 2, otherSeed: 1).P2Data;
        foreach (var side in new[] { Own, mirrored })
        {
            Draw(side, 3);
            Place(side, 4, L);
            while (side.LibraryCount > 0)
            {
                side.DropToGraveyard(side.TakeLibraryCard()!, inTurn: true);
            }
            // Taking from the empty library triggers the rebuild. Of 20 cards, one is in hand and
            // one on the field, so 18 return and this take leaves 17.
            side.TakeLibraryCard();
        }

        Assert.Equal((17, 18), (Own.LibraryCount, Own.MtCount));
        Assert.DoesNotContain(Own.UndrawnCards, card => card.ContainsHand() || card.ContainsField());
        // Compared by id, because each model has card objects of its own.
        Assert.Equal(Own.LibraryCards.Select(card => card.Id), mirrored.LibraryCards.Select(card => card.Id));
    }

    [Fact]
    public void Nothing_is_drawn_when_every_card_is_in_play()
    {
        // The loop only counts: as many cards are drawn as the deck holds, which leaves none out
        // of play to rebuild from, so the next take gives null.
        Own.DeckCards.ForEach(_ => Own.AddHandCard(Own.TakeLibraryCard()!));

        Assert.Null(Own.TakeLibraryCard());
    }

    [Fact]
    public void The_hand_keeps_its_order_when_the_sorting_orders_are_renumbered()
    {
        Card[] hand = [Draw(Own, 5), Draw(Own, 2)];
        // Counting starts at 2 for the two cards already drawn. Putting each further card out of
        // play lets the library be rebuilt again and again, until a renumbering brings the sorting
        // order back to 4.
        for (var draws = 2; draws < 99; draws++)
        {
            Own.Inactive(Own.TakeLibraryCard()!);
        }

        Assert.Equal(4, Own.SortingOrder);
        Assert.Equal(hand, Own.HandCards);
    }

    [Fact]
    public void A_card_that_leaves_play_forgets_what_was_done_to_it()
    {
        var card = Place(Own, 1, L);
        card.SetBasePower(50);
        card.AddDamage(10);
        card.SetFieldState(UnitState.Dazzle);
        card.RequestMulligan();
        Own.Af = 0;
        Own.InvalidateDamageInNextTurn = true;

        // The turn change clears the field: the card returns to base power and to no place (-1),
        // counts as one drop, and AF rises from 0 to 10. The protection set for the next turn
        // holds for that turn and is gone after the second change.
        Model.GoNextTurn();

        Assert.Equal((BasePower, CardMode.Idle, -1), (card.AdjustedTotalPower, card.RequestMode, card.FieldPlace));
        Assert.Equal((10, 1), (Own.Af, Own.DropCount));
        Assert.True(card.IsDamageInvalid(Fire));
        Model.GoNextTurn();
        Assert.False(card.IsDamageInvalid(Fire));
    }

    [Fact]
    public void A_bonus_in_hand_becomes_the_buff_on_the_field_and_power_stays_in_range()
    {
        // Element 0 and Fire both reach this fire card: 3000 + 150 + 50 = 3200. Once it is on the
        // field the bonus has moved into the buff, so BuffInc reads 0.
        Own.AddBuffIncInPeriod(PlayerData.GamePeriod, 0, 150);
        Own.AddBuffIncInPeriod(PlayerData.TurnPeriod, Fire, 50);
        var card = Place(Own, 1, L);
        Assert.Equal((0, 3200), (card.BuffInc, card.TotalPower));

        // Adding this to the base power would overflow an int, so the sum must be capped rather
        // than wrap. The second card shows that the side's total has the same cap.
        card.AddBuffPower(int.MaxValue);
        Place(Own, 2, R);
        Assert.Equal((Defines.MaxPower, Defines.MaxPower), (card.TotalPower, Own.TotalPower));

        card.SetBuffPower(0);
        // More damage than power leaves 0, not a negative number.
        card.AddDamage(4000);
        Assert.Equal(0, card.TotalPower);
    }

    [Fact]
    public void Element_0_covers_all_elements_except_in_the_damage_protection_of_a_side()
    {
        var card = Place(Own, 1, L);
        // For a side's damage protection 0 does not include Fire, whereas for its vanish
        // protection, and for the protection set on a card, it does. The fromTeam flag limits the
        // vanish protection to effects from outside the team.
        Own.SetInvalidateDamage(PlayerData.TurnPeriod, 0);
        Own.SetInvalidateVanish(PlayerData.TurnPeriod, 0, fromTeam: false);

        Assert.False(card.IsDamageInvalid(Fire));
        Assert.Equal((true, false), (card.IsVanishInvalid(false, Fire), card.IsVanishInvalid(true, Fire)));
        card.SetInvalidateDamage(0);
        Assert.True(card.IsDamageInvalid(Fire));
    }

    [Fact]
    public void A_hidden_card_can_be_aimed_at_by_its_own_side_alone()
    {
        Card[] own = [Place(Own, 1, L)];
        Card[] others = [Place(Other, 1, L), Place(Other, 2, R)];
        var (friendly, hostile) = (Draw(Own, AimingAf - 1), Draw(Own, AimingAf));
        Assert.Equal(others, hostile.GetInvokeTargets());

        Array.ForEach([.. own, .. others], card => card.SetFieldState(UnitState.Hidden));

        Assert.Equal(own, friendly.GetInvokeTargets());
        // Without a target the result is null, not an empty array, so callers must test for null.
        Assert.Null(hostile.GetInvokeTargets());
    }

    /// <summary>
    /// Replacing the card on L frees its 2 AF, so L takes up to 3 + 2 = 5. The empty R takes 3
    /// directly and answers Burst for 4, while C stays Inactive even at cost 1.
    /// </summary>
    [Theory]
    [InlineData(L, 5, PlaceMode.Placable)]
    [InlineData(L, 6, PlaceMode.Inactive)]
    [InlineData(R, 3, PlaceMode.Placable)]
    [InlineData(R, 4, PlaceMode.Burst)]
    [InlineData(C, 1, PlaceMode.Inactive)]
    public void With_3_AF_left_and_a_card_of_2_on_L_a_place_takes_what_can_be_paid(
        BattleFieldPlace place,
        int cost,
        int mode
    )
    {
        Own.SetToEvokePhase();
        Own.Af = 3;
        Place(Own, 2, L);

        Assert.Equal(mode, Own.GetPlaceMode(place, Draw(Own, cost)));
        // The fix waits while the hand holds a card that the 3 AF left can pay. A cost of 5 does
        // not hold it up, although L would take that card in exchange.
        Assert.Equal(cost > 3, Own.CanEvokeFix);
    }

    [Fact]
    public void An_invoke_card_without_a_target_does_not_hold_up_the_fix()
    {
        // The aiming card has no target while the opponent's field is empty; once a card stands
        // there, it must be dealt with first.
        Draw(Own, AimingAf);
        Assert.True(Own.CanInvokeFix);

        Place(Other, 1, L);
        Assert.False(Own.CanInvokeFix);
    }

    /// <summary>
    /// The row is centred and tightens as it grows: two cards are 120 apart, eight are 70 apart and
    /// end at 245. The ninth starts a second row at the left edge, -245, and higher up.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -540)]
    [InlineData(2, 60, -540)]
    [InlineData(8, 245, -540)]
    [InlineData(9, -245, -330)]
    public void The_last_card_of_the_hand_stays_on_the_screen(int count, float x, float y)
    {
        var last = Enumerable.Range(0, count).Select(index => Draw(Own, index)).ToList()[^1];

        Assert.Equal(new(x, y, 0), Own.GetPositionInHand(last));
    }
}
