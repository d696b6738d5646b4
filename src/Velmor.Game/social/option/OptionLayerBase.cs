using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home.Option;

/// <summary>
/// The base of the option screens: a pop-up above the screen that opened it. It takes one click a frame, by the name of
/// a member of its button enumeration, while it takes input; the back key stands for its close button.
/// </summary>
public abstract class OptionLayerBase<TButtonId>(int subStacks = 0) : HomeLayerBase(subStacks)
    where TButtonId : struct, Enum
{
    public const float FadeSeconds = 0.15f;

    /// <summary>The click of this frame; none after every tick.</summary>
    public TButtonId ClickedId { get; protected set; }

    /// <summary>The button that the back key stands for.</summary>
    protected abstract TButtonId BackKeyId { get; }

    protected bool HasClick => !EqualityComparer<TButtonId>.Default.Equals(ClickedId, default);

    protected override int SortOrder => HomeOrder.Popup;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        Interactable = false;
    }

    public override void OnTickFrame()
    {
        DoInput();
        UpdateScrollers();
        base.OnTickFrame();
        ClickedId = default;
    }

    public void OnButtonClicked(string id)
    {
        if (ButtonNames.TryParse<TButtonId>(id, out var button))
        {
            TakeClick(button);
        }
    }

    /// <summary>Keeps a click while the screen takes input and no other click waits.</summary>
    protected bool TakeClick(TButtonId button)
    {
        if (!Interactable || HasClick)
        {
            return false;
        }
        ClickedId = button;
        return true;
    }

    /// <summary>Lets the screen's recycling lists follow their scroll position, between input and the states.</summary>
    protected virtual void UpdateScrollers() { }

    protected override void DoInput() => ClickedId = ClickAfterInput(ClickedId, default, BackKeyId);

    /// <summary>The way out of every option screen: the cancel sound, and a fade that pulls the layer.</summary>
    protected void PushStateClose(StateStack sm)
    {
        Sounds.Cancel.Play();
        PushStateFadeOut(sm);
    }

    protected void PushStateFadeOut(StateStack sm) => PushStateAlphaOut(sm, FadeSeconds, isPullLayer: true);

    /// <summary>The opening of most option screens: the set-up runs first, then the pop-in, then the idle state.</summary>
    protected void PushOpening(StateStackDelegate idle, StateStackDelegate init) =>
        PushPopupOpening(idle, init, FadeSeconds);
}
