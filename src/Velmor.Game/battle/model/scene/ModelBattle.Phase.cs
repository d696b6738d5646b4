/*
 * Tracks the step of the turn this device is in and how long its player has been choosing.
 * SetBattlePhase stores the phase and clears the clock on entry to a choosing phase. UpdateTimer
 * then takes its first reading as the start and derives Timer from later ones, which IsTimedOut
 * and TimerRatio compare with the current phase's limit.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

// This device's phase, and the timer of the card-set phases. The timer counts real time, and only against a peer.
public sealed partial class ModelBattle
{
    private const float DefaultTimeLimit = 60;
    private const float NotStarted = float.MinValue;

    /// <summary>Setting it leaves the timer alone; <see cref="SetBattlePhase"/> does not.</summary>
    public BattlePhase BattlePhase { get; set; }

    public float MulliganTimeLimit { get; set; } = 30;
    public float EvokeTimeLimit { get; set; } = DefaultTimeLimit;
    public float InvokeTimeLimit { get; set; } = DefaultTimeLimit;

    public bool InMulliganPhase => BattlePhase is BattlePhase.Mulligan or BattlePhase.MulliganCompleted;
    public bool InEvokePhase => BattlePhase is BattlePhase.SetEvoke or BattlePhase.SetEvokeCompleted;
    public bool InInvokePhase => BattlePhase is BattlePhase.SetInvoke or BattlePhase.SetInvokeCompleted;
    public bool InCardSetPhase => InEvokePhase || InInvokePhase;
    /// <summary>
    /// The clock stands still in MulliganCompleted but runs on in the completed card-set phases,
    /// where IsChoosing keeps IsTimedOut false.
    /// </summary>
    public bool TimerEnabled => BattlePhase == BattlePhase.Mulligan || InCardSetPhase;

    public float TimeLimit =>
        InMulliganPhase ? MulliganTimeLimit
        : InEvokePhase ? EvokeTimeLimit
        : InInvokePhase ? InvokeTimeLimit
        : DefaultTimeLimit;

    public float Timer
    {
        get => IsMultiBattle && (InMulliganPhase || InCardSetPhase) ? field : 0;
        private set;
    }

    public float StartTime { get; private set; } = NotStarted;
    public bool IsTimedOut => IsChoosing && Timer >= TimeLimit;
    public float TimerRatio => TimeLimit > 0 ? Maths.Clamp01(Timer / TimeLimit) : 0;

    private bool IsChoosing => BattlePhase is BattlePhase.Mulligan or BattlePhase.SetEvoke or BattlePhase.SetInvoke;

    public void SetBattlePhase(BattlePhase phase)
    {
        BattlePhase = phase;
        if (IsChoosing)
        {
            ResetTimer();
        }
    }

    public void ResetTimer() => (Timer, StartTime) = (0, NotStarted);

    public void UpdateTimer()
    {
        if (!TimerEnabled)
        {
            return;
        }
        var now = (float)Time.Real;
        // A negative start means not started, so time counts from the first update after a reset,
        // not from the reset itself.
        if (StartTime < 0)
        {
            StartTime = now;
        }
        // The cap still satisfies the >= in IsTimedOut: with a start of 100 and a limit of 60, a
        // reading of 175 gives 60.
        Timer = Math.Max(0, Math.Min(now - StartTime, TimeLimit));
    }
}
