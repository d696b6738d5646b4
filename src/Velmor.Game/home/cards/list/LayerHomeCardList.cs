/*
 * Runs the card collection on a stack of states. Streams from the grid and clicks from the buttons
 * are reduced to one ClickedId, which StateIdle_ turns into a pushed state, a new list or the
 * skill panel. InitializeCardModelList fills the two source lists;
 * PushStatePossessionCardListUpdate_ filters one of them, and StatePossessionCardListUpdate_ hands
 * the result to the grid. StartGrid must run before a list is shown, and Reset must still have its
 * Model when it resets the grid.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>
/// The card collection: a paged grid of the player's copies, or of every public card, narrowed by a name search and
/// the card filter. A tap opens a card's detail, a long tap shows its skills, and one button decomposes every spare
/// copy of the cards that are fully levelled.
/// </summary>
public partial class LayerHomeCardList : CardTopChildLayer, ICardDetail
{
    public const string SceneName = "Home_CardList";

    private const float SlideSeconds = 0.1f;

    /// <summary>
    /// The steps of StateDecomposeAll_. Collect must stay 0, the phase in which a newly pushed
    /// state starts.
    /// </summary>
    private enum DecomposeAllPhase
    {
        Collect,
        Answered,
        Request,
        Done = 10,
    }

    private IDisposable? _tapSubscription;
    private IDisposable? _longTapSubscription;

    /// <summary>
    /// Set by the grid's streams and cleared at the end of OnTickFrame, so a tap is acted on at
    /// once or lost.
    /// </summary>
    public Card? TappingCard { get; private set; }
    public Card? LongTappingCard { get; private set; }
    public List<CardModel> PossessionCardModelList { get; } = [];
    /// <summary>
    /// Holds the same model objects as PossessionCardModelList for the owned copies, followed by
    /// the cards not owned.
    /// </summary>
    public List<CardModel> AllCardModelList { get; } = [];
    /// <summary>
    /// The search last applied, not the text in the field; StateIdle_ compares the two to skip a
    /// search that changes nothing.
    /// </summary>
    public string CurrentSearchName { get; private set; } = "";
    public bool IsAllCards { get; private set; }

    /// <summary>The home model's filter of the card list, which the filter screen edits.</summary>
    public virtual CardFilter CardFilter => Model.CardFilterList[(int)LayerUseCardFilter.CardList];

    /// <summary>The owned copies, one model each, in the order of the player's state.</summary>
    public static IEnumerable<CardModel> OwnedModels() =>
        gv.Instance.UserMonsterList.Select(copy => new CardModel().SetUp(copy));

    /// <summary>
    /// The cards of the master table that the list offers as not owned: every public one past the first record, whose
    /// card no owned copy is.
    /// </summary>
    public static IEnumerable<CardModel> UnownedModels(IReadOnlyCollection<CardModel> owned)
    {
        // Collected once, before the query runs. The query itself is lazy and makes new models
        // each time it is enumerated. With no table loaded it yields nothing.
        var ownedIds = owned.Select(model => model.Id).ToHashSet();
        return (GameData.UnitTable?.Records ?? [])
            .Skip(1)
            .Where(record => !ownedIds.Contains(record.Id))
            .Select(record => new CardModel().SetUp(record.Id))
            .Where(model => model.IsPublic);
    }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        // The stack runs from the top, so the pushes are in reverse: StateInit_, the slide-in, the
        // tutorial dialog if one is due, and StateIdle_ at the bottom for the rest of the screen's
        // life.
        Sm.Init(StateIdle_);
        Model.HomeStateDelegates.PushStateTutorialDialogLoader(Sm, TutorialDialogType.PowerUp, this);
        PushStateSlideIn(Sm, SlideSeconds);
        Sm.Push(StateInit_);
    }

    public override void Reset()
    {
        base.Reset();
        // Needs the Model, so it comes before SetModel(null), which also takes the grid's task off
        // the model's task tree.
        PagingPossessionCards.ApplyReset(Model, isCardTaskReset: true);
        SetModel(null);
        DisposeSubscriptions();
        PagingPossessionCards.DisposeStreams();
        // Emptied here because InitializeCardModelList only appends.
        PossessionCardModelList.Clear();
        AllCardModelList.Clear();
        ReleaseGesture(all: true);
        Interactable = false;
    }

    public override void SetModel(SceneModel? model)
    {
        // Must look at the old Model, which base.SetModel replaces. Detaching first means that a
        // second call cannot leave the grid's task attached twice.
        if (Model is not null)
        {
            PagingPossessionCards.RemoveFromParent();
        }
        base.SetModel(model);
        if (model is ModelHome home)
        {
            PagingPossessionCards.Layer = this;
            home.RootTask.Append(PagingPossessionCards);
        }
    }

    public override void OnTickFrame()
    {
        // The base goes first, so that input and states can still see the cards tapped; the line
        // below then forgets them.
        base.OnTickFrame();
        (TappingCard, LongTappingCard) = (null, null);
        // CurrentPage counts from 0. The page view caps the number at the page count, so an empty
        // list shows 0 of 0 and not 1 of 0.
        PageView.SetCurrentNumber(PagingPossessionCards.CurrentPage + 1);
        // The skill panel stays only while the gesture that opened it is held.
        if (Gestures[0] is null && CardSkillInfo.Node.ActiveSelf)
        {
            CardSkillInfo.Node.SetActive(false);
        }
    }

    /// <summary>Ends a name search.</summary>
    public void OnInputFieldCompletedForNameSearch()
    {
        // Only marks the click; a search finished while clicks are not accepted is dropped, and
        // the field keeps its text.
        if (AcceptsClick)
        {
            ClickedId = LayerCardTopButtonId.SearchName;
        }
    }

    /// <summary>After the detail: the widgets follow the copies' new levels.</summary>
    public virtual void UpdateCardDetail(CardModel model, bool isLevelUp, bool isInDeck) =>
        PagingPossessionCards.AllUpdate();

    /// <summary>Fills both lists afresh: the owned copies, then with them every public card not owned.</summary>
    protected virtual void InitializeCardModelList()
    {
        // Appends without clearing, so both lists must be empty on entry; a second call without
        // Reset would list each card twice.
        PossessionCardModelList.AddRange(OwnedModels());
        AllCardModelList.AddRange(PossessionCardModelList);
        AllCardModelList.AddRange(UnownedModels(PossessionCardModelList));
    }

    protected override void DoInput()
    {
        // Lets go of finished gestures before new input is read.
        ReleaseGesture();
        if (!Interactable)
        {
            // Clicks made during a transition or under another state are thrown away, so that they
            // do not fire once the screen is interactable again.
            ClickedId = LayerCardTopButtonId.None;
            Model?.ResetBarClicks();
        }
        else if (ClickedId == LayerCardTopButtonId.None && !TakeBarClick())
        {
            // Reached only when no button and no bar click came in. A tap goes before a long tap,
            // and a gesture is captured only when there is neither.
            ClickedId =
                TappingCard is not null ? LayerCardTopButtonId.CardDetail
                : LongTappingCard is not null ? LayerCardTopButtonId.SkillInfo
                : LayerCardTopButtonId.None;
            if (ClickedId == LayerCardTopButtonId.None)
            {
                CaptureGesture();
            }
        }
        base.DoInput();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DisposeSubscriptions();
        ModelHome.ClearGuiText(AllListButtonLabel);
        ModelHome.ClearGuiText(PossessionListButtonLabel);
    }

    /// <summary>Opens the screen: the grid, its streams, the lists, and the grid's first filling.</summary>
    protected virtual StateStackResult StateInit_(StateStack sm)
    {
        // Pull comes before the push: done afterwards it would take off the list update just
        // pushed and not StateInit_. The update then lies above the slide-in and runs before it.
        sm.Pull();
        StartGrid();
        InitializeCardModelList();
        SetSwitchListButton();
        PushStatePossessionCardListUpdate_(sm);
        return StateStackResult.Yield;
    }

    protected void StartGrid()
    {
        AdoptCardTop();
        // Comes before the subscriptions, because the streams may be null until the grid is
        // initialised.
        PagingPossessionCards.Initialize(Model);
        // Drops the subscriptions of an earlier start, so that a card is not reported through two
        // handlers.
        DisposeSubscriptions();
        _tapSubscription = PagingPossessionCards.OnCardTapping?.Subscribe(card => TappingCard = card);
        _longTapSubscription = PagingPossessionCards.OnCardLongTapping?.Subscribe(card => LongTappingCard = card);
    }

    /// <summary>Shows a list from its first page at once.</summary>
    protected void ShowList(List<CardModel> list)
    {
        // Skips the filter and the two-step state; the list is shown as given, so a caller filters
        // it first.
        PagingPossessionCards.ApplyReset(Model, isCardTaskReset: false);
        PagingPossessionCards.SetCardModelList(list, CardGaugeType.CardList);
        ShowPages();
    }

    private void ShowPages()
    {
        // The maximum goes first because SetCurrentNumber caps the page at it. After an empty list
        // the old maximum is 0, and page 1 of a new list of 3 would be shown as 0.
        PageView.SetMaxNumber(PagingPossessionCards.ContentPageCount);
        PageView.SetCurrentNumber(PagingPossessionCards.CurrentPage + 1);
    }

    private void DisposeSubscriptions()
    {
        _tapSubscription?.Dispose();
        _longTapSubscription?.Dispose();
        (_tapSubscription, _longTapSubscription) = (null, null);
    }

    private void SetSwitchListButton()
    {
        AllListButtonImage.SetToggle(IsAllCards);
        PossessionListButtonImage.SetToggle(!IsAllCards);
        // The chosen tab's label takes UIMainColor2 and the other UIMainColor1, in step with the
        // two images.
        AllListButtonLabel.Color = IsAllCards ? DefineHome.UIMainColor2 : DefineHome.UIMainColor1;
        PossessionListButtonLabel.Color = IsAllCards ? DefineHome.UIMainColor1 : DefineHome.UIMainColor2;
    }

    /// <summary>Filters the list shown through the card list's filter and the name search, and shows it from page 0.</summary>
    private void PushStatePossessionCardListUpdate_(StateStack state)
    {
        // Extra is set after the push so that it goes to the pushed state, which reads the
        // filtered list from it.
        state.Push(StatePossessionCardListUpdate_);
        PagingPossessionCards.ApplyReset(Model, isCardTaskReset: false);
        var filter = Model.CardFilterList[(int)LayerUseCardFilter.CardList];
        filter.SetPartialSearchString(CurrentSearchName);
        // Builds a separate result from the source list, so that a later search or filter can
        // start again from all its cards.
        state.Extra = filter.FilteringCardList(IsAllCards ? AllCardModelList : PossessionCardModelList);
    }

    private StateStackResult StatePossessionCardListUpdate_(StateStack sm)
    {
        // Takes two steps: the first gives the list to the grid and decides whether the empty
        // message shows, the second writes the page numbers and ends the state.
        if (sm.Phase == 0)
        {
            sm.Phase = 1;
            PagingPossessionCards.SetCardModelList((List<CardModel>)sm.Extra!, CardGaugeType.CardList);
            EmptyListObj.SetActive(PagingPossessionCards.ContentPageCount == 0);
        }
        else
        {
            ShowPages();
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        // The order counts. A change of server date or asset version goes before any click, and
        // HandleCommonClick is asked only when there is a click to handle.
        if (
            Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this)
            || ClickedId == LayerCardTopButtonId.None
            || HandleCommonClick(sm)
        )
        {
            return StateStackResult.Yield;
        }

        switch (ClickedId)
        {
            case LayerCardTopButtonId.CardFilter:
                Sounds.DecideSmall.Play();
                sm.Push(StateCardFilter_);
                break;
            // The model is stored in the pushed state, because TappingCard is cleared at the end
            // of this tick.
            case LayerCardTopButtonId.CardDetail when TappingCard?.CardModel is { } model:
                Sounds.DecideSmall.Play();
                sm.Push(StateCardDetail_, frame => frame.Extra = model);
                break;
            case LayerCardTopButtonId.SearchName:
                Sounds.DecideSmall.Play();
                if (SearchNameInputField.Text != CurrentSearchName)
                {
                    CurrentSearchName = SearchNameInputField.Text;
                    PushStatePossessionCardListUpdate_(sm);
                }
                break;
            // The guard ignores a tap on the tab already chosen, which would otherwise send the
            // grid back to its first page.
            case LayerCardTopButtonId.AllCard when !IsAllCards:
                IsAllCards = true;
                SetSwitchListButton();
                PushStatePossessionCardListUpdate_(sm);
                break;
            case LayerCardTopButtonId.PossessionCard when IsAllCards:
                IsAllCards = false;
                SetSwitchListButton();
                PushStatePossessionCardListUpdate_(sm);
                break;
            // Pushes no state: the panel shows over the idle screen, and OnTickFrame hides it once
            // the gesture is gone.
            case LayerCardTopButtonId.SkillInfo when LongTappingCard is { } card:
                CardSkillInfo.SetUI(card);
                CardSkillInfo.Node.SetActive(true);
                break;
            case LayerCardTopButtonId.DecomposeAll:
                sm.Push(StateDecomposeAll_);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateCardDetail_(StateStack sm) =>
        CardListDetailState.Run(sm, Model.HomeStateDelegates, this);

    private StateStackResult StateCardFilter_(StateStack sm)
    {
        if (sm.Phase == 0)
        {
            // The phase is set before the loader is pushed, so that this state goes on below when
            // the filter screen has closed.
            sm.Phase = 1;
            Model.HomeStateDelegates.PushStateCardFilterLoader(sm, LayerUseCardFilter.CardList, UnitElement.Any, this);
            return StateStackResult.Yield;
        }

        sm.Pull();
        // The list is rebuilt only while the filter is not marked as applied; otherwise the grid
        // keeps its page.
        if (!Model.CardFilterList[(int)LayerUseCardFilter.CardList].AppliedFilter)
        {
            PushStatePossessionCardListUpdate_(sm);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateDecomposeAll_(StateStack sm)
    {
        // Each step stores the next phase before it pushes a dialog or request, because the phase
        // belongs to the state on top.
        switch (sm.PhaseAs<DecomposeAllPhase>())
        {
            case DecomposeAllPhase.Collect:
                AskToDecomposeAll(sm);
                break;
            case DecomposeAllPhase.Answered:
                // Only Button2 confirms; any other result goes to Done without a request.
                sm.SetPhase(
                    Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2
                        ? DecomposeAllPhase.Request
                        : DecomposeAllPhase.Done
                );
                return StateStackResult.Continue;
            case DecomposeAllPhase.Request:
                sm.SetPhase(DecomposeAllPhase.Done);
                SharedStateDelegates.PushStateRequestDecomposeMonsterAllApi(sm, this);
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Offers every spare copy of the fully levelled cards, or says that there is none.</summary>
    private void AskToDecomposeAll(StateStack sm)
    {
        var (rarityCounts, items) = DecomposeAllYield();
        // Judged by the yield and not by the rarity counts: with nothing to gain, a notice takes
        // the place of the question.
        if (items.Count == 0)
        {
            sm.SetPhase(DecomposeAllPhase.Done);
            Model.HomeStateDelegates.PushStateNotice(
                sm,
                this,
                "CARD_DIALOG_TITLE_NOT_FOUND_DECOMPOSE",
                "CARD_DIALOG_BODY_NOT_FOUND_DECOMPOSE"
            );
            return;
        }

        sm.SetPhase(DecomposeAllPhase.Answered);
        Model.HomeStateDelegates.PushStateDecomposeDialogSceneLoader(sm, "", rarityCounts, items, this);
    }

    /// <summary>The spare copies of each rarity that decompose-all gives up, and what they yield.</summary>
    public static (int[] RarityCounts, List<AcquisitionData> Items) DecomposeAllYield()
    {
        // One counter for each rarity from 1 to Legend, stored at rarity - 1. Two cards of rarity
        // 1 with 2 and 3 spare copies give 5 at index 0.
        var rarityCounts = new int[(int)UnitRarity.Legend];
        var items = new List<AcquisitionData>();
        foreach (var record in (GameData.UnitTable?.Records ?? []).Skip(1))
        {
            // Takes the first owned copy of the card, so each master record counts once;
            // SurplusCount then gives its spare copies. Cards not owned, or that cannot be
            // decomposed, are skipped.
            var copy = gv.Instance.UserMonsterList.FirstOrDefault(owned => owned.MonsterId == record.Id);
            if (copy is null || new CardModel().SetUp(copy) is not { CanDecompose: true } model)
            {
                continue;
            }

            rarityCounts[(int)model.Rarity - 1] += model.SurplusCount;
            // Appended card by card without merging, so one kind of item can occur several times
            // in the list.
            items.AddRange(CardYield.Of(model, model.SurplusCount));
        }
        return (rarityCounts, items);
    }
}
