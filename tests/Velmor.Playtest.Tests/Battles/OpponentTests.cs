/*
 * Checks the computer opponents' choices of cards, and the rules by which a remote peer's choices
 * are accepted and repeated on this device. The tests start a stacked battle, set a side's hand,
 * energy or library directly, and call the choosing code without playing the placement. Cards are
 * known by their index in the deck, and the number in a card's name is its cost. Random draws are
 * compared through MtCount, because two devices stay alike only if they draw equally often.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.Battle.AI;
using Kavo.Process;
using static Velmor.Playtest.Tests.Battles.StackedBattle;

namespace Velmor.Playtest.Tests.Battles;

public sealed class OpponentTests
{
    /// <summary>
    /// The order matters: the first five cards are the dealt hand at costs 1 to 5, and the
    /// placement and mulligan cases below address cards by their index here.
    /// </summary>
    private static readonly long[] Variety =
    [
        Evoke1,
        Evoke2,
        Evoke3,
        Evoke4,
        Evoke5,
        Evoke7,
        Plain3,
        Invoke2,
        Invoke3,
        Invoke6,
        Targeting4,
    ];

    [Fact]
    public Task The_cpu_keeps_evokes_and_invokes_by_its_rules() =>
        Journey.Play(player =>
        {
            var cpu = player.StartStacked(Variety).P2Data;

            // The hand comes first, then the cards kept, in the order of the hand.
            Keeps([Evoke5, Evoke2, Evoke7, Evoke1], Evoke2, Evoke1);
            Keeps([Invoke6, Evoke7, Invoke2], Evoke7, Invoke2);
            Keeps([Invoke3, Evoke1, Evoke7, Evoke4, Evoke3], Invoke3, Evoke4, Evoke3);
            Keeps([Invoke6, Evoke7, Evoke5, Evoke4], Invoke6, Evoke5, Evoke4);

            // The cards go to L and then R, except where the pair search flips a coin for them.
            Evokes([Evoke5, Evoke2, Evoke1], draws: 2, Evoke1, Evoke2);
            // The draws are the random numbers that the choice uses up, so a rule that reaches the
            // same cards by another route still fails.
            Evokes([Invoke6, Evoke7, Targeting4], draws: 1, Evoke7, Targeting4);
            Evokes([Invoke6, Evoke5, Evoke3], draws: 1, Evoke5, Evoke3);
            EvokesEitherWay([Invoke3, Evoke1, Evoke4, Evoke3, Evoke5], draws: 4, Evoke4, Evoke3);
            EvokesEitherWay([Invoke6, Evoke3, Evoke4, Evoke5], draws: 2, Evoke3, Evoke4);
            Evokes([Plain3], draws: 1, Plain3);
            // The lone card of the last case stands in L as first, and the empty R has order 0.
            Assert.Equal([1, 0], cpu.EvokeOrders);

            // With 5 to spend, Invoke3 is chosen over Evoke5, though both can be paid for, while
            // Invoke6 is too dear. In the next hand no invoke card is affordable, and Evoke4 is
            // the dearest card that is.
            Invokes([Evoke5, Invoke2, Invoke3, Invoke6], af: 5, Invoke3);
            Invokes([Evoke1, Evoke4, Evoke7, Invoke6], af: 5, Evoke4);

            void Keeps(long[] hand, params long[] kept)
            {
                cpu.Hold(hand);
                // The opponent's answer names the cards to throw back, so the kept ones are the
                // rest of the hand.
                var choice = MulliganChoice.FromBytes(CpuOpponent.MulliganAIForSinglePlayer_(cpu), cpu);
                Assert.Equal(kept, cpu.HandCards.Except(choice.Cards).Select(card => card.Id));
                // As many cards are dealt anew as are thrown back.
                Assert.Equal(choice.Cards.Count, choice.DealCount);
            }

            void Evokes(long[] hand, int draws, params long[] evoked) => Assert.Equal(evoked, EvokedWith(hand, draws));

            // Sorts both lists, because a coin flip decides which card goes to L.
            void EvokesEitherWay(long[] hand, int draws, params long[] evoked) =>
                Assert.Equal(evoked.Order(), EvokedWith(hand, draws).Order());

            // Takes the difference of MtCount around the choice, since the count runs on from one
            // case to the next.
            long[] EvokedWith(long[] hand, int draws)
            {
                var before = cpu.MtCount;
                var evoked = Chosen(hand, CpuOpponent.EvokeAIForSinglePlayer_);
                Assert.Equal(draws, cpu.MtCount - before);
                return evoked;
            }

            void Invokes(long[] hand, int af, long invoked)
            {
                cpu.Af = af;
                Assert.Equal([invoked], Chosen(hand, CpuOpponent.InvokeAIForSinglePlayer_));
            }

            // Gives the side the hand, records its field, lets the chooser place cards and reads
            // them back in the order of the places. A negative index marks an empty place and is
            // skipped.
            long[] Chosen(long[] hand, Action<PlayerData> chooser)
            {
                cpu.Hold(hand);
                OpponentPlacement.RecordField(cpu);
                chooser(cpu);
                return [.. cpu.FieldIndexes.Where(index => index >= 0).Select(index => cpu.DeckCards[index].Id)];
            }
        });

    [Fact]
    public Task A_peer_s_choices_must_fit_its_cards() =>
        Journey.Play(player =>
        {
            // The hand costs 1, 2, 3, 4 and 5; card 5 costs 7, card 7 costs 2.
            var peer = player.StartStacked(Variety).P2Data;
            (int[] Field, int Af, bool IsLegal)[] placements =
            [
                ([3, 4, -1], 10, true),
                ([3, 99, -1], 10, true),
                ([3, 4, -1], 8, false),
                ([3, 3, -1], 10, false),
                ([0, 1, 2], 10, false),
                ([0, 7, -1], 10, false),
                ([0, 5, -1], 1, false),
            ];
            // Cards 3 and 4 cost 4 + 5 = 9, which fits into 10 but not into 8. One card twice, or
            // a card in the third place, is refused during an evoke. Cards 0 and 7 cost just 3,
            // but card 7 is not in the hand. Index 99 lies outside the deck and does not spoil the
            // placement.
            Assert.All(placements, placement =>
            {
                (peer.FieldIndexes, peer.Af) = (placement.Field, placement.Af);
                Assert.Equal(placement.IsLegal, OpponentPlacement.ForEvoke(peer).IsLegal());
            });

            (byte[] Bytes, bool IsLegal)[] mulligans =
            [
                ([], true),
                ([2, 0, 4], true),
                ([1, 0, 99], true),
                ([1, 9], false),
                ([2, 0, 0], false),
                ([3, 0], false),
            ];
            // The first byte is the number of cards to deal and the others are deck indexes. So 2,
            // 0, 4 exchanges two cards, 1, 9 names a card outside the hand, 2, 0, 0 names one
            // twice, and 3, 0 asks for three cards in return for one.
            Assert.All(mulligans, mulligan =>
                Assert.Equal(mulligan.IsLegal, MulliganChoice.FromBytes(mulligan.Bytes, peer).IsLegalFor(peer))
            );
        });

    /// <summary>The two sides start alike, so side 0 stands for the owner’s device and side 1 for the peer’s view of it.</summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(false, 0)]
    public Task A_burst_from_a_short_library_keeps_both_devices_in_step(bool evoking, int cardsLeft) =>
        Journey.Play(player =>
        {
            var battle = player.StartStacked([Evoke7, Evoke7], rest: Evoke2, dealt: 2);
            var (owner, mirror) = (battle.P1Data, battle.P2Data);
            // Both sides get the same energy and the same few undrawn cards. The library index is
            // counted back from the end: with 18 library cards and one left, it is 17.
            foreach (var side in battle.PlayerData)
            {
                (side.Af, side.Settings.ShouldShuffle, side.LibraryIndex) = (
                    5,
                    true,
                    side.LibraryCards.Count - cardsLeft
                );
            }

            // The position in this array is the place: a pair fills L and R, a single card goes to
            // L when no pair is found, and an invoke card is put third, for C.
            Card?[] burst = evoking
                ? AutoFill.GetEvokeTwoCardsFromLibrary_(owner) ?? [AutoFill.GetEvokeOneCardFromLibrary_(owner)!]
                : new[] { null, null, AutoFill.GetInvokeOneCardFromLibrary_(owner) };
            foreach (var (place, card) in burst.Index().Where(entry => entry.Item is not null))
            {
                AutoFill.Place(owner, card!, (BattleFieldPlace)place);
            }
            // The mirror takes over the owner's record first. The reshuffle is then repeated
            // before the check and the placing, because the placed card may come from the
            // reshuffled library.
            mirror.DeserializeVariableValues(owner.SerializeVariableValues());
            var placement = evoking ? OpponentPlacement.ForEvoke(mirror) : OpponentPlacement.ForInvoke(mirror);
            placement.MirrorReshuffle();
            Assert.True(placement.IsLegal());
            placement.Apply();

            // Random numbers are drawn exactly when the library is shorter than the burst: one
            // card left for an evoke, or none for an invoke.
            Assert.Equal(cardsLeft < (evoking ? 2 : 1), owner.MtCount > 0);
            Assert.Equal((owner.MtCount, owner.Af), (mirror.MtCount, mirror.Af));
            Assert.Equal(Library(owner), Library(mirror));
        });

    [Fact]
    public Task The_searching_opponents_list_plans_and_pick_cards() =>
        Journey.Play(player =>
        {
            var battle = player.StartStacked(Variety);
            var side = battle.P2Data;
            var search = new StateEvalutionAI();
            search.SetUp(battle);
            side.Hold(Evoke1, Evoke2, Evoke3);
            Think(search.PushStateEvokeAI);
            // Three cards give 3 × 2 = 6 ordered pairs, written as their costs and listed from the
            // dearest first card down.
            Assert.Equal(
                ["32", "31", "23", "21", "13", "12"],
                search.EvokePlans.Select(plan => string.Concat(plan.Select(card => card.Af)))
            );
            side.Hold(Evoke1, Evoke2, Evoke3, Evoke4, Evoke5);
            Think(search.PushStateEvokeAI);
            // Five cards give 5 × 4 = 20 ordered pairs, and each has 15 invoke plans of its own.
            Assert.Equal(Enumerable.Repeat(15, 20), search.EvokeAIInvokePlans.Select(plans => plans.Count));

            var picker = new StateInvokePreferredAI();
            picker.SetUp(battle);
            side.Hold(Evoke1, Evoke7, Evoke2);
            Think(picker.PushStateEvokeAI);
            // The card of cost 7 is held back for the invoke, and the two cheap ones are evoked in
            // either order.
            Assert.Equal([1, 2], picker.GetEvokeAIResult().Cards.Select(card => card.Af).Order());
            // At life 2 the picker invokes with the dearest card alone; at life 1 it adds the card
            // of cost 2.
            foreach (var (life, costs) in new (int, int[])[] { (2, [7]), (1, [7, 2]) })
            {
                side.Life = life;
                Think(picker.PushStateInvokeAI);
                Assert.Equal(costs, picker.GetInvokeAIResult().Cards.Select(card => card.Af));
            }

            void Think(Action<StateStack, int> push)
            {
                var stack = new StateStack();
                push(stack, side.Index);
                // The search spreads over several states, so its result is read only after the
                // stack has run empty.
                while (!stack.IsEmpty())
                {
                    stack.Tick();
                }
            }
        });

    /// <summary>
    /// Lists the undrawn cards as deck indexes, because the two sides hold different card objects
    /// for the same deck.
    /// </summary>
    private static IEnumerable<int> Library(PlayerData side) =>
        side.UndrawnCards.Select(card => side.DeckCards.IndexOf(card));
}
