/*
 * Taps through the arena's preparation hub and deck list, into practice and ranked battles, and
 * checks what each road leaves behind. Every test runs inside Journey.Play and goes from home to
 * the hub, past the season notice, then to the deck list and from there to a battle, a match
 * search or back. The checks read the game's shared state, such as GameData.SelectDeckId,
 * ModelHome.Instance and Director.CommManager, so a step usually waits for a state to settle
 * before the next tap. The ranked tests search for an opponent through the relay; one of them
 * brings its own peer.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Card;
using Kavo.Foundation;
using Kavo.Networking;
using Kavo.Process;
using Server;
using Server.Common;
using Velmor.Relay;
using Card = Client.Scenes.Home.Card.Card;

namespace Velmor.Playtest.Tests;

/// <summary>The road from the battle preparation hub into a battle, by tapping alone.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class IntoBattleTests
{
    /// <summary>
    /// Marks the second step of a practice against an own deck. The same deck list layer serves
    /// both steps, so only its OpenLayerType tells them apart.
    /// </summary>
    private const LayerHomeBattlePreparationDeckList.SelectDeckListLayerType OpponentStep =
        LayerHomeBattlePreparationDeckList.SelectDeckListLayerType.PracticeOpponentDeck;

    [Fact]
    public Task A_practice_against_an_own_deck_is_chosen_and_played_by_tapping() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.BattlePreparation);
            PractiseAgainstTheSecondDeck(player);
        });

    /// <summary>From the hub, as it first opens: a practice of the second deck against the first, to its result and home.</summary>
    internal static void PractiseAgainstTheSecondDeck(Player player)
    {
        // The notice and the tutorial dialog must both still be ahead, so a caller may not close
        // them first. This is why the test above enters the hub and calls straight away, without
        // CloseSeasonNotice.
        player.WaitForText(PreparationVisits.SeasonNoticeText);
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.Picture("intobattle/tutorial-fight");
        player.CloseSeasonNotice();
        player.WaitForText("points to the next reward");
        // The notice's text has to be gone before the picture, or it would still lie over the hub.
        player.WaitUntil(() => !player.SeesText(PreparationVisits.SeasonNoticeText));
        player.Picture("intobattle/hub");
        AssertEveryBoostedCardStandsWhole(player.WaitForLayer<LayerHomeBattlePreparation>());
        player.Tap(nameof(LayerBattlePreparationButtonId.Practice));
        player.Tap(nameof(LayerBattlePreparationButtonId.MyDeckFight));

        var deckList = player.WaitForDeckList();
        player.Picture("intobattle/decklist");
        player.Tap("ScrollRight");
        // The index alone does not say that the page has come to rest, so the wait also asks for
        // the end of the paging before Ok is tapped.
        player.WaitUntil(() => deckList.CurrentDeckIndex == 1 && !deckList.TaskDeckSelectList.IsPaging);
        player.Tap("Ok");
        // Ok keeps the same layer but turns it to the opponent step, with the carousel back at
        // index 0. Waiting for all three conditions keeps the second Ok from landing on the first
        // step. As nothing is scrolled here, that Ok picks deck 0 for the rival.
        player.WaitUntil(() => deckList is { OpenLayerType: OpponentStep, Interactable: true, CurrentDeckIndex: 0 });
        player.Picture("intobattle/decklist-opponent");
        Assert.True(player.SeesText("Now choose the deck that your rival plays."));
        player.Tap("Ok");

        // The player's deck is the first step's, which stays the selected one; the rival plays the first deck.
        var battle = player.Battle();
        Assert.Equal(BattleType.Practice, battle.SharedData.BattleType);
        Assert.Equal(gv.getDeckAtIndex(1).EvokerId, battle.SharedData.Player1.EvokerId);
        Assert.Equal(gv.getDeckAtIndex(0).EvokerId, battle.SharedData.Player2.EvokerId);
        player.PlayUntilDecided();
        Assert.Equal(BattleType.Practice, player.WaitForOutcome().BattleType);
        // Choosing the rival's deck must not overwrite the player's own choice, so after the
        // battle the selected deck is still the one at index 1, not 0.
        Assert.Equal(gv.getDeckIdAtIndex(1), GameData.SelectDeckId);
    }

    [Fact]
    public Task The_hub_and_its_deck_list_stay_clear_until_they_are_filled_and_fade_in() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            player.Tap(NewPlayer.ArenaButton);
            var hub = player.WaitFor<LayerHomeBattlePreparation>();
            // Measuring has to begin while the hub is still empty, so it starts as soon as the
            // layer is found, without waiting for it to take input. A result of 0 means that
            // nothing of the hub was seen before its boosted cards were there.
            Assert.Equal(0, player.MostSeenUntilFilled(hub, () => hub.BoostCardList.Count > 0));
            player.CloseSeasonNotice();
            player.WaitForLayer<LayerHomeTutorialDialog>();
            player.TapText("OK");
            player.WaitForLayer<LayerHomeBattlePreparation>();

            player.Tap(nameof(LayerBattlePreparationButtonId.Practice));
            player.Tap(nameof(LayerBattlePreparationButtonId.MyDeckFight));
            var deckList = player.WaitFor<LayerHomeBattlePreparationDeckList>();
            var decks = deckList.TaskDeckSelectList;
            Assert.Equal(0, player.MostSeenUntilFilled(deckList, () => decks.UIDeckInfomationList.Count > 0));
            player.WaitUntil(() => deckList.Interactable);
            // This is the other half of the rule: once the list takes input, its fade has reached
            // full opacity.
            Assert.Equal(1, deckList.CanvasGroup.Alpha);
        });

    [Fact]
    public Task A_lone_player_leaves_the_room_before_hearing_that_nobody_came() =>
        Journey.Play(player =>
        {
            OpenRankDeckList(player);
            player.Tap("Fight");
            // Being in a room first proves that there is one to leave; without this wait the later
            // check for no connection could pass for a search that never began.
            player.WaitUntil(() => Director.CommManager.IsInRoom);

            // The search runs for its whole waiting time before it gives up, so the usual patience
            // is added on top of that time.
            player.WaitForText("No Opponent Found", LayerHomeAutoMatch.MathingWaitTime + Player.Patience);
            // Checked while the message is still up and before OK is tapped, because the order is
            // the point: the connection must already be closed when the player reads it.
            Assert.False(Director.CommManager.IsConnected);
            player.WaitUntil(SystemUI.HasProcessingIndicatorHidden);
            player.Picture("intobattle/timeout");
            player.TapText("OK");
            player.WaitUntil(() => ModelHome.Instance!.CurrentHomeLayer == HomeLayer.BattlePreparationDeckList);
        });

    [Fact]
    public Task A_peer_whose_battle_version_cannot_be_read_is_left_and_its_room_closed_to_others() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.BattlePreparation);
            player.CloseSeasonNotice();
            // The peer's room has to stand before Fight is tapped, so that the search can find it.
            // The peer is held until the test ends, as its room is read afterwards.
            using var peer = OpenRoomWithBrokenVersion(player);
            player.Tap(nameof(LayerBattlePreparationButtonId.RankFight));
            var deckList = player.WaitForDeckList();
            player.Tap("Fight");

            var comm = Director.CommManager;
            player.WaitUntil(() =>
            {
                // The peer is not part of the game, so it is polled here to take in what the relay
                // sends while the game steps. The wait ends once the player sits in a room with
                // another name than the peer's.
                peer.Poll();
                return comm.IsInRoom && comm.CurrentRoom!.Name != peer.Room!.Name;
            });
            // Both are read from the peer's own view: its room now carries the mark false, and the
            // peer is alone in it, so the player has left.
            Assert.Equal(false, peer.Room!.Properties[RankRoom.IsExistBattleVersionKeyName]);
            Assert.Single(peer.Players);
        });

    /// <summary>A bare client in an open rank room of the player's group, which says its battle version is "new".</summary>
    private static RelayClient OpenRoomWithBrokenVersion(Player player)
    {
        var peer = new RelayClient();
        var server = new Uri(App.ServerUrl);
        Assert.True(peer.Connect(server.IdnHost, server.Port, CommManager.GameVersion));
        // The host answers in real time, however fast the headless clock runs.
        var keptRealTime = player.KeepsRealTime;
        player.KeepsRealTime = true;
        player.WaitUntil(() =>
        {
            peer.Poll();
            return peer.IsConnected;
        });
        // The earlier setting is put back rather than simply switched off, so a caller that
        // already kept real time goes on doing so.
        player.KeepsRealTime = keptRealTime;
        // Set and committed before the room is created, so that a player who joins finds the
        // unreadable version already there.
        peer.LocalPlayer.Properties[RankRoom.BattleVersionKeyName] = "new";
        peer.CommitPlayer();
        // The rank group comes from the player's own arena rank, which puts the room among those
        // that the player's search looks through. The table must be loaded and hold that rank, or
        // the test stops here.
        var rank = GameData.ArenaRankTable!.Records.Find(record => record.Rank == ModelHome.CurrentArenaRank)!;
        Assert.True(
            peer.CreateRoom("", RankRoom.Options(rank.RankGroup, Director.EnvironmentIndex), RankRoom.Lobby("Rank"))
        );
        // The room is known only after the relay answers. Callers read its name and properties
        // without a null check, so the peer is not returned before that.
        player.WaitUntil(() =>
        {
            peer.Poll();
            return peer.Room is not null;
        });
        return peer;
    }

    [Fact]
    public Task The_hub_shows_the_season_and_the_deck_list_keeps_the_deck_last_shown() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.BattlePreparation);
            player.CloseSeasonNotice();
            var hub = player.WaitFor<LayerHomeBattlePreparation>();
            var (tapped, held) = (new List<Card>(), new List<Card>());
            using var taps = hub.DeckCardViewPanel.OnCardTapping!.Subscribe(tapped.Add);
            using var holds = hub.DeckCardViewPanel.OnCardLongTapping!.Subscribe(held.Add);
            player.Tap(hub.BoostCardList[1]);
            player.WaitForLayer<LayerHomeCardDetail>();
            player.Back();
            player.WaitForNo(nameof(LayerHomeCardDetailButtonId.CardIllust));
            // The point is taken once, so that press and release hit the same spot and the finger
            // does not count as moved.
            var third = player.PointOf(hub.BoostCardList[2]);
            player.Press(third);
            player.Wait(1.5f);
            player.Release(third);
            // The first card was tapped and the third held, and each list must hold only its own
            // card: the hold adds no tap. Held for 1.5 seconds, the card reports more than one
            // long tap, hence the count above 1.
            Assert.Equal([hub.BoostCardList[1]], tapped);
            Assert.True(held.Count > 1 && held.All(card => card == hub.BoostCardList[2]));

            player.Tap(nameof(LayerBattlePreparationButtonId.BoostDetail));
            player.WaitForText("Mortalis   +20%");
            player.Wait(0.5f);
            player.Picture("intobattle/boosted-cards");
            player.TapText("OK");
            player.Tap(nameof(LayerBattlePreparationButtonId.EventDatail));
            player.WaitForText("This Season");
            player.Wait(0.5f);
            player.Picture("intobattle/season-details");
            player.TapText("OK");

            player.Tap(nameof(LayerBattlePreparationButtonId.Practice));
            player.WaitFor(nameof(LayerBattlePreparationButtonId.RandomDeckFight));
            player.Wait(0.5f);
            player.Picture("intobattle/practice-menu");
            player.Back();
            player.WaitFor(nameof(LayerBattlePreparationButtonId.RankFight));
            player.Tap(nameof(LayerBattlePreparationButtonId.RankFight));

            var deckList = player.WaitForDeckList();
            var carousel = deckList.TaskDeckSelectList;
            player.Picture("intobattle/decklist-rank");
            player.Tap("ScrollRight");
            player.WaitUntil(() => carousel.CurrentDeckIndex == 1 && !carousel.IsPaging);
            player.Tap(carousel.UIIconList[3].IconButton);
            // The change is awaited first as begun and then as ended. Waiting for the end alone
            // could succeed at once, before the tap has started anything.
            player.WaitUntil(() => carousel.IsDeckChanging);
            player.WaitUntil(() => !carousel.IsDeckChanging);
            Assert.Equal(3, carousel.CurrentDeckIndex);
            Assert.True(carousel.UIIconList[3].SelectImage.Node.ActiveSelf);
            player.Picture("intobattle/decklist-carousel");

            // A slow swipe turns one page, however long the finger stays down.
            player.Drag("Pager", new Vector2(-200, 0));
            player.Wait(1);
            // The icon left the carousel at index 3, so one page further is 4; a swipe that turned
            // two pages would fail here.
            Assert.Equal(4, carousel.CurrentDeckIndex);

            player.Tap("Back");
            player.WaitUntil(() => ModelHome.Instance!.CurrentHomeLayer == HomeLayer.BattlePreparation);
            // Going back without Ok still keeps the deck last shown as the selected one.
            Assert.Equal(gv.getDeckIdAtIndex(4), GameData.SelectDeckId);
        });

    [Fact]
    public Task A_deck_of_nineteen_cards_is_marked_and_cannot_be_confirmed() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.BattlePreparation);
            player.CloseSeasonNotice();
            var hub = player.WaitFor<LayerHomeBattlePreparation>();
            var deck = gv.getDeckAtIndex(0);
            // The range [1..] drops the first card and everything else is sent unchanged. The
            // request is answered later, so the deck is read again until it counts 19 cards, which
            // means that it held 20 before.
            SharedStateDelegates.PushStateRequestUpdateDeckApi(
                hub.Sm,
                hub,
                deck.EvokerId,
                deck.CostumeId,
                deck.VictoryMotionId,
                deck.DeckName,
                deck.MonsterUniqueIdList[1..],
                deck.Id
            );
            player.WaitUntil(() => gv.getDeckAtIndex(0).MonsterUniqueIdList.Length == 19);
            // Selects the shortened deck, since the checks below and the single scroll to index 1
            // count on the list opening at index 0.
            GameData.SelectDeckId = deck.Id;

            player.Tap(nameof(LayerBattlePreparationButtonId.RankFight));
            var deckList = player.WaitForDeckList();
            var carousel = deckList.TaskDeckSelectList;
            var panel = carousel.UIDeckInfomationList.Single(shown => shown.Index == 0);
            Assert.True(panel.MissingAlertGroup.ActiveSelf && !panel.OverAlertGroup.ActiveSelf);
            Assert.True(carousel.UIIconList[0].AlertImage.Node.ActiveSelf);
            Assert.False(carousel.UIIconList[1].AlertImage.Node.ActiveSelf);
            Assert.False(deckList.FightButton.Interactable);
            player.Picture("intobattle/incomplete-deck");

            // The button takes no tap, so the handler is called directly to show that it refuses
            // too. The five steps give a wrongly opened match search time to appear.
            deckList.OnButtonClicked(LayerBattlePreparationDeckListButtonId.Ok);
            player.Step(5);
            Assert.Null(Velmor.Engine.Stage.Find<LayerHomeAutoMatch>());
            player.Tap("ScrollRight");
            player.WaitUntil(() => deckList.CurrentDeckIndex == 1 && deckList.FightButton.Interactable);
        });

    [Fact]
    public Task A_lone_player_of_a_debug_build_plays_a_ranked_match_against_the_CPU() =>
        Journey.Play(player =>
        {
            OpenRankDeckList(player, debug: true);
            player.Tap("Fight");
            // No opponent comes, so the battle starts only after the search has run out; the wait
            // covers that time and some patience. In a debug build it leads to a single-player
            // battle instead of the notice.
            player.WaitFor<ModelBattle>(LayerHomeAutoMatch.MathingWaitTime + Player.Patience);
            var battle = player.Battle();
            Assert.True(battle.SharedData is { BattleType: BattleType.Rank, IsSinglePlayer: true });
            Assert.False(Director.CommManager.IsConnected);
        });

    [Fact]
    public Task Cancel_leaves_the_room_and_returns_to_the_deck_list() =>
        Journey.Play(player =>
        {
            OpenRankDeckList(player);
            player.Tap("Fight");
            player.WaitUntil(() => Director.CommManager.IsInRoom);
            player.Tap("Cancel");
            player.WaitUntil(() => ModelHome.Instance!.CurrentHomeLayer == HomeLayer.BattlePreparationDeckList);
            Assert.False(Director.CommManager.IsConnected);
        });

    /// <summary>Opens the deck list of a ranked match from the hub, and waits until it shows the decks.</summary>
    private static LayerHomeBattlePreparationDeckList OpenRankDeckList(Player player, bool debug = false)
    {
        player.EnterHomeAt(HomeLayer.BattlePreparation, debug);
        player.CloseSeasonNotice();
        player.Tap(nameof(LayerBattlePreparationButtonId.RankFight));
        var deckList = player.WaitForDeckList();
        return deckList;
    }

    [Fact]
    public Task A_practice_against_a_rival_deck_is_fetched_from_the_server_without_the_relay() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.BattlePreparation);
            player.CloseSeasonNotice();
            player.Tap(nameof(LayerBattlePreparationButtonId.Practice));
            player.Tap(nameof(LayerBattlePreparationButtonId.RandomDeckFight));
            var deckList = player.WaitForDeckList();
            player.Picture("intobattle/decklist-random");
            player.Tap("Ok");

            var battle = player.Battle();
            Assert.True(battle.SharedData is { BattleType: BattleType.Practice, IsSinglePlayer: true });
            // Reads the server's stored answer and compares its evoker with the battle's second
            // player, which ties the rival to the fetched deck.
            var rival = GameData.GetApiResponse<GetRandomDeckForPracticeResponse>(
                GameData.ApiKeyOfGetRandomDeckForPractice
            )!;
            Assert.Equal(rival.EvokerId, battle.SharedData.Player2.EvokerId);
            Assert.False(Director.CommManager.IsConnected);
        });

    /// <summary>The season's boosted cards all stand inside their strip: none is cut by its edge.</summary>
    private static void AssertEveryBoostedCardStandsWhole(LayerHomeBattlePreparation hub)
    {
        var strip = hub.BoostCardScrollRect.Rect;
        var canvas = strip.GetInParent<Canvas>()!;
        var view = canvas.ScreenBounds(strip);
        // Without cards the loop below would check nothing and pass.
        Assert.NotEmpty(hub.BoostCardList);
        foreach (var card in hub.BoostCardList)
        {
            var box = canvas.ScreenBounds(card.RectTransform);
            // Only the left and right edges count, and touching the strip's edge is allowed: in a
            // strip from 100 to 500, a card ending at 500 passes and one ending at 501 fails.
            Assert.True(
                box.X >= view.X && box.Right <= view.Right,
                $"{card.CardModel?.Name} stands from {box.X} to {box.Right}, outside the strip's {view.X} to {view.Right}"
            );
        }
    }
}
