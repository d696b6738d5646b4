/*
 * Checks that relay clients keep their data and notice failures on a poor line. A LossyProxy
 * stands between clients and the bench's host, and its Delay and Loss set how bad the line is; the
 * bench's Until polls the clients until the expected state is reached.
 */
namespace Velmor.Relay.Tests;

public sealed class BadNetworkTests : IDisposable
{
    private readonly RelayBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Commits_arrive_whole_and_in_order_through_delay_and_loss()
    {
        const int Commits = 100;
        using var proxy = new LossyProxy(_bench.Host.EndPoint) { Delay = TimeSpan.FromMilliseconds(200), Loss = 0.1 };
        var (master, guest) = _bench.Meet(proxy.EndPoint, proxy.EndPoint);
        TestPlayer[] players = [master, guest];

        for (var i = 0; i < Commits; i++)
        {
            foreach (var player in players)
            {
                // Set without a commit of its own, so it has to travel with the next one: the
                // change that carries count 7 must also carry twin 7, as a long.
                player.Client.LocalPlayer.Properties["twin"] = (long)i;
                player.Commit("count", i);
            }
        }
        _bench.Until(() => players.All(player => player.Changes.Count == Commits));

        var expected = Enumerable.Range(0, Commits).Select(i => (i, (long)i));
        Assert.All(players, player =>
            Assert.Equal(expected, player.Changes.Select(c => ((int)c["count"]!, (long)c["twin"]!)))
        );
    }

    [Fact]
    public void Both_ends_notice_a_cut_line_and_a_dead_host_fails_the_connection()
    {
        using var proxy = new LossyProxy(_bench.Host.EndPoint);
        var (master, guest) = _bench.Meet(proxy.EndPoint);

        // The line is cut only once both players have met. The newcomer is then dialled without
        // waiting, since Connect would assert a connection that cannot come about.
        proxy.Loss = 1;
        var newcomer = _bench.Dial(proxy.EndPoint);
        _bench.Until(() => master.Client.Players.Count == 1 && !guest.Client.IsConnected && newcomer.Heard.Count > 0);

        Assert.Equal(["lost", "disconnected"], guest.Heard[^2..]);
        Assert.Equal(["unreachable", "disconnected"], newcomer.Heard);
    }

    [Fact]
    public void Disconnecting_is_answered_even_with_no_connection()
    {
        // This player is not one of the bench's, so the test has to poll it itself.
        var player = new TestPlayer();
        player.Client.Disconnect();
        player.Client.Poll();
        Assert.Equal(["disconnected"], player.Heard);
    }
}
