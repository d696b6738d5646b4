/*
 * Checks what the present box reports after a receive: which presents are left, and which message
 * explains that nothing was taken. Server replies are faked by filling their Data dictionaries,
 * and the lists go straight into static methods of LayerHomePresentReceive. A fixed Now keeps the
 * day counts exact.
 */
using System.Globalization;
using Client.Scenes.Home;
using Server;

namespace Velmor.Game.Tests.Home;

public sealed class PresentBoxTests
{
    private static readonly DateTime Now = new(2031, 3, 20, 12, 0, 0);

    [Fact]
    public void The_presents_left_keep_the_server_order_and_skip_those_that_came_after_the_list()
    {
        List<GetPresentListResponse.UserPresentListParam> shown = [Waiting(1, Now), Waiting(2, Now), Waiting(3, Now)];

        var left = LayerHomePresentReceive.PresentsLeft(shown, [Left(3), Left(9), Left(1)]);

        Assert.Equal([3L, 1L], left.Select(present => present.Id));
    }

    /// <summary>
    /// A wait of 180 days still gives the item limit text and 181 the date text; one present of
    /// each kind, as in 0 and 181, gives the combined text.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, "HOME_DIALOG_BODY_RECEIVE_PRESENT_OVER_LIMIT_ITEM_ERROR")]
    [InlineData(new[] { 0, 181 }, "HOME_DIALOG_BODY_RECEIVE_PRESENT_OVER_ITEM_AND_DATE_ERROR")]
    [InlineData(new[] { 181, 200 }, "HOME_DIALOG_BODY_RECEIVE_PRESENT_OVER_DATE_ERROR")]
    [InlineData(new[] { 180 }, "HOME_DIALOG_BODY_RECEIVE_PRESENT_OVER_LIMIT_ITEM_ERROR")]
    [InlineData(new int[0], "HOME_DIALOG_BODY_RECEIVE_PRESENT_OVER_DATE_ERROR")]
    public void Nothing_received_is_explained_by_how_long_the_presents_waited(int[] daysWaited, string bodyId)
    {
        List<GetPresentListResponse.UserPresentListParam> shown =
        [
            .. daysWaited.Select((days, i) => Waiting(i + 1, Now.AddDays(-days))),
        ];

        // Id 99 matches no shown present and must not sway the choice. In the empty case it is the
        // only id left.
        var body = LayerHomePresentReceive.NothingReceivedBodyId(shown, [.. shown.Select(p => p.Id), 99], Now);

        Assert.Equal(bodyId, body);
    }

    private static GetPresentListResponse.UserPresentListParam Waiting(long id, DateTime arrived) =>
        new()
        {
            Data = new() { ["Id"] = id, ["ReceiveDate"] = arrived.ToString("s", CultureInfo.InvariantCulture) },
        };

    private static ReceivePresentResponse.UserPresentListParam Left(long id) =>
        new() { Data = new() { ["PresentId"] = id } };
}
