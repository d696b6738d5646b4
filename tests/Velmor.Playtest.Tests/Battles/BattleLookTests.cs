/*
 * Checks that nothing in a battle hides what the player has to read. Tests start a battle with a
 * chosen hand, tap cards or open the log, wait for the movement to end and then compare boxes.
 * ScreenBox, FaceBox, NameBox and PowerBox bring nodes into the same screen coordinates, and the
 * assert helpers test those boxes for overlap and for staying inside their bounds.
 */
using Client.Scenes.Battle;
using Kavo.UI;
using Velmor.Engine;
using static Velmor.Playtest.Tests.Battles.StackedBattle;

namespace Velmor.Playtest.Tests.Battles;

/// <summary>What the hand, the card info and the log leave readable, measured as rectangles on the screen.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class BattleLookTests
{
    private const int NoFocus = -1;

    /// <summary>The card with the game's longest skill text.</summary>
    private const long LongestText = 105015;

    /// <summary>
    /// Eight cards cover the largest deal, and smaller deals use fewer. The longest text is at
    /// index 2, a slot that the card info tests also read.
    /// </summary>
    private static readonly long[] Hand = [Evoke1, Evoke2, LongestText, Evoke4, Evoke5, Invoke6, Targeting4, Plain3];

    /// <summary>In the mulligan a tap marks a card, which lifts it, and raises it into focus.</summary>
    [Theory]
    [InlineData(6, true, new int[0], NoFocus)]
    [InlineData(6, true, new[] { 1, 3, 5 }, 2)]
    [InlineData(6, true, new[] { 1 }, 0)]
    [InlineData(6, true, new[] { 4 }, 5)]
    [InlineData(8, false, new int[0], 3)]
    public Task Every_name_and_power_in_the_hand_stays_clear_of_the_cards_over_it(
        int dealt,
        bool mulligan,
        int[] marked,
        int focus
    ) =>
        Journey.Play(player =>
        {
            var side = player.StartStacked(Hand, dealt: dealt, mulligan: mulligan).P1Data;
            // The focused card is tapped last, because a later tap would take the focus: marked 1,
            // 3, 5 with focus 2 taps 1, 3, 5, 2.
            foreach (var index in focus == NoFocus ? marked : [.. marked, focus])
            {
                player.TapCard(side.HandCards[index]);
            }
            player.Wait(0.3f);
            AssertNamesUncovered(side);
        });

    [Theory]
    [InlineData(false, 0, "battle/card-info-left-end")]
    [InlineData(false, 2, null)]
    [InlineData(false, 4, "battle/card-info-right-end")]
    [InlineData(true, 0, null)]
    [InlineData(true, 5, null)]
    public Task The_card_info_leaves_the_phase_band_the_total_powers_and_the_hand_readable(
        bool mulligan,
        int slot,
        string? picture
    ) =>
        Journey.Play(player =>
        {
            // The mulligan deals 6 cards and the other start 5, so slots 0 and 5, or 0 and 4, are
            // the two ends of the hand.
            var side = player.StartStacked(Hand, dealt: mulligan ? 6 : 5, mulligan: mulligan).P1Data;
            ReadCard(player, side.HandCards[slot]);
            AssertCardInfoClear(player.CardSet(), side);
            if (picture is not null)
            {
                player.Picture(picture);
            }
        });

    [Fact]
    public Task A_real_pointer_marks_and_reads_cards_in_the_mulligan_with_every_name_and_the_band_readable() =>
        Journey.Play(PlayHost.RealInput, player =>
        {
            var side = player.StartStacked(Hand, dealt: 6, mulligan: true).P1Data;
            foreach (var index in new[] { 1, 3, 5 })
            {
                player.TapCard(side.HandCards[index]);
            }
            ReadCard(player, side.HandCards[2]);
            AssertNamesUncovered(side);
            AssertCardInfoClear(player.CardSet(), side);
            // Four cards were tapped but three count as discards: the one at index 2 is read, not
            // marked.
            Assert.Equal(3, side.HandCards.Count(card => card.Mode == CardMode.Discard));
        });

    [Fact]
    public Task The_log_says_that_nothing_has_happened_until_a_side_does_something() =>
        Journey.Play(player =>
        {
            var battle = player.StartStacked([]);
            var log = battle.LogManager!;
            player.Tap("MenuButton");
            player.WaitUntil(() => battle.MenuLayer!.PrevLayer is not null);
            Assert.Equal([LogRecordType.Banner], log.Records.Select(record => record.Type));
            player.WaitForText("Nothing has happened yet");
            AssertBelowTheHeadings(player.WaitFor("EmptyNote/Note"));

            player.Tap("ExpandButton");
            player.WaitUntil(() => log.Expanded);
            player.Wait(0.2f);
            AssertBelowTheHeadings(player.WaitFor("EmptyNote/Note"));

            log.AddRecord(battle.P1Data, "先制！");
            player.WaitForNo("EmptyNote/Note");

            // Takes the last record for the headings, so it has to run while the banner is the
            // only one. The first check passes when the two boxes don't overlap in height,
            // whichever is higher.
            void AssertBelowTheHeadings(Node note)
            {
                var (rows, body) = (ScreenBox((Rect)log.Records[^1].ViewObject!.Node), ScreenBox((Rect)note));
                Assert.True(body.Y >= rows.Top || body.Top <= rows.Y, "The note covers the headings.");
                Assert.True(Contains(ScreenBox(log.ScrollViewport), body), "The note runs out of the log.");
            }
        });

    /// <summary>
    /// Returns only when the panel shows this card at full opacity, plus 0.3 seconds for things to
    /// settle, so boxes can be measured straight after.
    /// </summary>
    private static void ReadCard(Player player, Card card)
    {
        var info = player.CardSet().CardInfo;
        player.TapCard(card);
        player.WaitUntil(() => info.CurrentCard == card && info.CanvasGroup.Alpha >= 1, 1);
        player.Wait(0.3f);
    }

    private static void AssertNamesUncovered(PlayerData side)
    {
        foreach (var card in side.HandCards)
        {
            var face = FaceBox(card);
            foreach (var (what, box) in new[] { ("name", NameBox(card)), ("power", PowerBox(card)) })
            {
                Assert.True(Contains(face, box), $"{card.Name}'s {what} runs off its card.");
                // Cards with a higher SortOrder are drawn over this one, so only their faces can
                // hide its text; cards beneath it are left out.
                foreach (var over in side.HandCards.Where(other => other.Canvas.SortOrder > card.Canvas.SortOrder))
                {
                    Assert.True(FaceBox(over).Intersect(box).IsEmpty, $"{over.Name} covers {card.Name}'s {what}.");
                }
            }
        }
    }

    private static void AssertCardInfoClear(LayerCardSet cardSet, PlayerData side)
    {
        var (band, counters, controls) = (cardSet.PhaseInfo, cardSet.CardSetVariable, cardSet.LayerContext);
        // The total powers are measured by their parent nodes and each hand card by its whole
        // face, so the panel may not cover even a card's edge.
        Rect[] uncovered =
        [
            band.LabelCaption.Rect,
            band.LabelDescription.Rect,
            band.LabelHint.Rect,
            (Rect)counters.P1TotalPower.Node.Parent!,
            (Rect)counters.P2TotalPower.Node.Parent!,
            controls.DataButton.Rect,
            controls.MenuButton.Rect,
            .. side.HandCards.Select(card => (Rect)card.Nodes!.Node),
        ];
        var panel = ScreenBox(cardSet.CardInfo.Body);
        foreach (var part in uncovered)
        {
            Assert.True(ScreenBox(part).Intersect(panel).IsEmpty, $"The card info covers {part.Path}.");
        }
        Assert.True(Contains(Screen.Bounds, panel), "The card info runs off the screen.");
    }

    private static Box ScreenBox(Rect rect) => rect.GetInParent<Canvas>()!.ScreenBounds(rect);

    private static Box FaceBox(Card card)
    {
        var face = (Rect)card.Nodes!.Node;
        return face.GetInParent<Canvas>()!.ScreenBounds(face);
    }

    /// <summary>Where the letters of the card's name are drawn on the screen.</summary>
    private static Box NameBox(Card card)
    {
        var name = card.Nodes!.Name;
        // TextBounds is local to the name's node, so its corners go through the node's transform
        // and then the canvas. Min and Max sort them again, in case the mapping swaps lower and
        // upper.
        var (canvas, text) = (name.Rect.GetInParent<Canvas>()!, name.TextBounds);
        var (a, b) = (ScreenPoint(text.Min), ScreenPoint(text.Max));
        return Box.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));

        Vector2 ScreenPoint(Vector2 local) => canvas.WorldToScreen(name.Node.TransformPoint(new Vector3(local, 0)));
    }

    /// <summary>Whether the inner box lies within the outer, give or take half a pixel.</summary>
    /// <summary>Where the digits of the card's power stand on the screen, without the glow around them.</summary>
    private static Box PowerBox(Card card) =>
        card.Nodes!.PowerNumber.Characters.Where(digit => digit.Node.ActiveSelf).Select(CellBox).Aggregate(Union);

    private static Box CellBox(GuiChar digit)
    {
        var drawn = ScreenBox(digit.RectTransform);
        // Shrinks the drawn cell about its centre by CurrentSize over CurrentRawSize: a cell drawn
        // 40 wide with sizes 30 and 60 gives 20.
        var size = drawn.Size * digit.CurrentSize / digit.CurrentRawSize;
        return new Box(drawn.Center - size / 2, size);
    }

    /// <summary>
    /// PowerBox folds the active digits' cells into one box with this. Aggregate has no seed there,
    /// so at least one digit has to be active.
    /// </summary>
    private static Box Union(Box a, Box b) => Box.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// The intersection equals inner only when nothing of it is cut off: against an outer from 0 to
    /// 100, an inner starting at -0.4 passes and one at -0.6 fails.
    /// </summary>
    private static bool Contains(Box outer, Box inner) => outer.Inflate(0.5f).Intersect(inner) == inner;
}
