/*
 * Runs the copy-deck screen as states on a stack. Taps only record a request index and a click id;
 * StateIdle_ reads them on a later pass and pages the carousel, opens the card view, goes back, or
 * pushes StateDecisionDeck_. That state asks for confirmation, sends the deck's contents as a new
 * deck and, once a response is there, selects the new id and returns to the previous screen. The
 * carousel holds the current position, so the deck in question is looked up from it.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>Picks a saved deck and saves a copy of it as a new deck, then returns to the screen it came from.</summary>
public sealed partial class LayerHomeCopyDeckSelection : HomeScreen<LayerCopyDeckSelectionButtonId>, IDeckSelectList
{
    public const string SceneName = "Home_CopyDeckSelection";

    private const float SlideSeconds = 0.1f;

    /// <summary>
    /// Phases of StateDecisionDeck_, kept in its stack frame. Answer is 0, the phase in which the
    /// state waits after its first pass has opened the dialog.
    /// </summary>
    private enum DecisionStep
    {
        Answer,
        Reply,
        Saved,
        Close = 100,
    }

    /// <summary>
    /// Written by the tap handlers just before they send the click id, and read by StateIdle_ when
    /// it handles that click.
    /// </summary>
    public int RequestDeckIndex { get; set; }
    public int RequestPagingIconIndex { get; set; }

    public TaskPaging TaskPaging => TaskDeckSelectList.TaskPaging;
    public int CurrentDeckIndex => TaskDeckSelectList.CurrentDeckIndex;
    public int CurrentPagingIconIndex => TaskDeckSelectList.CurrentPagingIconIndex;

    protected override bool TakesBarClicks => false;

    protected override LayerCopyDeckSelectionButtonId BackKeyButton => LayerCopyDeckSelectionButtonId.Back;

    /// <summary>
    /// Looked up anew on each read, so it follows the carousel as it pages.
    /// </summary>
    private gv.UserDeck CurrentDeck => gv.getDeckAtIndex(CurrentDeckIndex);

    /// <summary>The saved deck at that position, or null past the last.</summary>
    public static gv.UserDeck? GetNumberDeck_(int index) => LayerHomeDeckList.GetNumberDeck_(index);

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        // The stack runs its top first, so the order here is the reverse of what happens:
        // illustrations load, StateInit_ fills the carousel, the screen slides in, and StateIdle_
        // remains.
        Sm.Init(StateIdle_);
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
        // Also runs with null, since Release unbinds the screen through SetModel(null).
        DeckCarouselHost.Bind(TaskDeckSelectList, this, model);
    }

    public override void PushStateLayerOut(StateStack state) =>
        PushStateSlideOut(state, SlideSeconds, isParentLayer: false, isPullLayer: false);

    public void OnScrollLeftButton() => OnButtonClicked(LayerCopyDeckSelectionButtonId.LeftInfoScroll);

    public void OnScrollRightButton() => OnButtonClicked(LayerCopyDeckSelectionButtonId.RightInfoScroll);

    public void OnIconButton(UIDeckSelectIcon icon)
    {
        // A tap on the deck already shown is dropped, so no slide from a deck to itself is
        // requested. The index must be stored before the click id goes out, because the id alone
        // doesn't say which icon was tapped.
        if (AcceptsClick && icon.Index != CurrentDeckIndex)
        {
            RequestDeckIndex = icon.Index;
            OnButtonClicked(LayerCopyDeckSelectionButtonId.DeckSelectIcon);
        }
    }

    public void OnPagingIconButton(UIPagingIcon pagingIcon)
    {
        if (AcceptsClick && pagingIcon.Index != CurrentPagingIconIndex)
        {
            RequestPagingIconIndex = pagingIcon.Index;
            OnButtonClicked(LayerCopyDeckSelectionButtonId.PagingIconSelect);
        }
    }

    public void OnDeckViewButton() => OnButtonClicked(LayerCopyDeckSelectionButtonId.DeckView);

    /// <summary>
    /// IDeckSelectList calls for these four handlers, but this screen only lets a deck be viewed or
    /// picked, so they do nothing.
    /// </summary>
    public void OnMenuButton() { }

    public void OnCostumeChangeButton() { }

    public void OnDeckRenameButton() { }

    public void OnDeckOrganizeButton() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Puts the content where the slide-in begins, before the first state moves it.
        Overlay.AnchoredPosition = SlideStartPos;
    }

    protected override void DoInput()
    {
        if (!Interactable)
        {
            // Clicks that arrive while the screen takes none are wiped here; otherwise one could
            // linger and fire as soon as the screen becomes interactable again.
            ClickedId = 0;
            Model?.ResetBarClicks();
            return;
        }
        base.DoInput();
        if (AcceptsClick)
        {
            CaptureGesture();
        }
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        // The spread passes a new collection, so decks added to or removed from the user's list
        // later don't change what the carousel was given.
        TaskDeckSelectList.Initialize([.. gv.Instance.UserDeckList], this, DeckInfomationFlags.DeckView, 0);
        TaskDeckSelectList.IsSaveSelectDeckId = false;
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        // The date and version check comes first, so it runs even while the carousel is paging. If
        // it pushes a state, or paging is under way, this pass ends without acting on a click.
        if (
            Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this)
            || TaskDeckSelectList.IsPaging
        )
        {
            return StateStackResult.Yield;
        }

        switch (Clicked)
        {
            case LayerCopyDeckSelectionButtonId.LeftInfoScroll:
                TaskPaging.PagingPrev();
                break;
            case LayerCopyDeckSelectionButtonId.RightInfoScroll:
                TaskPaging.PagingNext();
                break;
            case LayerCopyDeckSelectionButtonId.DeckSelectIcon:
                Sounds.DecideSmall.Play();
                TaskDeckSelectList.ApplyDeckInfomationChange(RequestDeckIndex, SlideStartPos.X, SlideEndPos.X);
                break;
            case LayerCopyDeckSelectionButtonId.PagingIconSelect:
                Sounds.DecideSmall.Play();
                TaskDeckSelectList.ApplyPagingIconChange(RequestPagingIconIndex);
                break;
            case LayerCopyDeckSelectionButtonId.DeckView:
                Sounds.DecideSmall.Play();
                StateHome.PushStateSceneLoader(
                    sm,
                    DefineHome.CardArchive,
                    LayerHomeDeckCardView.SceneName,
                    this,
                    isShowLoadUI: true,
                    [Model, CurrentDeck.Id]
                );
                break;
            case LayerCopyDeckSelectionButtonId.Back:
                Sounds.Cancel.Play();
                Model.RequestHomeLayer = Model.PrevHomeLayer;
                ReturnToPrevious(sm);
                break;
            case LayerCopyDeckSelectionButtonId.DecisionDeck:
                Sounds.DecideSmall.Play();
                // Pushed on top of the idle state, so pulling it after a cancel or an error lands
                // back here with the carousel as it was.
                sm.Push(StateDecisionDeck_);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Back to the screen that opened this one, with the deck list as the card area's child.</summary>
    private void ReturnToPrevious(StateStack sm)
    {
        Model.RequestCardChildLayer = CardChildLayer.DeckList;
        Model.MenuButtons.SetCurrentButton(UIMenuButtonId.None);
        // The child layer and the menu button are set before the switch starts, so they are in
        // place when the previous screen takes over.
        PushSwitchHomeLayerSequence(sm, Model.PrevHomeLayer);
    }

    private StateStackResult StateDecisionDeck_(StateStack sm)
    {
        var deck = CurrentDeck;
        // The first pass only opens the dialog and yields. The state resumes with Began false and
        // the phase still at Answer, and until a button result matches it yields again.
        if (sm.Began)
        {
            Model.HomeStateDelegates.PushStateDialogLoader(
                sm,
                GameData.GetLocalizedText("CARD_DIALOG_TITLE_COPY_DECK_CONF"),
                GameData.FormatLocalizedText("CARD_DIALOG_BODY_COPY_DECK_CONF", deck.DeckName),
                this,
                LayerHomeDialogButtonId.Button1,
                DialogButtons.CancelOk
            );
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<DecisionStep>())
        {
            case DecisionStep.Answer when Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button1:
                sm.Pull();
                break;
            case DecisionStep.Answer when Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2:
                // The phase moves on before the request is pushed, so the state resumes at Reply
                // when the request has ended.
                sm.SetPhase(DecisionStep.Reply);
                // Evoker, costume, motion, name and cards all come from the chosen deck; the deck
                // id 0 is what makes this a new deck instead of a change to that one.
                SharedStateDelegates.PushStateRequestUpdateDeckApi(
                    sm,
                    this,
                    deck.EvokerId,
                    deck.CostumeId,
                    deck.VictoryMotionId,
                    deck.DeckName,
                    deck.MonsterUniqueIdList,
                    deckId: 0
                );
                break;
            case DecisionStep.Reply:
                // Any error code other than 0 ends the flow without touching the selected deck.
                sm.SetPhase(sm.Error != 0 ? DecisionStep.Close : DecisionStep.Saved);
                return StateStackResult.Continue;
            case DecisionStep.Saved:
                if (GameData.GetApiResponse<UpdateDeckResponse>(GameData.ApiKeyOfUpdateDeck) is { } saved)
                {
                    // The server's id for the copy becomes the selected deck before the screen is
                    // left. Without a response nothing is selected and the state closes, leaving
                    // the user on this screen.
                    GameData.SelectDeckId = saved.UserDeckInfo.Id;
                    ReturnToPrevious(sm);
                }
                else
                {
                    sm.SetPhase(DecisionStep.Close);
                }
                break;
            case DecisionStep.Close:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }
}
