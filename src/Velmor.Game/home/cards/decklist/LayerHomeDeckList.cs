/*
 * Turns touches on the deck list into one pending click and acts on it in a state machine. The
 * carousel calls the handlers, which record ClickedId and, for icons, the requested index;
 * StateIdle_ then reads them and pages, slides, pushes a dialog or leaves for another layer.
 * Initialize stacks the opening states so that the carousel is filled before the first idle step.
 * Build makes the carousel, and SetModel hangs it in the model's task tree.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>
/// The saved decks, one at a time in the carousel, and every deck operation: organise, costume, rename, view the
/// cards, the deck menu with its code and deletion, and new decks by evoker, by copy or from a code.
/// </summary>
public sealed partial class LayerHomeDeckList : CardTopChildLayer, IDeckSelectList
{
    public const string SceneName = "Home_DeckList";

    private const float SlideSeconds = 0.1f;

    public int RequestDeckIndex { get; set; }
    public int RequestPagingIconIndex { get; set; }

    public TaskPaging TaskPaging => TaskDeckSelectList.TaskPaging;
    public int CurrentDeckIndex => TaskDeckSelectList.CurrentDeckIndex;
    public int CurrentPagingIconIndex => TaskDeckSelectList.CurrentPagingIconIndex;

    /// <summary>The saved deck at that position, or null past the last.</summary>
    public static gv.UserDeck? GetNumberDeck_(int index) => index < gv.DeckCount ? gv.getDeckAtIndex(index) : null;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        // The stack runs from the top, so the states go in backwards: the illustration loader runs
        // first, then StateInit_, the slide-in and the tutorial dialog, with StateIdle_ left at
        // the bottom. Pushing StateInit_ before the slide-in would slide in a carousel not yet
        // filled.
        Sm.Init(StateIdle_);
        Model.HomeStateDelegates.PushStateTutorialDialogLoader(Sm, TutorialDialogType.DeckOrganize, this);
        PushStateSlideIn(Sm, SlideSeconds);
        Sm.Push(StateInit_);
        DeckCarouselScreen.PushStateDeckIllustLoader(Sm, Model.HomeStateDelegates);
    }

    public override void Reset()
    {
        base.Reset();
        DeckCarouselScreen.Release(this, TaskDeckSelectList);
    }

    public override void SetModel(SceneModel? model)
    {
        base.SetModel(model);
        // Bind detaches the carousel before attaching it again, and a model that is not a
        // ModelHome, null included, leaves it detached. Leaving a parent also stores the shown
        // deck as GameData.SelectDeckId, if IsSaveSelectDeckId is set and a deck exists.
        DeckCarouselHost.Bind(TaskDeckSelectList, this, model);
    }

    public void OnScrollLeftButton() => Take(LayerCardTopButtonId.LeftInfoScroll);

    public void OnScrollRightButton() => Take(LayerCardTopButtonId.RightInfoScroll);

    public void OnIconButton(UIDeckSelectIcon icon)
    {
        if (AcceptsClick && icon.Index != CurrentDeckIndex)
        {
            RequestDeckIndex = icon.Index;
            ClickedId = LayerCardTopButtonId.DeckSelectIcon;
        }
    }

    public void OnPagingIconButton(UIPagingIcon pagingIcon)
    {
        if (AcceptsClick && pagingIcon.Index != CurrentPagingIconIndex)
        {
            RequestPagingIconIndex = pagingIcon.Index;
            ClickedId = LayerCardTopButtonId.PagingIconSelect;
        }
    }

    public void OnMenuButton() => Take(LayerCardTopButtonId.DeckMenu);

    public void OnCostumeChangeButton() => Take(LayerCardTopButtonId.CostumeChange);

    public void OnDeckRenameButton() => Take(LayerCardTopButtonId.DeckRename);

    public void OnDeckViewButton() => Take(LayerCardTopButtonId.DeckView);

    public void OnDeckOrganizeButton() => Take(LayerCardTopButtonId.DeckOrganize);

    protected override void DoInput()
    {
        ReleaseGesture();
        if (!Interactable)
        {
            // Clicks that came in while the layer was not interactable are dropped, so they cannot
            // fire once input returns.
            ClickedId = LayerCardTopButtonId.None;
            Model?.ResetBarClicks();
        }
        else if (ClickedId == LayerCardTopButtonId.None && !TakeBarClick())
        {
            // Reached only when neither a button nor the bar has supplied a click, so a gesture
            // does not replace one.
            CaptureGesture();
        }
        base.DoInput();
    }

    private void Take(LayerCardTopButtonId id)
    {
        if (AcceptsClick)
        {
            ClickedId = id;
        }
    }

    private gv.UserDeck CurrentDeck => gv.getDeckAtIndex(CurrentDeckIndex);

    private StateStackResult StateInit_(StateStack sm)
    {
        AdoptCardTop();
        InitializeDeckInfomation_();
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>Fills the carousel with every saved deck, and offers a new deck while there is room.</summary>
    private void InitializeDeckInfomation_()
    {
        // The spread hands over a new list, so decks added to or removed from UserDeckList later
        // do not change the carousel's own list. The final 0 asks for no evoker.
        TaskDeckSelectList.Initialize([.. gv.Instance.UserDeckList], this, DeckInfomationFlags.All, 0);
        // The two tests are exact opposites: at PossessionDeckMax - 1 decks the enabled button
        // shows, at PossessionDeckMax the disabled one.
        DeckCreateButtonObj.SetActive(gv.DeckCount < DefineHome.PossessionDeckMax);
        DeckCreateButtonObjDisable.SetActive(gv.DeckCount > DefineHome.PossessionDeckMax - 1);
        // Has to follow Initialize, which clears and refills the list of panels walked here.
        DisableUnbuiltButtons();
    }

    /// <summary>Greys out the buttons whose screens the game does not have.</summary>
    private void DisableUnbuiltButtons()
    {
        foreach (var panel in TaskDeckSelectList.UIDeckInfomationList)
        {
            panel.OrganizeButton.Interactable = ModelHome.CanOpen(HomeLayer.DeckOrganize);
            panel.CostumeChangeButton.Interactable = ModelHome.CanOpen(HomeLayer.CostumeChange);
        }
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        // The order matters, as the first test that holds ends the step: HandleCommonClick, which
        // is handed the stack, is reached only with a click pending and the pager at rest.
        if (
            Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this)
            || TaskDeckSelectList.IsPaging
            || ClickedId is LayerCardTopButtonId.None or LayerCardTopButtonId.DeckList
            || HandleCommonClick(sm)
        )
        {
            // The tab of the deck list itself changes nothing here, and is not heard.
            return StateStackResult.Yield;
        }

        switch (ClickedId)
        {
            case LayerCardTopButtonId.CreateDeck:
                Sounds.DecideSmall.Play();
                sm.Push(StateCreateNewDeckDialog_);
                break;
            case LayerCardTopButtonId.LeftInfoScroll:
                // The pager loops, so previous from the first deck leads to the last; its page
                // delegate makes the icon strip follow.
                TaskPaging.PagingPrev();
                break;
            case LayerCardTopButtonId.RightInfoScroll:
                TaskPaging.PagingNext();
                break;
            case LayerCardTopButtonId.DeckSelectIcon:
                Sounds.DecideSmall.Play();
                // Only records the request; the carousel slides on its own ticks and ignores
                // further requests until done. A higher index leaves towards SlideEndPos and
                // enters from SlideStartPos, a lower one the reverse: from deck 2, icon 5 goes
                // forward and icon 0 backward.
                TaskDeckSelectList.ApplyDeckInfomationChange(RequestDeckIndex, SlideStartPos.X, SlideEndPos.X);
                break;
            case LayerCardTopButtonId.PagingIconSelect:
                Sounds.DecideSmall.Play();
                // Scrolls the icon strip alone, so the deck shown stays: page index 1 brings up
                // the icons of positions 6 to 11.
                TaskDeckSelectList.ApplyPagingIconChange(RequestPagingIconIndex);
                break;
            case LayerCardTopButtonId.DeckMenu:
                Sounds.DecideSmall.Play();
                PushStateDeckMenu_(sm, CurrentDeck.Id);
                break;
            // If the layer cannot be opened, no case matches and the click does nothing, not even
            // a sound.
            case LayerCardTopButtonId.CostumeChange when ModelHome.CanOpen(HomeLayer.CostumeChange):
                Sounds.DecideSmall.Play();
                GameData.SelectDeckId = gv.getDeckIdAtIndex(CurrentDeckIndex);
                LeaveFor(sm, HomeLayer.CostumeChange);
                break;
            case LayerCardTopButtonId.DeckRename:
                Sounds.DecideSmall.Play();
                var deck = CurrentDeck;
                // The frame takes the position, id and present name at the push, so the rename
                // state has them without a new lookup.
                sm.Push(StateChangeDeckName_, frame =>
                    (frame.Index, frame.Extra, frame.Label) = (CurrentDeckIndex, deck.Id, deck.DeckName)
                );
                break;
            case LayerCardTopButtonId.DeckView:
                Sounds.DecideSmall.Play();
                PushStateDeckCardViewSceneLoader_(sm, CurrentDeck.Id);
                break;
            case LayerCardTopButtonId.DeckOrganize when ModelHome.CanOpen(HomeLayer.DeckOrganize):
                Sounds.DecideSmall.Play();
                LeaveFor(sm, HomeLayer.DeckOrganize);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Leaves for a screen of the card area that hides the menu bar.</summary>
    private void LeaveFor(StateStack sm, HomeLayer layer)
    {
        Model.MenuButtons.SetCurrentButton(UIMenuButtonId.None);
        PushSwitchHomeLayerSequence(sm, layer);
    }

    /// <summary>
    /// Names the deck by id rather than by position. The argument array is positional: the model
    /// first, then the id.
    /// </summary>
    private void PushStateDeckCardViewSceneLoader_(StateStack sm, long deckId) =>
        StateHome.PushStateSceneLoader(
            sm,
            DefineHome.CardArchive,
            LayerHomeDeckCardView.SceneName,
            this,
            isShowLoadUI: true,
            [Model, deckId]
        );
}
