namespace Velmor.Backend;

/// <summary>Ranked, friend and practice fights. They are played on the clients, whose word the backend takes.</summary>
internal static class Fights
{
    private const long FirstPracticeDeck = 1001;
    private const long LastPracticeDeck = 1999;

    /// <summary>With no name and no title, the client shows those of the preset.</summary>
    public static object GetRandomDeckForPractice(Call call)
    {
        var presets = call.Tables.Decks.Records.FindAll(deck =>
            deck.Id is >= FirstPracticeDeck and <= LastPracticeDeck
        );
        Refusal.Unless(presets.Count > 0, ResultCode.NoPracticeDeck);
        var preset = call.Luck.Pick(presets);
        return new
        {
            EvokerId = preset.SymbolId,
            preset.CostumeId,
            UserName = "",
            TitleId = 0,
            DeckDataId = preset.Id,
            DeckMonsterList = Cards.Rows(call, preset),
        };
    }

    public static object StartFight(Call call)
    {
        var kind = (BattleKind)call.Data.Int("MatchType");
        Refusal.Unless(kind is BattleKind.Rank or BattleKind.Friend or BattleKind.Practice);
        if (kind == BattleKind.Rank)
        {
            Arena.RequireRunningSeason(call);
        }
        var deck = Decks.FindFull(call);
        call.Me.Fight = Open(call, kind, deck);
        return new
        {
            UserDeck = new
            {
                deck.Id,
                deck.EvokerId,
                deck.CostumeId,
                deck.DeckName,
                UserMonsterUniqueIdList = deck.MonsterUniqueIdList,
            },
            FightSessionId = call.Me.Fight.Id,
        };
    }

    /// <summary>The kind of fight and the deck are those that were registered, whatever the result claims.</summary>
    public static object ResultFight(Call call)
    {
        var fight = Close(
            call.Me.Fight,
            call.Data.Text("FightSessionId"),
            ResultCode.InvalidFightSession,
            ResultCode.FightAlreadyReported
        );
        var report = new FightReport(call.Data, fight.Kind, call.Tables.Evokers.Map[fight.Deck.EvokerId].Attribute);
        var arena =
            fight.Kind == BattleKind.Rank ? Arena.Settle(call, fight.Deck, report.IsWin) : Arena.Unchanged(call);
        var grimoire = Reward(call, report);
        var (mainCleared, mainTotal) = (Missions.MainCleared(call), Missions.MainMissions(call).Count);
        var moved = Missions.Advance(
            call,
            [.. report.Deeds(), new Deed(MissionCondition.ReachArenaRank, Subject: call.Me.Arena.BestRank)]
        );
        var levelRewards = Missions.LevelUp(call);
        return new
        {
            PresentCount = Presents.Count(call),
            UnreceivedRewardMissionIdList = Missions.Unreceived(call),
            EvokerLevel = call.Me.Level,
            WinningStreak = call.Me.Record.Streak,
            SetGrimoireId = grimoire?.Slot is null ? 0 : grimoire.Id,
            SetGrimoireSlotNum = grimoire?.Slot ?? 0,
            GetGrimoire = Grimoires.Row(call, grimoire),
            GetRewardList = Array.Empty<object>(),
            NextMainMissionList = Missions.MainMissions(call).Select(mission => new { MainMissionId = mission.Id }),
            MainMissionRewardList = levelRewards,
            OppentUserInfo = Opponent(call),
            UpdateMissionList = moved,
            BeforeMainMissionCount = mainCleared,
            TotalMainMissionCount = mainTotal,
            FollowCount = call.Me.Circle.Following.Count,
            ItemTradeList = call.Trader.Trades,
            ArenaResult = arena,
            ArenaPointRewardIds = Array.Empty<long>(),
        };
    }

    /// <summary>A ranked fight that was left without a result is lost.</summary>
    public static object CheckFightDisconnect(Call call)
    {
        if (call.Me.Fight is { IsSettled: false, Kind: BattleKind.Rank } fight)
        {
            fight.IsSettled = true;
            Arena.Settle(call, fight.Deck, isWin: false);
        }
        return new { ItemTradeList = call.Trader.Trades };
    }

    /// <summary>
    /// A friend fight that was started and has no result is withdrawn once its player logs in, or comes back to the
    /// home top or the battle preparation: the client reports a friend fight before it sends any of those, and has lost
    /// the fight's session after them. A result that comes later is one for no known session.
    /// </summary>
    public static void WithdrawUnreportedFriendFight(Call call)
    {
        if (call.Me.Fight is { IsSettled: false, Kind: BattleKind.Friend })
        {
            call.Me.Fight = null;
        }
    }

    public static BattleSession Open(Call call, BattleKind kind, Deck deck)
    {
        call.Me.LastCostumeId = deck.CostumeId;
        return new BattleSession(Secrets.NewToken(), kind, deck);
    }

    /// <summary>Takes a session's one result.</summary>
    public static BattleSession Close(BattleSession? session, string id, ResultCode unknown, ResultCode repeated)
    {
        Refusal.Unless(session is not null && session.Id == id, unknown);
        Refusal.Unless(!session.IsSettled, repeated);
        session.IsSettled = true;
        return session;
    }

    private static Grimoire? Reward(Call call, FightReport report)
    {
        if (!report.IsWin)
        {
            call.Trader.Give(new Item(ItemType.Coin, 0, report.GaveUp ? 0 : call.Numbers.LossCoins));
            return null;
        }
        var wins = call.Me.Record.WinsByElement;
        wins[report.Element] = wins.GetValueOrDefault(report.Element) + 1;
        call.Trader.Give(new Item(ItemType.Coin, 0, call.Numbers.WinCoins));
        return Grimoires.Win(call);
    }

    // An empty name hides the result screen's follow panel.
    private static object Opponent(Call call)
    {
        var id = call.Data.Long("OpponentUserId");
        var opponent = id == call.Me.Id ? null : call.Ledger.Find(id);
        return new
        {
            LastUseDeckCostumeId = opponent?.LastCostumeId ?? 0,
            UserName = opponent?.Name ?? "",
            EvokerLevel = opponent?.Level ?? 0,
            IsOnline = opponent is not null,
            Status = Friends.Status(call, opponent),
        };
    }
}
