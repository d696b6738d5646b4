using Client.DataModel;
using Client.Scenes.Battle;
using Client.Tutorial;

namespace Velmor.Playtest;

/// <summary>
/// Goes through a tutorial battle as a new player does: reads every page, drags the card that glows, or else the one
/// that the words name first, to where the cursor points, and taps Done as soon as the words point at it.
/// </summary>
public static class TutorialPlay
{
    private const float StagingSeconds = 120;

    /// <summary>Longer than a card takes to settle on its place, or a tap on Done to be answered.</summary>
    private const float AnswerSeconds = 3;

    extension(Player player)
    {
        /// <summary>Reads every page and makes every move that is asked for, until the lesson is over.</summary>
        /// <param name="look">Called before each page is turned and each move is made.</param>
        public void FollowLesson(Action? look = null)
        {
            var battle = player.Battle();
            player.WaitUntil(() => battle.TutorialStream is not null);
            new Pupil(player, battle, battle.TutorialStream!).FollowLesson(look);
        }

        /// <summary>
        /// Follows the lesson, but turns each page on which the cursor shows by a tap this far beside it, as a player
        /// does who taps the pointing hand rather than what it points at. Such a tap must only turn the page.
        /// </summary>
        public void FollowLessonTappingBeside(Vector2 offset)
        {
            var battle = player.Battle();
            player.WaitUntil(() => battle.TutorialStream is not null);
            new Pupil(player, battle, battle.TutorialStream!, offset).FollowLesson(look: null);
        }
    }

    private sealed class Pupil(Player player, ModelBattle battle, TutorialStream stream, Vector2? besideCursor = null)
    {
        /// <summary>What the last page of words said, and the card that glowed while the words showed.</summary>
        private (string Words, Card? Glowing) _lastPage = ("", null);

        private PlayerData Side => battle.P1Data;

        private bool IsOver => stream.CurrentIndex == stream.Records.Count;

        private bool AsksForMove =>
            battle is { CardSetLayer.IsIdle: true }
            && !stream.Mask.Node.ActiveSelf
            && (stream.Cursor.ActiveSelf || battle.BattlePhase == BattlePhase.Mulligan);

        private bool PointsAtDone =>
            stream.Cursor.ActiveSelf && Vector2.Distance(stream.Cursor.AnchoredPosition, CardSetPlan.FixButton) < 1;

        private IEnumerable<Card> GlowingCards =>
            Side.HandCards.Where(card =>
                card.Glow is { Node.ActiveInHierarchy: true, LastNodeIndex: not CardGlow.Kind.None }
            );

        public void FollowLesson(Action? look)
        {
            while (true)
            {
                player.WaitUntil(() => IsOver || stream.Wait.ActiveInHierarchy || AsksForMove, StagingSeconds);
                if (IsOver)
                {
                    return;
                }

                player.Wait(0.3f);
                look?.Invoke();
                if (stream.Wait.ActiveInHierarchy)
                {
                    ReadPage();
                }
                else
                {
                    MakeMove();
                }
                player.Wait(0.2f);
            }
        }

        /// <summary>Turns the page, by a tap on Done when the words point at it. The words may ask for one card.</summary>
        private void ReadPage()
        {
            var words = stream.Description.Label.Text;
            var glowing = GlowingCards.ToList();
            if (glowing.Count > 1)
            {
                throw new PlaytestException($"While the words \"{words}\" show, {glowing.Count} cards glow");
            }
            _lastPage = (words, glowing.SingleOrDefault() ?? _lastPage.Glowing);
            if (besideCursor is { } offset && stream.Cursor.ActiveSelf)
            {
                TapBesideCursor(offset, words);
            }
            else if (PointsAtDone)
            {
                TapDone($"the Done that the words \"{words}\" point at");
            }
            else
            {
                player.TapAt(Screen.Size / 2);
            }
        }

        private void MakeMove()
        {
            if (battle.InMulliganPhase)
            {
                Side.HandCards.ToList().ForEach(player.TapCard);
                TapDone("the mulligan's Done");
            }
            else if (PointsAtDone)
            {
                TapDone("Done");
            }
            else
            {
                DragChosenCard();
            }
            _lastPage = ("", null);
        }

        /// <summary>Drags the card that glowed as the words asked, or else the card that they named first.</summary>
        private void DragChosenCard()
        {
            var words = _lastPage.Words;
            var card = _lastPage.Glowing
                ?? GlowingCards.FirstOrDefault()
                ?? Side.HandCards.Where(card => words.Contains(card.Name)).MinBy(card => words.IndexOf(card.Name))
                ?? throw new PlaytestException($"Nothing in the hand glows, and the words \"{words}\" name no card");
            player.Drag(player.PointOf(card.Nodes!), Screen.Size / 2 + stream.Cursor.AnchoredPosition);
            player.WaitUntil(
                () => card.ContainsField(),
                AnswerSeconds,
                $"{card.Name}, chosen by \"{words}\", to be placed"
            );
        }

        private void TapBesideCursor(Vector2 offset, string words)
        {
            var layer = battle.CardSetLayer!;
            var browsing = layer.BrowsingCard;
            player.TapAt(Screen.Size / 2 + stream.Cursor.AnchoredPosition + offset);
            player.WaitUntil(() => !stream.Wait.ActiveInHierarchy, AnswerSeconds, $"the page \"{words}\" to turn");
            player.Wait(0.2f);
            if (layer.BrowsingCard != browsing || layer.FixButton.Fixed)
            {
                var reached = layer.FixButton.Fixed ? "Done" : layer.BrowsingCard?.Name ?? "a card";
                throw new PlaytestException($"A tap beside the cursor, while \"{words}\" showed, reached {reached}");
            }
        }

        private void TapDone(string what)
        {
            var button = battle.CardSetLayer!.FixButton;
            var phase = battle.BattlePhase;
            player.TapAt(Screen.Size / 2 + CardSetPlan.FixButton);
            player.WaitUntil(() => button.Fixed || battle.BattlePhase != phase, AnswerSeconds, $"{what} to answer");
        }
    }
}
