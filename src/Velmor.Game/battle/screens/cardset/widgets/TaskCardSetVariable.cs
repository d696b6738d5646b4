/*
 * Copies both sides' power and AF from the battle model into the number widgets on each tick of
 * its single state, so nobody has to report a change. OnEnter installs the formatter that can hide
 * a power.
 */
using Kavo.Process;
using Kavo.UI;

namespace Client.Scenes.Battle;

/// <summary>The placement during which the counters are shown.</summary>
public enum CardSetVariableMode
{
    Evoke,
    Invoke,
}

/// <summary>The two sides' total power and AF.</summary>
public sealed partial class TaskCardSetVariable : CardSetWidget, IModelReceptor<ModelBattle>
{
    private const string UnknownPower = "?";

    public GuiNumber P1TotalPower { get; private set; } = null!;
    public GuiNumber P1Af { get; private set; } = null!;
    public GuiNumber P1AfMax { get; private set; } = null!;
    public GuiNumber P2TotalPower { get; private set; } = null!;
    public GuiNumber P2Af { get; private set; } = null!;
    public GuiNumber P2AfMax { get; private set; } = null!;
    public CardSetVariableMode Mode { get; private set; }

    public static void TotalPowerFormatter(GuiNumber number)
    {
        // Any value below zero is drawn as a question mark; zero is an ordinary power and goes to
        // the default formatter.
        if (number.CurrentValue < 0)
        {
            number.SetText(UnknownPower);
        }
        else
        {
            GuiNumber.DefaultFormatter(number);
        }
    }

    public void ChangeMode(CardSetVariableMode mode) => Mode = mode;

    public override void OnEnter()
    {
        base.OnEnter();
        // Both powers share the formatter, while the AF numbers keep their own.
        P1TotalPower.Formatter = P2TotalPower.Formatter = TotalPowerFormatter;
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        // The opponent's power is taken from DisplayP2Power, not from its TotalPower, so the model
        // decides what this player may see.
        var (own, opponent) = (Model.P1Data, Model.P2Data);
        (P1TotalPower.Value, P1Af.Value, P1AfMax.Value) = (own.TotalPower, own.Af, own.AfMax);
        (P2TotalPower.Value, P2Af.Value, P2AfMax.Value) = (Model.DisplayP2Power, opponent.Af, opponent.AfMax);
        return StateStackResult.Yield;
    }
}
