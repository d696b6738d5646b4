namespace Velmor.Backend;

/// <summary>
/// The month's boss event. Its boss is one for all players: every raid's damage lowers the same HP, down to zero, and
/// when it falls the next level comes for everyone. Each player keeps their own tickets and first-defeat rewards.
/// </summary>
internal static class Raids
{
    public static object GetBossEventInfo(Call call)
    {
        if (call.Me.Boss is null || call.Me.Boss.Period < call.Period)
        {
            call.Me.Raid = null;
            call.Me.Boss = new BossProgress { Period = call.Period, UserBossId = call.Me.NewId() };
        }
        var boss = call.Me.Boss;
        var shared = BossOf(call, boss.Period);
        return new
        {
            BossEventInfo = Row(call, boss, shared),
            DropRewardList = Drops(call, LevelOf(call, shared))
                .SelectMany(drop => call.Items(drop.ItemGroupId))
                .Select(item => new { ItemType = item.Type, ItemId = item.ObjectId })
                .Distinct(),
            FirstDefeatRewardList = from level in Levels(call, EventOf(call, boss.Period))
            from item in call.Items(level.FirstDefeatRewardId)
            select new
            {
                level.Level,
                ItemType = item.Type,
                ItemId = item.ObjectId,
                item.Count,
            },
        };
    }

    public static object BuyBossEventTicket(Call call)
    {
        var boss = Running(call);
        var bossEvent = EventOf(call, boss.Period);
        Refusal.Unless(Tickets(call, boss) < bossEvent.TicketChargeLimit, ResultCode.CannotBuyBossTicket);
        call.Trader.ChargeRunes(ResultCode.NotEnoughRunes, bossEvent.BuyTicketRuneCount);
        boss.TicketsFullAt = boss.TicketsFullAt.AddSeconds(-bossEvent.OneTicketRecoverySeconds);
        return new
        {
            BossEventTicketCount = Tickets(call, boss),
            TicketFullChargeSeconds = SecondsToFull(call, boss),
            ItemTradeList = call.Trader.Trades,
        };
    }

    public static object StartBossEvent(Call call)
    {
        var boss = Running(call);
        var bossEvent = EventOf(call, boss.Period);
        var shared = BossOf(call, boss.Period);
        Refusal.Unless(call.Data.Long("UserBossId") == boss.UserBossId, ResultCode.BossEventOver);
        var deck = Decks.FindFull(call, ResultCode.DeckLimit);
        Refusal.Unless(Tickets(call, boss) > 0, ResultCode.NotEnoughBossTickets);
        boss.TicketsFullAt = call.Now.AddSeconds(SecondsToFull(call, boss) + bossEvent.OneTicketRecoverySeconds);
        boss.RaidRound = shared.Round;
        call.Me.Raid = Fights.Open(call, BattleKind.Raid, deck);

        var battle = call.Tables.BossBattles.Map[shared.BossLevelId];
        var bossDeck = call.Tables.Decks.Map[battle.DeckId];
        var boosts = call.Tables.BossBoostCardGroups.Records.FindAll(row =>
            row.BoostCardGroupId == bossEvent.BossBoostCardGroupId
        );
        return new
        {
            BossEventSessionId = call.Me.Raid.Id,
            BossEventTicketCount = Tickets(call, boss),
            TicketFullChargeSeconds = SecondsToFull(call, boss),
            LevelOf(call, shared).BossMonsterId,
            NameId = battle.NameTextId,
            NicknameId = battle.NicknameTextId,
            FieldMap = bossDeck.BattleFieldId,
            battle.BgmId,
            BoostAmount = boosts.IntersectBy(Decks.CardIds(deck), row => row.MonsterId).Sum(row => row.Ammount),
            BossDeckMonsterList = Cards.Rows(call, bossDeck),
            BossBoostCardList = boosts.Select(row => new { row.MonsterId, Amount = row.Ammount }),
        };
    }

    /// <summary>
    /// A raid that began in time counts, even when the month has ended since. A raid on a boss that others have felled
    /// meanwhile wounds nothing, and no raid takes more than the HP that is left. A raid is always on the boss that
    /// stands when it starts, whichever the player was last shown.
    /// </summary>
    public static object ResultBossEvent(Call call)
    {
        Fights.Close(
            call.Me.Raid,
            call.Data.Text("BossEventSessionId"),
            ResultCode.InvalidRaidSession,
            ResultCode.RaidAlreadyReported
        );
        var boss = call.Me.Boss!;
        var shared = BossOf(call, boss.Period);
        var level = LevelOf(call, shared);
        var reported = call.Data.Count("DamageToBoss");
        var isOnThisBoss = boss.RaidRound == shared.Round && !call.Data.Bool("IsGiveUp");
        var damage = isOnThisBoss ? Math.Min(reported, HpLeft(call, shared)) : 0;
        var drops = damage > 0 ? call.Items(call.Luck.Pick(Drops(call, level)).ItemGroupId) : [];
        shared.Damage += damage;
        // A raid is a battle fought, as the missions that count battles say, unless it was given up.
        Missions.Advance(call, new Deed(MissionCondition.FightBattles, call.Data.Bool("IsGiveUp") ? 0 : 1));
        var firstDefeatRewards = damage > 0 && HpLeft(call, shared) <= 0 ? Defeat(call, boss, shared, level) : [];
        call.Trader.Give([.. firstDefeatRewards, .. drops]);
        return new
        {
            ItemTradeList = call.Trader.Trades,
            UnreceivedRewardMissionIdList = Missions.Unreceived(call),
            FirstDefeatRewardList = firstDefeatRewards,
            DropRewardList = drops,
            ResultBossInfo = Row(call, boss, shared),
            FightBossNameId = level.NameId,
            FightBossLevel = level.Level,
            // What the boss took of the reported damage, so that the client can say why it took less.
            DamageToBoss = damage,
        };
    }

    public static BossEventRecord EventOf(Call call, int period) =>
        Calendar.InTurn(call.Tables.BossEvents.Records, period);

    private static BossProgress Running(Call call)
    {
        var boss = call.Me.Boss;
        Refusal.Unless(boss is not null && boss.Period >= call.Period, ResultCode.BossEventOver);
        return boss;
    }

    /// <summary>The event's one boss, which starts at the event's first level.</summary>
    private static EventBoss BossOf(Call call, int period) =>
        call.Ledger.FindEventBoss(period)
        ?? call.Ledger.Add(new EventBoss { Period = period, BossLevelId = EventOf(call, period).FirstBossLevelId });

    /// <summary>Brings on the next boss for everyone.</summary>
    /// <returns>The felling player's rewards, when they had not had this level's before.</returns>
    private static List<Item> Defeat(Call call, BossProgress boss, EventBoss shared, BossLevelRecord level)
    {
        (shared.BossLevelId, shared.Damage, shared.Round) = (level.NextBossLevelId, 0, shared.Round + 1);
        return boss.DefeatedLevelIds.Add(level.Id) ? call.Items(level.FirstDefeatRewardId) : [];
    }

    private static BossLevelRecord LevelOf(Call call, EventBoss shared) =>
        call.Tables.BossLevels.Map[shared.BossLevelId];

    private static int HpOf(Call call, EventBoss shared) => (int)call.Tables.BossBattles.Map[shared.BossLevelId].Hp;

    private static int HpLeft(Call call, EventBoss shared) => Math.Max(0, HpOf(call, shared) - shared.Damage);

    // The last level follows itself.
    private static List<BossLevelRecord> Levels(Call call, BossEventRecord bossEvent)
    {
        var levels = new List<BossLevelRecord>();
        for (
            var level = call.Tables.BossLevels.Map[bossEvent.FirstBossLevelId];
            !levels.Contains(level);
            level = call.Tables.BossLevels.Map[level.NextBossLevelId]
        )
        {
            levels.Add(level);
        }
        return levels;
    }

    private static List<BossDropPatternGroupRecord> Drops(Call call, BossLevelRecord level) =>
        [
            .. from pattern in call.Tables.BossDeckPatternGroups.Records
            where pattern.BossDeckPatternGroupId == level.BossDeckPatternGroupId
            join drop in call.Tables.BossDropPatternGroups.Records
                on pattern.BossDropPatternGroupId equals drop.BossDropPatternGroupId
            select drop,
        ];

    private static long SecondsToFull(Call call, BossProgress boss) =>
        Math.Max(0, (long)(boss.TicketsFullAt - call.Now).TotalSeconds);

    private static long Tickets(Call call, BossProgress boss)
    {
        var bossEvent = EventOf(call, boss.Period);
        var missing = (long)Math.Ceiling((double)SecondsToFull(call, boss) / bossEvent.OneTicketRecoverySeconds);
        return Math.Max(0, bossEvent.TicketChargeLimit - missing);
    }

    private static object Row(Call call, BossProgress boss, EventBoss shared)
    {
        var level = LevelOf(call, shared);
        return new
        {
            boss.UserBossId,
            BossEventId = EventOf(call, boss.Period).Id,
            shared.BossLevelId,
            level.BossDeckPatternGroupId,
            StartDate = Calendar.StartOf(boss.Period),
            EndDate = Calendar.EndOf(boss.Period),
            level.Level,
            MaxHP = HpOf(call, shared),
            HP = HpLeft(call, shared),
            BossEventTicketCount = Tickets(call, boss),
            TicketFullChargeSeconds = SecondsToFull(call, boss),
            IsReceiveFirstDefeatReward = boss.DefeatedLevelIds.Contains(level.Id),
        };
    }
}
