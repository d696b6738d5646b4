/*
 * Checks how replies change the client's mirror, gv.Instance, without asking the backend for each
 * case. The constructor logs in for every test, then handwritten replies are passed to the
 * mirror's own methods and its lists and lookups are read back. Trade is the shortcut for one item
 * gained or spent.
 */
using System.Text.Json.Nodes;
using Client.DataModel;
using Client.Scenes.Home;
using Server;
using Server.Common;
using Velmor.Playtest;

namespace Velmor.Game.Tests.WebApi;

public sealed class MirrorTests : IDisposable
{
    private readonly ConnectedClient _client = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts from its own backend and a
    /// new login, although gv.Instance is static.
    /// </summary>
    public MirrorTests() => _client.LogIn();

    public void Dispose() => _client.Dispose();

    /// <summary>
    /// Silver keeps two copies and Legend one; the rest is surplus. In the third case 3 gives two
    /// copies and 1 surplus, 2 more raise the surplus to 3, and -1 lowers it to 2. Spending a card
    /// that is not owned creates nothing.
    /// </summary>
    [Theory]
    [InlineData(UnitRarity.Silver, new[] { 3 }, "01 02", 1)]
    [InlineData(UnitRarity.Silver, new[] { 1, 1 }, "01 02", 0)]
    [InlineData(UnitRarity.Silver, new[] { 3, 2, -1 }, "01 02", 2)]
    [InlineData(UnitRarity.Legend, new[] { 2 }, "01", 1)]
    [InlineData(UnitRarity.Silver, new[] { -2 }, "", 0)]
    public void Gained_cards_become_kept_copies_and_then_surplus(
        UnitRarity rarity,
        int[] counts,
        string copyNumbers,
        int surplus
    )
    {
        // A power of 0 marks a card that the new account does not own, so the copies counted below
        // come from the trades alone.
        var card = _client.Tables.Monsters.Records.First(card =>
            card.Rarity == (long)rarity && gv.monsterIdToPower(card.Id) == 0
        );

        Array.ForEach(counts, count => Trade(ItemType.Card, card.Id, count));

        var copies = gv.Instance.UserMonsterList.Where(copy => copy.MonsterId == card.Id).ToList();
        // A copy's UniqueId contains its card id; removing that leaves the copy number, such as
        // 01.
        Assert.Equal(copyNumbers, string.Join(' ', copies.Select(copy => copy.UniqueId.Replace($"{card.Id}", ""))));
        Assert.All(copies, copy => Assert.Equal(surplus, copy.SurplusCount));
    }

    [Fact]
    public void Only_costumes_and_titles_look_at_the_direction()
    {
        var coins = gv.Instance.My.Coin;

        // Coins follow the sign of the count: 300 marked as consumption still adds 300.
        Trade(ItemType.Coin, 0, 300, gv.ItemTradeTypes.Comsumption);
        Trade(ItemType.Title, 77, 1);
        Trade(ItemType.Title, 77, 1);
        Trade(ItemType.Title, 78, 1, gv.ItemTradeTypes.None);
        Trade(ItemType.Title, 1, 1, gv.ItemTradeTypes.Comsumption);

        Assert.Equal(coins + 300, gv.Instance.My.Coin);
        // Title 77 is taken twice but listed once, and 78 and 1 are absent because their direction
        // is not Take.
        Assert.Equal([77], gv.Instance.UserTitleList.Select(title => title.TitleId));
    }

    [Fact]
    public void Powers_keep_their_full_width_and_a_card_not_owned_has_none()
    {
        var copy = gv.Instance.UserMonsterList[0];
        // 70,000 is above 65,535, so a power squeezed into 16 bits would show here.
        copy.Power = 70_000;

        Assert.Equal([70_000, 0], gv.deckIdsToPowers([copy.MonsterId, 999]));
    }

    [Fact]
    public void An_unknown_deck_stands_for_the_first()
    {
        Assert.Same(gv.Instance.UserDeckList[0], gv.getDeckAtIndex(gv.getDeckIndexWithId(-5)));
        // DeckCount is one past the last index, and it too falls back to the first deck.
        Assert.Same(gv.Instance.UserDeckList[0], gv.getDeckAtIndex(gv.DeckCount));
    }

    [Fact]
    public async Task An_account_without_a_link_grimoire_has_no_link_points()
    {
        // Starts from a genuine login reply and empties one list, so the other members stay valid
        // for the mirror.
        var snapshot = await new WireClient(_client.Backend.Url).LogIn();
        snapshot["UserLinkGrimoireList"] = new JsonArray();

        gv.Instance.login(new LoginResponse(Replies.With(snapshot.ToJsonString())));

        Assert.Empty(gv.Instance.UserLinkGrimoireList);
        Assert.Equal(0, ModelHome.LinkGrimoirePoint);
        Assert.False(ModelHome.CanOpenLinkGrimoire);
    }

    [Fact]
    public void A_raid_leaves_the_missions_it_moved_waiting_for_their_rewards()
    {
        gv.Instance.resultBossEvent(
            new ResultBossEventResponse(
                Replies.With(
                    """{"ItemTradeList":[],"UnreceivedRewardMissionIdList":[10101],"FirstDefeatRewardList":[],"DropRewardList":[],"ResultBossInfo":{},"FightBossNameId":"","FightBossLevel":1,"DamageToBoss":0}"""
                )
            )
        );

        Assert.Equal([10101], gv.Instance.UnreceivedRewardMissionIdList);
    }

    /// <summary>
    /// Any reply with an ItemTradeList would do; the ticket purchase needs few other members. Enum
    /// values are written as numbers, and the doubled dollar sign keeps single braces as JSON.
    /// </summary>
    private static void Trade(
        ItemType type,
        long id,
        int count,
        gv.ItemTradeTypes direction = gv.ItemTradeTypes.Take
    ) =>
        gv.Instance.buyBossEventTicket(
            new BuyBossEventTicketResponse(
                Replies.With(
                    $$"""{"BossEventTicketCount":0,"TicketFullChargeSeconds":0,"ItemTradeList":[{"TradeType":{{(int)direction}},"ObjectId":{{id}},"Type":{{(long)type}},"Count":{{count}}}]}"""
                )
            )
        );
}
