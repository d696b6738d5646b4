/*
 * Opens the deck list from the menu, tries two forbidden names through the rename dialog and ends
 * with a permitted one. Refuse checks each attempt by itself, and the closing RenameTheDeck shows
 * that renaming still works after the refusals.
 */
using Client.Scenes.Home;
using Client.Scenes.Home.Card;
using Server.Common;
using static Velmor.Playtest.Tests.Cards.CardAreaVisits;

namespace Velmor.Playtest.Tests.Cards;

/// <summary>A deck's name is seen by others, so the deck list refuses what a player's name may not hold, by taps.</summary>
public sealed class DeckNameRefusalTests
{
    [Fact]
    public Task A_forbidden_word_and_a_reversing_mark_are_refused_with_their_dialogs_and_the_name_stays() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            player.Tap("MenuCard");
            player.WaitForLayer<LayerHomeTutorialDialog>();
            player.TapText("OK");
            var list = player.WaitForLayer<LayerHomeDeckList>();
            player.WaitUntil(() => !list.TaskDeckSelectList.IsPaging);
            var name = gv.getDeckAtIndex(list.CurrentDeckIndex).DeckName;

            // Spaces and mixed case break up the word, so a plain comparison would miss it.
            Refuse(player, list, "Sh I t", "Text Not Allowed");
            // U+202E makes the text after it run right to left; written as an escape, it cannot
            // reorder this source line.
            Refuse(player, list, "\u202Egale", "Text Not Allowed");
            Assert.Equal(name, gv.getDeckAtIndex(list.CurrentDeckIndex).DeckName);

            RenameTheDeck(player, list, "Gale Riders");
        });

    private static void Refuse(Player player, LayerHomeDeckList list, string typed, string title)
    {
        var name = gv.getDeckAtIndex(list.CurrentDeckIndex).DeckName;
        player.Tap("DeckRename");
        player.WaitForLayer<LayerHomeInputDialog>();
        player.Fill("Input", typed);
        player.TapText("OK");
        player.WaitForText(title);
        player.TapText("OK");
        player.WaitForNo(title);
        // The input dialog must be gone as well as the refusal, or the next tap on DeckRename
        // could come too early.
        player.WaitUntil(() => list.Interactable && Stage.Find<LayerHomeInputDialog>() is null);
        Assert.Equal(name, gv.getDeckAtIndex(list.CurrentDeckIndex).DeckName);
    }
}
