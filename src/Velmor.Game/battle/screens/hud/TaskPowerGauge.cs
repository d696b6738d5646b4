/*
 * Animates two powers and their shares of a bar towards requested values. In Active and Result
 * mode, OnUpdate takes the requests from the model each frame; in the other modes they stay as
 * SetPower and SetAmount left them. Each Player then takes one step and writes its number and bar.
 * Without a model nothing moves, not even the fade.
 */
using System.Collections;
using Kavo.Process;
using Kavo.UI;

namespace Client.Scenes.Battle;

/// <summary>Counts both sides' powers up or down, and splits a bar between them.</summary>
public sealed partial class TaskPowerGauge : TaskNode, IModelReceptor<ModelBattle>
{
    private const float HalfWidth = 245;
    private const float FadeSpeed = 15;

    public static Vector2 FieldPosition { get; } = new(0, 50);
    public static Vector2 AttackPosition { get; } = new(0, -260);

    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public Player[] Players { get; private set; } = [];
    public PowerGaugeMode Mode { get; private set; }
    public ModelBattle? Model { get; private set; }

    public Player P1 => Players[0];
    public Player P2 => Players[1];

    /// <summary>
    /// Compares with the requests, while IsFixed compares with the model's totals; the two can
    /// differ when the requests do not come from the model.
    /// </summary>
    public bool IsBusy => P1.CurrentPower != P1.RequestPower || P2.CurrentPower != P2.RequestPower;

    public bool IsFixed =>
        Model is not null && P1.CurrentPower == Model.P1Data.TotalPower && P2.CurrentPower == Model.P2Data.TotalPower;

    /// <summary>Where along the bar the two powers meet, measured from its middle.</summary>
    public static float BorderX(int ownPower, int otherPower) =>
        Maths.Lerp(-HalfWidth, HalfWidth, OwnShare(ownPower, otherPower));

    public void SetModel(ModelBattle? model) => Model = model;

    public void Reset()
    {
        Mode = PowerGaugeMode.Hide;
        SetToFieldPosition();
        Array.ForEach(Players, side => side.Reset());
    }

    public void SetMode(PowerGaugeMode mode) => Mode = mode;

    public void SetPower(int index, int power) => Players[index].RequestPower = power;

    /// <summary>
    /// The share is not derived from SetPower, so a caller that feeds the gauge by hand sets both.
    /// </summary>
    public void SetAmount(int index, float amount) => Players[index].RequestAmount = amount;

    public void SetToFieldPosition() => ((Rect)Node).AnchoredPosition = FieldPosition;

    public void SetToAttackPosition() => ((Rect)Node).AnchoredPosition = AttackPosition;

    public override void OnEnter() => Fsm.Init(AwaitResult());

    public override int OnUpdate(float dt)
    {
        if (Model is null)
        {
            return 0;
        }

        // Runs before this frame's step, so AwaitResult judges the numbers that the last frame
        // left.
        Fsm.Tick();
        // At 15 per second, a full fade takes a fifteenth of a second.
        CanvasGroup.Alpha = Maths.MoveTowards(CanvasGroup.Alpha, Mode == PowerGaugeMode.Hide ? 0 : 1, FadeSpeed * dt);
        if (Mode is PowerGaugeMode.Active or PowerGaugeMode.Result)
        {
            (P1.RequestPower, P2.RequestPower) = (Model.P1Data.TotalPower, Model.P2Data.TotalPower);
            P1.RequestAmount = OwnShare(P1.RequestPower, P2.RequestPower);
            P2.RequestAmount = 1 - P1.RequestAmount;
        }

        P1.Approach(dt);
        P2.Approach(dt);
        return 0;
    }

    /// <summary>
    /// Two sides without power split the bar evenly, which also avoids dividing by zero. The
    /// parameters are floats so that whole powers divide properly: 3 against 1 gives 0.75, which
    /// BorderX turns into 122.5.
    /// </summary>
    private static float OwnShare(float ownPower, float otherPower) =>
        ownPower + otherPower < 1 ? 0.5f : ownPower / (ownPower + otherPower);

    /// <summary>
    /// Waits for Result first, so totals that happen to match earlier in the turn do not end it.
    /// </summary>
    private IEnumerator AwaitResult()
    {
        while (Mode != PowerGaugeMode.Result)
        {
            yield return null;
        }
        while (!IsFixed)
        {
            yield return null;
        }
    }

    /// <summary>One side's number and its share of the bar.</summary>
    public sealed class Player(GuiNumber power, Image gauge)
    {
        private const int SnapDistance = 14;
        private const float CountSpeed = 5;
        private const float AmountPerFrame = 0.05f;

        public GuiNumber Power => power;
        public Image Gauge => gauge;
        public float RequestAmount { get; set; }
        public float CurrentAmount { get; private set; }
        public int RequestPower { get; set; }
        public int CurrentPower { get; private set; }

        public void Reset() => (RequestAmount, CurrentAmount, RequestPower, CurrentPower) = (0, 0, 0, 0);

        /// <summary>Takes one frame's step towards what is requested.</summary>
        public void Approach(float dt)
        {
            // The step shrinks with the gap, and a gap of 14 or less is closed at once. With a gap
            // of 30 and a dt of 0.01 the stride is about 1.5: counting up rounds to 2, counting
            // down to 1. Both move by at least 1 while time passes, and neither overshoots after a
            // long frame.
            var gap = RequestPower - CurrentPower;
            var stride = Math.Abs(gap) * CountSpeed * dt;
            CurrentPower += gap switch
            {
                > SnapDistance => Math.Min((int)MathF.Ceiling(stride), gap),
                < -SnapDistance => Math.Max(-Math.Max((int)stride, 1), gap),
                _ => gap,
            };
            // Moves by a fixed amount per call, whatever dt is: from 0 to 0.5 takes about ten
            // frames.
            CurrentAmount = Maths.MoveTowards(CurrentAmount, RequestAmount, AmountPerFrame);
            (Power.Value, Gauge.FillAmount) = (CurrentPower, CurrentAmount);
        }
    }
}
