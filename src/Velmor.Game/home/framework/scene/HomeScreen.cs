using System.Runtime.CompilerServices;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home;

/// <summary>
/// A home screen that takes one click a tick: from the header, the menu bar, its own buttons or the back key, in that
/// order. Its idle state acts on <see cref="ClickedId"/>, which is forgotten at the end of the tick.
/// </summary>
/// <typeparam name="TButtonId">The screen's buttons, with 0 for none and no value that a bar uses.</typeparam>
public abstract class HomeScreen<TButtonId>(int subStacks = 0) : HomeLayerBase(subStacks)
    where TButtonId : struct, Enum
{
    /// <summary>The pending click: a <typeparamref name="TButtonId"/>, or an id of the header or the menu bar.</summary>
    public int ClickedId { get; protected set; }

    protected TButtonId Clicked => Unsafe.BitCast<int, TButtonId>(ClickedId);

    protected bool AcceptsClick => Interactable && ClickedId == 0;

    /// <summary>Whether the screen acts on the header and the menu bar.</summary>
    protected virtual bool TakesBarClicks => true;

    /// <summary>The button that the back key stands for, if any.</summary>
    protected virtual TButtonId BackKeyButton => default;

    public virtual void OnButtonClicked(TButtonId id)
    {
        if (AcceptsClick)
        {
            ClickedId = Unsafe.BitCast<TButtonId, int>(id);
        }
    }

    /// <summary>
    /// Goes, with the decide sound, to the home layer of the menu bar button in <see cref="ClickedId"/>, when the
    /// pending click is one of the menu bar's.
    /// </summary>
    protected void PushSwitchToClickedMenuLayer(StateStack sm)
    {
        if (Model.ClickedMenuButton(ClickedId))
        {
            Sounds.DecideSmall.Play();
            PushSwitchHomeLayerSequence(sm, Model.RequestHomeLayer);
        }
    }

    public override void Reset()
    {
        base.Reset();
        ClickedId = 0;
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        ClickedId = 0;
        ModelHome.Instance?.ResetBarClicks();
    }

    protected override void DoInput()
    {
        ReleaseGesture();
        if (AcceptsClick && TakesBarClicks && Model is { } model)
        {
            ClickedId = model.Header.HasClicked
                ? (int)model.Header.GetClickedId()
                : (int)model.MenuButtons.GetClickedId();
        }
        if (TouchDispatcher.BackButtonTouched)
        {
            OnButtonClicked(BackKeyButton);
        }
    }
}
