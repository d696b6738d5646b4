using Client.DataModel;
using Client.Scenes.Battle;
using Kavo.Foundation;
using Kavo.Process;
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
    private const double StallsPerAnnouncement = 0.06;
    private const double StallsPerFrame = 0.0001;

    private readonly Random _random = new();
    private int _announced;

    public ModelBattle? Battle { get; set; }

    protected override void OnLateFrame()
    {
        var announced = Battle?.P1Data.SentPhase ?? 0;
        var stallChance = announced == _announced ? StallsPerFrame : StallsPerAnnouncement;
        _announced = announced;
        if (_random.NextDouble() < stallChance)
        {
            Thread.Sleep(_random.Next(LongestStallMilliseconds));
        }
        else if (Battle.Exists() ? IsWaiting(Battle) : Director.CommManager.RelayEnabled)
        {
            Thread.Sleep(WaitingMilliseconds);
        }
    }

    private static bool IsWaiting(ModelBattle battle)
    {
        var states = battle.BattleStateDelegates;
        StateStackDelegate barrier = states.StateSynchronize;
        var awaitsEcho =
            (BattlePhase)battle.P1Data.SentPhase
                is BattlePhase.MulliganCompleted
                    or BattlePhase.SetEvokeCompleted
                    or BattlePhase.SetInvokeCompleted
                    or BattlePhase.Sync
            && battle.P2Data.EchoPhase != battle.P1Data.SentPhase;
        return battle.IsMultiBattle
            && (
                awaitsEcho
                || battle.GiveUpDetected
                || states.Frame.Fsm.CurrentProcess == barrier
                || battle.ResultLayer?.Fsm.CurrentProcess == barrier
            );
    }
}
