using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Card;
using Server.Common;
using Velmor.Backend;
using static Velmor.Playtest.Tests.Cards.CardAreaVisits;

namespace Velmor.Playtest.Tests.Cards;

/// <summary>
/// The whole card area in one go, by pointer alone: the collection searched, filtered and switched; a detail and its
/// illustration; level-ups, a decompose and a decompose-all; the level-up list; the deck list's rename, card view, code
/// and delete; new decks by evoker, by copy and by code; a practice with the deck built; and all of it kept after a
/// restart, as the backend holds it.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class CardAreaRoadTests
{
    /// <summary>The two Legends of a new account, whose single copies reach the top level in three steps each.</summary>
    private const long FirstLegend = 101015;

    private const long SecondLegend = 101016;

    private const string DeckName = "Gale Riders";

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public async Task A_player_walks_the_whole_card_area_practises_with_a_new_deck_and_after_a_restart_finds_it_kept(
        PlayHost host
    )
    {
        using var journey = new Journey(host);
        var kept = GrimoireAndMissionJourneyTests.ResultOf(await journey.Run(WalkTheCardArea));
        await journey.Run(player => FindItAllKept(player, kept));
    }

    private static void WalkTheCardArea(Player player)
    {
        player.EnterHomePastArrivals();
        var list = OpenCardList(player);
        SearchFilterAndSwitch(player, list);
        LevelUpAndDecompose(player, list);
        CardAreaJourneyTests.OpenTheLevelUpList(player);

        player.Tap(nameof(LayerCardTopButtonId.DeckList));
        var decks = WaitForDeckList(player);
        var code = RenameViewCodeAndDelete(player, decks);
        var built = MakeThreeNewDecks(player, decks, code);

        player.Tap("MenuHome");
        player.PassArrivals();
        player.PractiseWith(built);
        player.PassArrivals();
        GrimoireAndMissionJourneyTests.Tell(HoldingsInTheMirror());
    }

    /// <summary>
    /// A Legend's detail and illustration, and its copy levelled to the top and its spares decomposed; the other Legend
    /// levelled likewise and its spares decomposed with all the others.
    /// </summary>
    private static void LevelUpAndDecompose(Player player, LayerHomeCardList list)
    {
        var first = OwnedCopy(list, FirstLegend);
        OpenDetail(player, list, first.UniqueId);
        PictureSettled(player, "cards/detail");
        ViewTheIllustration(player);
        CloseDetail(player);

        var coins = gv.Instance.My.Coin;
        LevelToTheTop(player, list, first);
        Assert.True(gv.Instance.My.Coin < coins);
        var orbs = OrbCount();
        DecomposeTheSpares(player, list, first);
        Assert.True(OrbCount() > orbs);

        var second = OwnedCopy(list, SecondLegend);
        LevelToTheTop(player, list, second);
        orbs = OrbCount();
        player.Tap(nameof(LayerCardTopButtonId.DecomposeAll));
        player.WaitForLayer<LayerHomeDecomposeDialog>();
        player.Wait(0.5f);
        PictureSettled(player, "cards/decompose-all");
        player.TapText("OK");
        player.WaitUntil(() => gv.findMonsterWithUniqueId(second.UniqueId)?.SurplusCount == 0 && list.Interactable);
        Assert.True(OrbCount() > orbs);
    }

    /// <summary>The first deck renamed, its cards viewed and its code made; then the next deck deleted.</summary>
    /// <returns>The code, as the clipboard holds it.</returns>
    private static string RenameViewCodeAndDelete(Player player, LayerHomeDeckList decks)
    {
        RenameTheDeck(player, decks, DeckName);
        ViewTheCards(player);
        var code = CreateTheCode(player);
        Assert.True(code.Length is > 0 and <= DefineHome.DeckCodeMax);

        var count = gv.DeckCount;
        player.Tap("ScrollRight");
        player.WaitUntil(() => decks.CurrentDeckIndex == 1 && !decks.TaskDeckSelectList.IsPaging);
        var deleted = gv.getDeckIdAtIndex(1);
        DeleteTheDeck(player);
        player.WaitUntil(() =>
            gv.DeckCount == count - 1 && decks.TaskDeckSelectList.UserDeckList.Count == count - 1 && decks.Interactable
        );
        Assert.Null(gv.findDeckWithId(deleted));
        PictureSettled(player, "cards/deck-deleted");
        return code;
    }

    /// <summary>A deck of the second evoker built in the organiser, a copy of the shown deck, and one from the code.</summary>
    /// <returns>The deck built in the organiser.</returns>
    private static gv.UserDeck MakeThreeNewDecks(Player player, LayerHomeDeckList decks, string code)
    {
        var count = gv.DeckCount;
        player.Tap(nameof(LayerCardTopButtonId.CreateDeck));
        player.WaitForText("Choose an Evoker");
        player.TapText("Choose an Evoker");
        var built = player.BuildADeckOfTheSecondEvoker();
        player.Tap("Back");
        decks = WaitForDeckList(player);
        Assert.Equal(count + 1, gv.DeckCount);

        CopyTheDeck(player, decks);
        decks = player.WaitForLayer<LayerHomeDeckList>();
        player.WaitUntil(() => gv.DeckCount == count + 2 && decks.CurrentDeckIndex == count + 1);
        PictureSettled(player, "cards/deck-copied");

        EnterTheCode(player, code);
        var organiser = player.WaitForOrganiser();
        Assert.Equal(count + 3, gv.DeckCount);
        Assert.Equal(gv.getDeckIdAtIndex(count + 2), organiser.SelectDeck.Id);
        // The code carries the renamed deck's name and cards, all of them the player's own.
        var renamed = gv.getDeckAtIndex(0);
        Assert.Equal((DeckName, DeckName), (renamed.DeckName, organiser.SelectDeck.DeckName));
        Assert.Equal(renamed.MonsterUniqueIdList.Length, organiser.DeckCards.Count);
        player.Tap("Back");
        WaitForDeckList(player);
        return built;
    }

    /// <summary>After a restart the mirror holds what it held before, and the backend holds the same.</summary>
    private static void FindItAllKept(Player player, string kept)
    {
        player.EnterHomePastArrivals();
        Assert.Equal(kept, HoldingsInTheMirror());
        Assert.Equal(HoldingsInTheBackend(player.Backend.Holdings(gv.Instance.My.Id)), HoldingsInTheMirror());
        Assert.Contains(gv.Instance.UserDeckList, deck => deck.DeckName == DeckName);
        Assert.All(gv.Instance.UserMonsterList.Where(copy => copy.MonsterId is FirstLegend or SecondLegend), copy =>
            Assert.Equal((DefineHome.CardLevelMax, 0), (copy.Level, copy.SurplusCount))
        );
    }

    private static LayerHomeDeckList WaitForDeckList(Player player)
    {
        var decks = player.WaitForLayer<LayerHomeDeckList>();
        player.WaitUntil(() => decks.Interactable && !decks.TaskDeckSelectList.IsPaging);
        return decks;
    }

    private static CardModel OwnedCopy(LayerHomeCardList list, long cardId) =>
        list.PossessionCardModelList.First(model => model.Id == cardId);

    private static long OrbCount() => gv.Instance.UserOrbList.Sum(orb => (long)orb.Count);

    /// <summary>Coins, runes, orbs, kept copies and decks as the mirror holds them, in one line.</summary>
    private static string HoldingsInTheMirror()
    {
        var my = gv.Instance.My;
        return Line(
            my.Coin,
            my.RuneFree + my.RunePaid,
            gv.Instance.UserOrbList.Select(orb => (orb.OrbId, orb.Count)),
            gv.Instance.UserMonsterList.Select(copy =>
                $"{copy.UniqueId}:{copy.MonsterId}:{copy.Level}:{copy.SurplusCount}"
            ),
            gv.Instance.UserDeckList.Select(deck =>
                DeckText(deck.Id, deck.DeckName, deck.EvokerId, deck.MonsterUniqueIdList)
            )
        );
    }

    /// <inheritdoc cref="HoldingsInTheMirror"/>
    private static string HoldingsInTheBackend(StoredHoldings held) =>
        Line(
            held.Coins,
            held.Runes,
            held.Orbs.Select(orb => (orb.Key, orb.Value)),
            held.Cards.Select(copy => $"{copy.UniqueId}:{copy.MonsterId}:{copy.Level}:{copy.Surplus}"),
            held.Decks.Select(deck => DeckText(deck.Id, deck.Name, deck.EvokerId, deck.Cards))
        );

    private static string DeckText(long id, string name, long evokerId, IEnumerable<string> cards) =>
        $"{id}|{name}|{evokerId}|{string.Join(',', cards)}";

    private static string Line(
        int coins,
        int runes,
        IEnumerable<(long Id, int Count)> orbs,
        IEnumerable<string> cards,
        IEnumerable<string> decks
    )
    {
        var orbTexts = orbs.Where(orb => orb.Count > 0).OrderBy(orb => orb.Id).Select(orb => $"{orb.Id}:{orb.Count}");
        var cardTexts = string.Join(',', cards.Order(StringComparer.Ordinal));
        var deckTexts = string.Join(';', decks.Order(StringComparer.Ordinal));
        return string.Create(
            CultureInfo.InvariantCulture,
            $"coins {coins}; runes {runes}; orbs {string.Join(',', orbTexts)}; cards {cardTexts}; decks {deckTexts}"
        );
    }
}
