using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home.Card;

/// <summary>
/// A screen shown above the card top. Its clicked id is the home model's shared one, which the card top's tabs also
/// write; it switches the card top's child, and leaves the card area for the menu bar's screens.
/// </summary>
public abstract class CardTopChildLayer : HomeLayerBase
{
    private const float SlideSeconds = 0.1f;

    protected CardTopChildLayer(int subStacks = 0)
        : base(subStacks) { }

    /// <summary>The click of this tick, shared with the card top.</summary>
    public LayerCardTopButtonId ClickedId
    {
        get => (LayerCardTopButtonId)(Model?.CardTopClickedId ?? 0);
        set => Model?.CardTopClickedId = (int)value;
    }

    protected bool AcceptsClick => Interactable && ClickedId == LayerCardTopButtonId.None;

    public void OnButtonClicked(LayerCardTopButtonId id)
    {
        if (AcceptsClick && Enum.IsDefined(id) && id != LayerCardTopButtonId.None)
        {
            ClickedId = id;
        }
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        ClickedId = LayerCardTopButtonId.None;
        Model?.ResetBarClicks();
    }

    /// <summary>Slides out with the card top's overlay, for a screen outside the card area.</summary>
    public override void PushStateLayerOut(StateStack state) =>
        PushStateSlideOut(state, SlideSeconds, isParentLayer: true, isPullLayer: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Overlay.AnchoredPosition = SlideStartPos;
    }

    /// <summary>Sets the card top as the parent, so that it follows this screen out of the card area.</summary>
    protected void AdoptCardTop() => ParentLayer = PrevLayer as HomeLayerBase;

    /// <summary>The header's click, else the menu bar's; true when one was taken.</summary>
    protected bool TakeBarClick()
    {
        if (Model.Header.HasClicked)
        {
            ClickedId = (LayerCardTopButtonId)Model.Header.GetClickedId();
        }
        else if (Model.MenuButtons.HasClicked)
        {
            ClickedId = (LayerCardTopButtonId)Model.MenuButtons.GetClickedId();
        }
        return ClickedId != LayerCardTopButtonId.None;
    }

    /// <summary>Acts on a tab of the card top, the rune button and the menu bar. False for another click.</summary>
    protected bool HandleCommonClick(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerCardTopButtonId.DeckList:
                Sounds.DecideSmall.Play();
                PushStateSwitchSubLayerSequence_(sm, CardChildLayer.DeckList);
                return true;
            case LayerCardTopButtonId.LevelUpList:
                Sounds.DecideSmall.Play();
                PushStateSwitchSubLayerSequence_(sm, CardChildLayer.LevelUpList);
                return true;
            case LayerCardTopButtonId.CardList:
                Sounds.DecideSmall.Play();
                PushStateSwitchSubLayerSequence_(sm, CardChildLayer.CardList);
                return true;
            case LayerCardTopButtonId.RuneShop:
                Sounds.DecideSmall.Play();
                Model.HomeStateDelegates.PushStateRuneShop(sm, this);
                return true;
            case >= LayerCardTopButtonId.MenuHome and <= LayerCardTopButtonId.MenuRuneShop:
                if (Model.ClickedMenuButton((int)ClickedId))
                {
                    Sounds.DecideSmall.Play();
                    PushSwitchHomeLayerSequence(sm, Model.RequestHomeLayer);
                }
                return true;
            default:
                return false;
        }
    }

    /// <summary>Gives way to another child of the card top: slides out alone and pulls itself, and the card top opens it.</summary>
    protected void PushStateSwitchSubLayerSequence_(StateStack state, CardChildLayer childLayer)
    {
        if (childLayer == Model.RequestCardChildLayer)
        {
            return;
        }

        var names = DefineHome.CardChildLayerAssetBundleNames[childLayer].Split(',');
        var isLoaded = SceneHelper.IsLoaded(names[1]);
        Model.RequestCardChildLayer = childLayer;
        state.Init(StatePullLayer);
        if (!isLoaded)
        {
            state.Push(StateWaitForSceneLoad, frame => frame.Label = names[1]);
        }
        PushStateSlideOut(state, SlideSeconds);
        if (!isLoaded)
        {
            PushStateSceneAsyncLoader(GetSubSm(0), names[0], names[1]);
        }
    }
}
