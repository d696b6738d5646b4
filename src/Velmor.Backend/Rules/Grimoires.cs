/*
 * Moves grimoires through the caller's Shelf, where a null Slot means the archive and a number
 * from 1 to 4 means analysis that ends at OpenDate. Win adds a grimoire to either place,
 * AnalyzeGrimoire moves one from the archive into a slot, and OpenGrimoire takes it off the shelf
 * and hands out its contents. SecondsLeft is the one measure of time, and the price in runes is
 * worked out from it.
 */
namespace Velmor.Backend;

/// <summary>Reward books that are won in battle, analysed for a time in a slot, and then opened.</summary>
internal static class Grimoires
{
    private const int SlotCount = 4;

    /// <summary>A grimoire that held the slot goes back to the archive and loses its time.</summary>
    public static object AnalyzeGrimoire(Call call)
    {
        var grimoire = Named(call);
        var slot = call.Data.Int("GrimoireSlotNum");
        // Only an archived grimoire can be placed, so one under analysis can't be moved to another
        // slot or have its time restarted.
        Refusal.Unless(grimoire.Slot is null && slot is >= 1 and <= SlotCount);
        // The old occupant is cleared before the new one takes the number, which keeps at most one
        // grimoire in a slot.
        if (call.Me.Shelf.InSlot(slot) is { } displaced)
        {
            (displaced.Slot, displaced.OpenDate) = (null, default);
        }
        Analyse(call, grimoire, slot);
        return new
        {
            UserGrimoireId = grimoire.Id,
            GrimoireSlotNum = slot,
            UserGrimoireList = Rows(call),
        };
    }

    public static object GetUseRuneByContructGrimoire(Call call) =>
        new { UseRune = RunesToFinish(call, InNamedSlot(call)) };

    public static object OpenGrimoire(Call call)
    {
        var grimoire = InNamedSlot(call);
        var runes = RunesToFinish(call, grimoire);
        // A finished analysis costs 0 runes and opens without the flag. An unfinished one opens
        // only if the request agrees to spend runes.
        Refusal.Unless(call.Data.Bool("UseRune") || runes == 0, ResultCode.NotEnoughRunes);
        call.Trader.ChargeRunes(ResultCode.NotEnoughRunes, runes);
        call.Me.Shelf.Grimoires.Remove(grimoire);
        GiveContents(call, grimoire.KindId);
        return new
        {
            OpenGrimoireId = grimoire.Id,
            OpenGrimoireSlot = grimoire.Slot,
            ItemTradeList = call.Trader.Trades,
            UnreceivedRewardMissionIdList = Missions.Unreceived(call),
        };
    }

    public static object ExtensionGrimoireArchive(Call call)
    {
        // The extension goes to the maximum in one step, so once it is bought this check refuses a
        // second purchase.
        Refusal.Unless(call.Me.Shelf.ArchiveCapacity < call.Numbers.GrimoireArchiveMaxSize);
        call.Trader.ChargeRunes(ResultCode.InvalidArgument, call.Numbers.GrimoireArchiveExtensionRunes);
        call.Me.Shelf.ArchiveCapacity = call.Numbers.GrimoireArchiveMaxSize;
        return new { LimitGrimoireCount = call.Me.Shelf.ArchiveCapacity, ItemTradeList = call.Trader.Trades };
    }

    /// <summary>Puts a new grimoire into the first free slot, or else into the archive.</summary>
    /// <returns>Null when there is room in neither.</returns>
    public static Grimoire? Win(Call call)
    {
        var shelf = call.Me.Shelf;
        // Slots count from 1, so the default of 0 can only mean that all of them are taken.
        var slot = Enumerable.Range(1, SlotCount).FirstOrDefault(slot => shelf.InSlot(slot) is null);
        // The subtraction gives the archive's content only because slot == 0 has shown the slots
        // to be full. With a capacity of 10, a shelf of 14 holds 10 in the archive and has no
        // room.
        if (slot == 0 && shelf.Grimoires.Count - SlotCount >= shelf.ArchiveCapacity)
        {
            return null;
        }
        var grimoire = new Grimoire(
            call.Me.NewId(),
            call.Luck.Pick(call.Tables.Grimoires.Records, kind => kind.DropWeight).Id
        );
        shelf.Grimoires.Add(grimoire);
        if (slot != 0)
        {
            Analyse(call, grimoire, slot);
        }
        return grimoire;
    }

    /// <summary>
    /// Works from the kind alone and leaves the shelf as it is, so link grimoires, which are not on
    /// it, can use it too. It advances missions, so callers read Missions.Unreceived afterwards.
    /// </summary>
    public static void GiveContents(Call call, long kindId)
    {
        var kind = call.Tables.Grimoires.Map[kindId];
        Summons.Draw(call, kind.LotteryGroupId, kind.CardCount);
        call.Trader.Give(call.Items(kind.ItemGroupId));
        Missions.Advance(call, new Deed(MissionCondition.OpenGrimoiresOfKind, Subject: kindId));
    }

    /// <summary>The grimoire that the request names, which must sit in the slot that it names.</summary>
    public static Grimoire InNamedSlot(Call call)
    {
        var grimoire = Named(call);
        // An archived grimoire has a null Slot, which equals no number, so it is refused here as
        // well.
        Refusal.Unless(grimoire.Slot == call.Data.Int("GrimoireSlotNum"));
        return grimoire;
    }

    public static IEnumerable<object> Rows(Call call) =>
        call.Me.Shelf.Grimoires.Select(grimoire => Row(call, grimoire));

    /// <summary>No grimoire is a row with the id 0.</summary>
    public static object Row(Call call, Grimoire? grimoire) =>
        new
        {
            Id = grimoire?.Id ?? 0,
            GrimoireId = grimoire?.KindId ?? 0,
            IsSetting = grimoire?.Slot is not null,
            OpenDate = grimoire?.OpenDate ?? default,
            RemainingTimeofSeconds = grimoire is null ? 0 : SecondsLeft(call, grimoire),
            IsSendHelpRequest = grimoire?.AskedForHelp ?? false,
        };

    private static Grimoire Named(Call call)
    {
        var id = call.Data.Long("UserGrimoireId");
        return Refusal.IfNull(call.Me.Shelf.Grimoires.Find(grimoire => grimoire.Id == id));
    }

    /// <summary>
    /// The right side is worked out before either field is set, so SecondsLeft still sees a null
    /// Slot and returns the full analysis time. Setting Slot in an earlier statement would make it
    /// measure from the old OpenDate.
    /// </summary>
    private static void Analyse(Call call, Grimoire grimoire, int slot) =>
        (grimoire.Slot, grimoire.OpenDate) = (slot, call.Now.AddSeconds(SecondsLeft(call, grimoire)));

    /// <summary>
    /// An archived grimoire reports its kind's full time, since its clock isn't running. In a slot,
    /// the fraction of a second is cut off and a passed OpenDate gives 0, not a negative number.
    /// </summary>
    private static long SecondsLeft(Call call, Grimoire grimoire) =>
        grimoire.Slot is null
            ? call.Tables.Grimoires.Map[grimoire.KindId].AnalysisSeconds
            : Math.Max(0, (long)(grimoire.OpenDate - call.Now).TotalSeconds);

    /// <summary>
    /// Dividing as doubles lets Ceiling see the remainder, so a begun portion costs a whole rune.
    /// If a rune covered 300 seconds, 601 seconds would cost 3 runes and 0 seconds none.
    /// </summary>
    private static int RunesToFinish(Call call, Grimoire grimoire) =>
        (int)Math.Ceiling((double)SecondsLeft(call, grimoire) / call.Numbers.GrimoireSecondsPerRune);
}
