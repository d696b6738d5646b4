using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Summon;

/// <summary>Asks before a draw: its price in runes, the runes held, and those left after it.</summary>
public sealed partial class LayerHomeSummonConfirmationDialog : LayerHomeDialog
{
    /// <summary>After the home model and the UI camera: the price, a boxed int.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        var price = argv.Get<int>(2);
        var held = ModelHome.TotalRune;
        NeedCountNumber.Value = price;
        CurrentCountNumber.Value = held;
        NextCountNumber.Value = held - price;
        NeedCountNumber.Apply();
        CurrentCountNumber.Apply();
        NextCountNumber.Apply();
        Array.ForEach(AligmentIconArray, icon => icon.Apply());
        BackKeyId = LayerHomeDialogButtonId.Button1;
        SetButton(DialogButtons.CancelOk);
        PushOpeningSequence();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup.Alpha = 0;
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        if (!HasClicked)
        {
            return StateStackResult.Yield;
        }
        if (ClickedId == LayerHomeDialogButtonId.Button2)
        {
            Sounds.DecideBig.Play();
        }
        else
        {
            PlayClickedSE(ClickedId);
        }
        PushClose(sm);
        return StateStackResult.Yield;
    }
}
