using Client.Scenes.Battle;
using Kavo.Foundation;
using Velmor.Engine;

namespace Velmor.Playtest;

/// <summary>
/// Lets a game run as fast as it can while it has work of its own, and slows it while it waits for its peer. Now and
/// then it freezes for a moment, most often just after announcing a phase, when the peer may run past it.
/// </summary>
internal sealed class PeerPace : Component
{
    private const int WaitingMilliseconds = 6;
    private const int LongestStallMilliseconds = 250;
    private const double StallsPerAnnouncement = 0.12;
    private const double StallsPerFrame = 0.0003;

    private readonly Random _random = new();
    private (int Own, int Peer) _phases;
    private bool _isAhead;

    public ModelBattle? Battle { get; set; }

    protected override void OnLateFrame()
    {
        if (Battle.OrNull() is not { IsSynchronizing: true, IsGameSet: false } battle)
        {
            Thread.Sleep(Director.CommManager.RelayEnabled ? WaitingMilliseconds : 0);
            return;
        }

        var phases = (Own: battle.P1Data.SentPhase, Peer: battle.P2Data.SentPhase);
        var hasAnnounced = phases.Own != _phases.Own;
        _isAhead =
            battle.IsMultiBattle
            && phases.Own != phases.Peer
            && phases.Peer == _phases.Peer
            && (_isAhead || hasAnnounced);
        _phases = phases;

        if (_random.NextDouble() < (hasAnnounced ? StallsPerAnnouncement : StallsPerFrame))
        {
            Thread.Sleep(_random.Next(LongestStallMilliseconds));
        }
        else if (_isAhead)
        {
            Thread.Sleep(WaitingMilliseconds);
        }
    }
}
