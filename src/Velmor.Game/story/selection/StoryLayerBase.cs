using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Story;

/// <summary>
/// The story top and the screens it hosts. They share one click, which the story top keeps: a hosted screen reads and
/// writes the story top's, and handles it in the tick in which it is seen, or it is dropped.
/// </summary>
public abstract class StoryLayerBase : HomeLayerBase
{
    protected const float FadeSeconds = 0.15f;

    private const float TweenOutSeconds = 0.3f;

    /// <summary>The story top below a hosted screen; none for the story top itself.</summary>
    public LayerHomeStoryTop? StoryParentLayer { get; protected set; }

    /// <summary>The pending click, a <see cref="LayerStoryTopButtonId"/>; 0 for none.</summary>
    public virtual int ClickedId
    {
        get => StoryParentLayer?.ClickedId ?? 0;
        set => StoryParentLayer?.ClickedId = value;
    }

    protected LayerStoryTopButtonId Clicked => (LayerStoryTopButtonId)ClickedId;

    protected bool AcceptsClick => Interactable && ClickedId == 0;

    public void OnButtonClicked(LayerStoryTopButtonId id)
    {
        if (AcceptsClick && id != LayerStoryTopButtonId.None)
        {
            ClickedId = (int)id;
        }
    }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
    }

    /// <summary>The screen's opening: the set-up, then the fade-in, then the idle state that stays below.</summary>
    protected void PushOpening(StateStackDelegate idle, StateStackDelegate init)
    {
        Sm.Init(idle);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(init);
    }

    /// <summary>Takes a press on a row when the screen accepts clicks; the caller keeps the row's number.</summary>
    protected bool TakeRowClick()
    {
        if (!AcceptsClick)
        {
            return false;
        }
        ClickedId = (int)LayerStoryTopButtonId.ScrollItemButton;
        return true;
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
        TickWidgets();
        base.OnTickFrame();
        ClickedId = 0;
        Model?.ResetBarClicks();
        ForgetRowClick();
    }

    /// <summary>The per-frame update of the screen's lists.</summary>
    protected virtual void TickWidgets() { }

    /// <summary>Forgets the row number that came with the click of this tick.</summary>
    protected virtual void ForgetRowClick() { }

    protected override void DoInput()
    {
        ReleaseGesture();
        if (!Interactable)
        {
            ClickedId = 0;
            Model?.ResetBarClicks();
        }
        else if (ClickedId == 0 && Model is { } model)
        {
            ClickedId = model.Header.HasClicked
                ? (int)model.Header.GetClickedId()
                : (int)model.MenuButtons.GetClickedId();
            if (ClickedId == 0 && Kavo.Devices.TouchDispatcher.BackButtonTouched)
            {
                // The back key stands for the menu bar's home button.
                ClickedId = (int)LayerStoryTopButtonId.MenuHome;
            }
        }
        base.DoInput();
    }

    /// <summary>A hosted screen finds the story top: the layer below it.</summary>
    protected void FindStoryParent()
    {
        ParentLayer = PrevLayer as HomeLayerBase;
        StoryParentLayer = PrevLayer as LayerHomeStoryTop;
    }

    /// <summary>Asks the story top for another hosted screen, and leaves without fading the story top.</summary>
    protected void PushChangeChild(StateStack sm, StoryChildLayer child, long eventStoryId = 0)
    {
        if (StoryParentLayer is { } top)
        {
            top.RequestChildLayer = child;
            top.RequestEventStoryId = eventStoryId;
        }
        PushStateAlphaOut(sm, FadeSeconds, isParentLayer: false, isPullLayer: true);
    }

    /// <summary>A menu-bar click: leaves for that screen when it is another one.</summary>
    protected bool PushMenuSwitch(StateStack sm, LayerStoryTopButtonId id)
    {
        if (!Model.ClickedMenuButton((int)id))
        {
            return false;
        }
        Sounds.DecideSmall.Play();
        PushSwitchHomeLayerSequence(sm, Model.RequestHomeLayer);
        return true;
    }

    /// <summary>A menu-bar click on an event screen: the tweens run back, and the screen and then its host leave.</summary>
    protected bool PushMenuLeave(StateStack sm, LayerStoryTopButtonId id)
    {
        if (!Model.ClickedMenuButton((int)id))
        {
            return false;
        }
        Sounds.DecideSmall.Play();
        PushStateTweenAnimationOut(sm, TweenOutSeconds, isPullLayer: true);
        return true;
    }
}
