/*
 * Plays the placement phases by dragging, tapping and pressing, and checks the field, the energy
 * and what the screen shows. A stacked battle fixes the hand, so each step has a known cost: the
 * number in a card's name, paid from 10. Dragging places a card and pays for it, and the fix
 * button or a time-out closes the phase. After a gesture the tests wait for the phase, a state or
 * a short time, because cards and banners move over several frames. The helpers at the class's end
 * measure cards in screen coordinates.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Velmor.Engine.UI;
using static Client.DataModel.BattleFieldPlace;
using static Velmor.Playtest.Tests.Battles.StackedBattle;

namespace Velmor.Playtest.Tests.Battles;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class PlacementTests
{
    /// <summary>
    /// A drop point below the middle of the screen, where a placed card goes back to the hand.
    /// </summary>
    private static readonly Vector2 HandRow = new(0, -500);

    [Fact]
    public Task Evoke_cards_are_paid_exchanged_reordered_and_refunded() =>
        Journey.Play(player =>
        {
            var side = player.StartStacked([Evoke3, Evoke4, Evoke5, Evoke7, Evoke1]).P1Data;
            // The placement's banner fades in as the cards become movable: the picture shows it once it stands.
            player.WaitUntil(() => player.CardSet().PhaseInfo.CanvasGroup.Alpha >= 1);
            player.Picture("battle/evoke-empty");
            // Drawn sideways along the hand, the pointer browses from card to card: the info
            // changes to Evoke7 and nothing is placed.
            player.Drag(player.PointOf(side.Card(Evoke3).Nodes!), player.PointOf(side.Card(Evoke7).Nodes!));
            Assert.Equal((side.Card(Evoke7), 0), (player.CardSet().BrowsingCard, side.FieldCount));
            player.Picture("battle/card-info");

            // The card placed first gets evoke order 1, whichever place it takes, and 10 - 3
            // leaves 7.
            player.DragCard(side.Card(Evoke3), R);
            AssertField(default, (Evoke3, 1), af: 7);
            // A single card is not enough while the hand can still pay for a second.
            Assert.False(player.CardSet().FixButton.CanTouch);

            player.DragCard(side.Card(Evoke4), L);
            AssertField((Evoke4, 2), (Evoke3, 1), af: 3);
            player.Picture("battle/evoke-placed");

            // Exchanging Evoke3 would free 3 and leave 3 + 3 = 6, one short of Evoke7, so the drop
            // changes nothing.
            player.DragCard(side.Card(Evoke7), R);
            AssertField((Evoke4, 2), (Evoke3, 1), af: 3);

            // Here the exchange can be paid for: 3 + 3 - 5 = 1. The newcomer takes over the order
            // of the card it replaces, and that card returns to the hand.
            player.DragCard(side.Card(Evoke5), R);
            AssertField((Evoke4, 2), (Evoke5, 1), af: 1);

            // Moving a placed card onto the other swaps their places, but each card keeps its
            // evoke order and nothing is paid.
            player.DragCard(side.Card(Evoke4), R);
            AssertField((Evoke5, 1), (Evoke4, 2), af: 1);

            var point = player.PointOf(side.Card(Evoke4).Nodes!);
            // Two taps on a placed card swap the evoke orders and leave the places as they are.
            player.TapAt(point);
            player.TapAt(point);
            player.Wait(0.5f);
            AssertField((Evoke5, 2), (Evoke4, 1), af: 1);

            // The refund is 1 + 4 = 5, and the remaining card moves up from order 2 to order 1.
            player.DragCard(side.Card(Evoke4), HandRow);
            AssertField((Evoke5, 1), default, af: 5);
            Assert.Equal(4, side.HandCount);

            void AssertField((long, int) left, (long, int) right, int af) =>
                Assert.Equal((left, right, af), (Describe(side.LCard), Describe(side.RCard), side.Af));
        });

    [Fact]
    public Task An_invoke_card_takes_a_target_or_goes_back() =>
        Journey.Play(player =>
        {
            var battle = player.StartStacked([Plain3, Evoke1, Targeting4, Invoke6]);
            var (side, card) = (battle.P1Data, battle.P1Data.Card(Targeting4));
            player.DragCard(side.Card(Plain3), L);
            player.DragCard(side.Card(Evoke1), R);
            player.TapDone();
            Assert.Equal(BattlePhase.SetInvoke, player.WaitForPlacement());
            // Remembered before the drag, so that the check below can show the full refund.
            var af = side.Af;
            player.Picture("battle/invoke-empty");

            player.DragCard(card, C);
            player.Picture("battle/choose-target");
            // The first argument of CentreOf is the side and 0 is the player's own, so this tap
            // hits no valid target and the card goes back to the hand.
            player.TapAt(Screen.Size / 2 + CardSetPlan.CentreOf(0, L));
            player.WaitForPlacement();
            Assert.Equal((null, af, true), (side.CCard, side.Af, card.ContainsHand()));

            // The second drag leaves the choice of a target open, and the time-out then has to
            // keep the card in its place although no target was chosen.
            player.DragCard(card, C);
            player.CardSet().FixButton.Fix(FixReason.TimedOut);
            player.Step(2);
            // After two steps the time-out must hold exactly one lock on the card set, not one for
            // each state that was open.
            Assert.Equal(1, player.CardSet().LayerContext.CardSetMask.LockCount);
            player.WaitUntil(() => battle.BattlePhase == BattlePhase.Invoking);
            Assert.NotNull(side.CCard);
        });

    [Fact]
    public Task A_chosen_target_is_recorded_and_pointed_at() =>
        Journey.Play(player =>
        {
            var battle = player.StartStacked([Plain3, Evoke3, Targeting4]);
            player.PlayPlacement();
            player.WaitForPlacement();
            player.DragCard(battle.P1Data.Card(Targeting4), C);
            // Side 1 is the opponent, so this tap chooses the card in its R place.
            player.TapAt(Screen.Size / 2 + CardSetPlan.CentreOf(1, R));
            player.WaitForPlacement();
            player.Wait(0.3f);

            Assert.Same(battle.P2Data.RCard, battle.P1Data.CCard!.InvokeTarget);
            Assert.Equal("p2_r", player.CardSet().TargetArrow.Animator.CurrentName);
            player.Picture("battle/target-arrow");
        });

    /// <summary>
    /// With 10 to spend, two cards of cost 5 come from the hand. Of the cards of cost 7 the hand
    /// can give one, and a library card of cost 2 completes the pair at 9. When the library holds
    /// just cards of cost 7, the second place stays empty.
    /// </summary>
    [Theory]
    [InlineData(Evoke5, Evoke7, 2, 0)]
    [InlineData(Evoke7, Evoke2, 1, 1)]
    [InlineData(Evoke7, Evoke7, 1, 0)]
    public Task A_time_out_ends_a_drag_and_fills_the_places(long held, long library, int fromHand, int fromLibrary) =>
        Journey.Play(player =>
        {
            var battle = player.StartStacked([held, held, held], rest: library, dealt: 3);
            var side = battle.P1Data;
            var start = player.PointOf(side.HandCards[0].Nodes!);
            player.Press(start);
            player.Move(start + new Vector2(0, 200));
            // The time-out must fall into a drag that has really begun, not into the press before
            // it.
            player.WaitUntil(() => player.CardSet().DraggingCard is not null);

            player.CardSet().FixButton.Fix(FixReason.TimedOut);
            player.WaitUntil(() => battle.BattlePhase == BattlePhase.Evoking);

            // The deck has 20 cards and 3 are dealt, so 17 are in the library before the places
            // are filled.
            Assert.Equal((3 - fromHand, 17 - fromLibrary), (side.HandCount, side.LibraryCount));
            // The orders run from 1 without a gap or a repeat, also when a single place is filled.
            Assert.Equal(
                Enumerable.Range(1, fromHand + fromLibrary),
                side.PlacedCards.Select(card => card.EvokeOrder).Order()
            );
            Assert.Equal(side.AfMax - side.PlacedCards.Sum(card => card.Af), side.Af);
        });

    [Fact]
    public Task A_card_held_at_the_end_of_the_hand_grows_inside_the_screen_and_clear_of_its_neighbours() =>
        Journey.Play(player =>
        {
            var side = player.StartStacked([Evoke3, Evoke4, Evoke5, Evoke7, Evoke1]).P1Data;
            var (last, neighbour) = (side.Card(Evoke1), side.Card(Evoke7));
            var point = player.PointOf(last.Nodes!);
            player.Press(point);
            // The card grows while it is held, so it is measured only when it has reached at least
            // 1.25 of its size.
            player.WaitUntil(() => last.Nodes!.Node.LocalScale.X >= 1.25f);

            // The fractions (0, 0) and (1, 1) are the lower left and upper right corners of the
            // face.
            var (lowerLeft, upperRight) = (ScreenPoint(last, Vector2.Zero), ScreenPoint(last, Vector2.One));
            Assert.True(Screen.Bounds.Contains(lowerLeft) && Screen.Bounds.Contains(upperRight));
            // The neighbour's name and power, in the lowest third of its face, are not covered.
            Assert.True(lowerLeft.Y > ScreenPoint(neighbour, new Vector2(1, 1 / 3f)).Y);
            // The press is ended so that the test does not leave the pointer held down.
            player.Release(point);
        });

    /// <summary>
    /// However the hand is stacked about the card in focus, no card drawn over a hand card covers more than a little
    /// of its cost.
    /// </summary>
    private static void AssertEveryCostShows(PlayerData side)
    {
        // The part of a badge's area that one card may cover: of a badge of 40 by 40, which is
        // 1600, up to 400.
        const float MostCovered = 0.25f;
        foreach (var card in side.HandCards)
        {
            var cost = CostBox(card);
            // A higher sort order is drawn later and so on top. Cards below the one in question
            // cannot hide its cost.
            foreach (var over in side.HandCards.Where(other => other.Canvas.SortOrder > card.Canvas.SortOrder))
            {
                var covered = cost.Intersect(ScreenBox((Rect)over.Nodes!.Node));
                Assert.True(
                    covered.IsEmpty || covered.Width * covered.Height <= MostCovered * cost.Width * cost.Height,
                    $"{over.Name} covers the cost of {card.Name}"
                );
            }
        }
    }

    /// <summary>The square of the cost's badge on the screen, about the point at which the badge stands.</summary>
    private static Box CostBox(Card card)
    {
        const float BadgeSize = 40;
        var face = (Rect)card.Nodes!.Node;
        var badge = (Rect)card.Nodes.AfIcon.Node;
        // The size is given in the face's own units and grows with the card: a face 200 wide that
        // shows 300 wide on the screen has a badge of 60.
        var side = BadgeSize * ScreenBox(face).Width / face.Size.X;
        var centre = face.GetInParent<Canvas>()!.WorldToScreen(badge.WorldPointAt(new Vector2(0.5f)));
        return new Box(centre - new Vector2(side / 2), new Vector2(side));
    }

    private static Box ScreenBox(Rect rect) => rect.GetInParent<Canvas>()!.ScreenBounds(rect);

    /// <summary>
    /// Turns a fraction of the card's face, with (0, 0) at its lower left, into a point on the
    /// screen, so scale and position are already included.
    /// </summary>
    private static Vector2 ScreenPoint(Card card, Vector2 fraction)
    {
        var face = (Rect)card.Nodes!.Node;
        return face.GetInParent<Canvas>()!.WorldToScreen(face.WorldPointAt(fraction));
    }

    [Theory]
    [InlineData(FixReason.Clicked, new[] { 0, 2, 4, 6, 7 })]
    [InlineData(FixReason.TimedOut, new[] { 0, 1, 2, 3, 4, 5 })]
    public Task The_mulligan_exchanges_the_marked_cards_unless_time_runs_out(FixReason reason, int[] hand) =>
        Journey.Play(player =>
        {
            var side = player.StartStacked([Evoke1, Evoke2, Invoke3, Evoke4, Evoke5], dealt: 6, mulligan: true).P1Data;
            // The second tap on card 2 takes its mark away, so cards 1 and 3 stay marked. A click
            // on the button exchanges them, while a time-out ignores the marks and keeps both.
            foreach (var index in new[] { 1, 2, 3, 2 })
            {
                player.TapCard(side.DeckCards[index]);
            }
            player.Picture("battle/mulligan");
            // Checked while cards are marked and one has the focus, when the hand is stacked about
            // that card.
            AssertEveryCostShows(side);
            player.CardSet().FixButton.Fix(reason);

            Assert.Equal(BattlePhase.SetEvoke, player.WaitForPlacement());
            Assert.Equal(hand, side.HandCards.Select(card => side.DeckCards.IndexOf(card)));
        });

    [Fact]
    public Task The_card_info_pages_through_a_card_s_effects() =>
        Journey.Play(player =>
        {
            var side = player.StartStacked([Evoke7]).P1Data;
            var card = side.HandCards[0];
            // The effects come from two sources, the card itself and a bonus on its side for the
            // turn, and are set before the info opens. They make two pages: the two damage effects
            // first, then the hidden state.
            card.SetInvalidateDamage((int)UnitElement.Fire);
            card.SetFieldState(UnitState.Hidden);
            side.SetDamageIncInPeriod(PlayerData.TurnPeriod, (int)UnitElement.Wind, 300, fromTeam: false);
            var info = player.CardSet().CardInfo;

            player.TapCard(card);
            Assert.Equal(
                "【疾風】ダメージ上昇 300\nWind damage up 300\n【業火】ダメージ耐性\nFire damage resistance",
                RichText.Strip(info.EffectDesc.Text)
            );
            player.Picture("battle/card-effects");
            // The page turns by itself, without another tap.
            player.Wait(2);
            Assert.Equal("隠密状態\nHidden\n", RichText.Strip(info.EffectDesc.Text));

            player.Back();
            player.WaitUntil(() => !info.Body.ActiveSelf, 1);
        });

    /// <summary>
    /// Evoke5 in R leaves 5 to spend, and Evoke7 in the hand is too dear for L. Confirming then
    /// tries a burst, which finds no card, so the battle goes on with L empty.
    /// </summary>
    [Fact]
    public Task A_real_mouse_drags_cards_and_a_burst_can_fail() => Journey.Play(PlayHost.RealInput, player =>
        {
            var battle = player.StartStacked([Evoke7, Evoke5]);
            player.DragCard(battle.P1Data.Card(Evoke5), R);
            player.Wait(0.3f);
            player.Picture("battle/burst-ahead");
            player.TapDone();
            player.WaitForText("No card!");
            // A short wait lets the message appear fully enough for the picture, which is taken
            // before the phase changes.
            player.Wait(0.1f);
            player.Picture("battle/burst-failed");
            player.WaitUntil(() => battle.BattlePhase == BattlePhase.Evoking);
            Assert.Equal((null, Evoke5), (battle.P1Data.LCard, battle.P1Data.RCard?.Id));
        });

    /// <summary>
    /// An empty place becomes (0, 0), which equals the default that the field checks pass for it.
    /// </summary>
    private static (long Id, int Order) Describe(Card? card) => card is null ? default : (card.Id, card.EvokeOrder);
}
