namespace Velmor.Backend;

/// <summary>The month's boss event. Each player has a boss of their own, whose wounds last from raid to raid.</summary>
internal static class Raids
{
    public static object GetBossEventInfo(Call call)
    {
        if (call.Me.Boss is null || call.Me.Boss.Period < call.Period)
        {
            call.Me.Raid = null;
            call.Me.Boss = new BossProgress
            {
                Period = call.Period,
                UserBossId = call.Me.NewId(),
                BossLevelId = EventOf(call, call.Period).FirstBossLevelId,
            };
        }
        var boss = call.Me.Boss;
        return new
        {
            BossEventInfo = Row(call, boss),
            DropRewardList = Drops(call, LevelOf(call, boss))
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
        Refusal.Unless(call.Data.Long("UserBossId") == boss.UserBossId, ResultCode.BossEventOver);
        var deck = Decks.FindFull(call, ResultCode.DeckLimit);
        Refusal.Unless(Tickets(call, boss) > 0, ResultCode.NotEnoughBossTickets);
        boss.TicketsFullAt = call.Now.AddSeconds(SecondsToFull(call, boss) + bossEvent.OneTicketRecoverySeconds);
        call.Me.Raid = Fights.Open(call, BattleKind.Raid, deck);

        var battle = call.Tables.BossBattles.Map[boss.BossLevelId];
        var bossDeck = call.Tables.Decks.Map[battle.DeckId];
        var boosts = call.Tables.BossBoostCardGroups.Records.FindAll(row =>
            row.BoostCardGroupId == bossEvent.BossBoostCardGroupId
        );
        return new
        {
            BossEventSessionId = call.Me.Raid.Id,
            BossEventTicketCount = Tickets(call, boss),
            TicketFullChargeSeconds = SecondsToFull(call, boss),
            LevelOf(call, boss).BossMonsterId,
            NameId = battle.NameTextId,
            NicknameId = battle.NicknameTextId,
            FieldMap = bossDeck.BattleFieldId,
            battle.BgmId,
            BoostAmount = boosts.IntersectBy(Decks.CardIds(deck), row => row.MonsterId).Sum(row => row.Ammount),
            BossDeckMonsterList = Cards.Rows(call, bossDeck),
            BossBoostCardList = boosts.Select(row => new { row.MonsterId, Amount = row.Ammount }),
        };
    }

    /// <summary>A raid that began in time counts, even when the month has ended since.</summary>
    public static object ResultBossEvent(Call call)
    {
        Fights.Close(
            call.Me.Raid,
            call.Data.Text("BossEventSessionId"),
            ResultCode.InvalidRaidSession,
            ResultCode.RaidAlreadyReported
        );
        var boss = call.Me.Boss!;
        var level = LevelOf(call, boss);
        var reported = call.Data.Count("DamageToBoss");
        var damage = call.Data.Bool("IsGiveUp") ? 0 : Math.Min(reported, HpLeft(call, boss));
        var drops = damage > 0 ? call.Items(call.Luck.Pick(Drops(call, level)).ItemGroupId) : [];
        boss.Damage += damage;
        var firstDefeatRewards = HpLeft(call, boss) <= 0 ? Defeat(call, boss, level) : [];
        call.Trader.Give([.. firstDefeatRewards, .. drops]);
        return new
        {
            ItemTradeList = call.Trader.Trades,
            UnreceivedRewardMissionIdList = Missions.Unreceived(call),
            FirstDefeatRewardList = firstDefeatRewards,
            DropRewardList = drops,
            ResultBossInfo = Row(call, boss),
            FightBossNameId = level.NameId,
            FightBossLevel = level.Level,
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

    /// <summary>Brings on the next boss.</summary>
    /// <returns>The rewards, when this level had not been defeated before.</returns>
    private static List<Item> Defeat(Call call, BossProgress boss, BossLevelRecord level)
    {
        (boss.UserBossId, boss.BossLevelId, boss.Damage) = (call.Me.NewId(), level.NextBossLevelId, 0);
        return boss.DefeatedLevelIds.Add(level.Id) ? call.Items(level.FirstDefeatRewardId) : [];
    }

    private static BossLevelRecord LevelOf(Call call, BossProgress boss) =>
        call.Tables.BossLevels.Map[boss.BossLevelId];

    private static int HpLeft(Call call, BossProgress boss) =>
        (int)call.Tables.BossBattles.Map[boss.BossLevelId].Hp - boss.Damage;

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

    private static object Row(Call call, BossProgress boss)
    {
        var level = LevelOf(call, boss);
        return new
        {
            boss.UserBossId,
            BossEventId = EventOf(call, boss.Period).Id,
            boss.BossLevelId,
            level.BossDeckPatternGroupId,
            StartDate = Calendar.StartOf(boss.Period),
            EndDate = Calendar.EndOf(boss.Period),
            level.Level,
            MaxHP = HpLeft(call, boss) + boss.Damage,
            HP = HpLeft(call, boss),
            BossEventTicketCount = Tickets(call, boss),
            TicketFullChargeSeconds = SecondsToFull(call, boss),
            IsReceiveFirstDefeatReward = boss.DefeatedLevelIds.Contains(level.Id),
        };
    }
}
