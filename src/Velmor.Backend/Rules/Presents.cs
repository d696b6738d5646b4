/*
 * Keeps rewards in a box on the player's account until they are received or expire. Send puts new
 * presents at the front, and ReceivePresent moves those that fit from the box to a history of
 * limited length. Readers of the box go through Waiting, which first deletes what has expired, so
 * even a listing or a count can change the account.
 */
namespace Velmor.Backend;

/// <summary>The present box, where rewards wait that no reply of their own could carry.</summary>
internal static class Presents
{
    private const int HistoryLength = 50;
    private static readonly TimeSpan Life = TimeSpan.FromDays(180);

    public static object GetPresentList(Call call) =>
        new { UserPresentList = Rows(Waiting(call)), PresentCount = Count(call) };

    public static object GetReceivedPresentList(Call call) => new { UserPresentList = Rows(call.Me.ReceivedPresents) };

    /// <summary>A present that would exceed a possession limit stays in the box.</summary>
    public static object ReceivePresent(Call call)
    {
        var ids = call.Data.Longs("Ids");
        // FindAll builds a separate list, so presents can be removed from the box while the loop
        // below runs over this one.
        var wanted = Waiting(call).FindAll(present => ids.Contains(present.Id));
        Refusal.Unless(wanted.Count > 0, ResultCode.NoPresentToReceive);
        var received = new List<Present>();
        // The filter is evaluated lazily, one present at a time, so each room test already counts
        // what the loop gave before. With room for one more, the first of two equal presents is
        // taken and the second stays.
        foreach (var present in wanted.Where(present => call.Trader.HasRoomFor(present.Item)))
        {
            call.Trader.Give(present.Item);
            call.Me.Presents.Remove(present);
            received.Add(present with { Date = call.Now });
        }
        Refusal.Unless(received.Count > 0, ResultCode.PossessionLimit);
        // The newest receipts go in front and the oldest drop off: receiving 3 with a full history
        // of 50 pushes out the last 3.
        call.Me.ReceivedPresents = [.. received.Concat(call.Me.ReceivedPresents).Take(HistoryLength)];
        return new
        {
            UserPresentList = Rows(Waiting(call)),
            ReceivePresentList = Rows(received),
            PresentCount = Count(call),
            ReceiveCount = received.Count,
            ItemTradeList = call.Trader.Trades,
            UnreceivedRewardMissionIdList = Missions.Unreceived(call),
        };
    }

    public static int Count(Call call) => Waiting(call).Count;

    public static void Send(Call call, long itemGroupId, string captionId) =>
        call.Me.Presents.InsertRange(
            0,
            call.Items(itemGroupId)
                .ConvertAll(item => new Present(call.Me.NewId(), item, call.Text(captionId), call.Now))
        );

    /// <summary>
    /// Returns the account's own list, not a copy. A present exactly 180 days old is still kept.
    /// </summary>
    private static List<Present> Waiting(Call call)
    {
        call.Me.Presents.RemoveAll(present => present.Date + Life < call.Now);
        return call.Me.Presents;
    }

    // The list calls a present's id "Id"; the reply to a receipt calls it "PresentId".
    private static IEnumerable<object> Rows(List<Present> presents) =>
        presents.Select(present => new
        {
            present.Id,
            PresentId = present.Id,
            present.Item.Type,
            present.Item.ObjectId,
            present.Item.Count,
            present.Caption,
            ReceiveDate = present.Date,
        });
}
