/*
 * Holds the setup, teardown, input and deck figures of the deck-editing screen. Initialize stacks
 * the opening states; StateInit_ then builds the candidate lists, fills the deck row and
 * subscribes to the touch streams of the grid and the row. Those streams only leave requests in
 * properties: TakenClick turns a tap or long tap into a ClickedId, while the drag requests stay as
 * card widgets. OnTickFrame wipes the requests, so they must be read before the next tick. Reset
 * undoes the opening, and the next Initialize builds everything anew.
 */
using Client.DataModel;
using Client.Evoker;
using Kavo.Devices;
using Kavo.Process;
using Kavo.Utility;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>
/// The screen on which the player changes the cards of one saved deck: the deck's row at the top, the candidate cards
/// in pages below. Cards move by short vertical drags; nothing reaches the server until the deck is saved.
/// </summary>
public sealed partial class LayerHomeDeckOrganize : HomeScreen<LayerDeckOrganizeButtonId>, ICardDetail
{
    public const int MaxGaugeSizeCount = 8;
    public const int GaugeCount = 6;
    public const float MaxGaugeHeight = 45;
    public const float MaxCardMoveRange = 20;
    public const float StagingDeckInTime = 0.3f;
    public const float StagingCardStartSize = 1.2f;

    private const float FadeSeconds = 0.15f;
    private const float SlideOutSeconds = 0.1f;
    private const float CountScale = 0.5f;
    /// <summary>
    /// Used in place of CountScale when the deck holds exactly the full number, so the finished
    /// count is drawn a little smaller.
    /// </summary>
    private const float FullCountScale = 0.45f;

    public string CurrentSearchName { get; private set; } = "";

    /// <summary>The grid or row widget whose drag is being handled.</summary>
    public Card? SelectedCard { get; private set; }

    /// <summary>
    /// The four requests are set by the streams joined in SubscribeWidgets and cleared together in
    /// OnTickFrame. A later event in the same frame overwrites an earlier one of its kind.
    /// </summary>
    public Card? RequestDragPossessionCard { get; private set; }
    public Card? RequestDragDeckCard { get; private set; }
    public Card? RequestTappingCard { get; private set; }
    public Card? RequestLongTappingCard { get; private set; }

    /// <summary>
    /// Begins with the same CardModel objects as PossessionCardModelList, not copies, so a change
    /// to an owned card's model shows in both lists.
    /// </summary>
    public List<CardModel> AllCardModelList { get; } = [];
    public List<CardModel> PossessionCardModelList { get; } = [];

    /// <summary>
    /// Null until Initialize sets it; EvokerElement and the opening states read it without a check.
    /// </summary>
    public gv.UserDeck SelectDeck { get; private set; } = null!;

    /// <summary>True while the deck row equals the saved deck.</summary>
    public bool IsSaved { get; private set; }

    public Illust? EvokerIllust { get; private set; }
    /// <summary>
    /// The touch settings that were in force before this screen put in its own. Not null only
    /// between StateInit_ and Reset, which puts them back.
    /// </summary>
    public TouchConfig? SaveTouchConfig { get; private set; }

    /// <summary>Whether the list of all cards is shown rather than the owned ones.</summary>
    public bool IsAllCards { get; private set; }

    public Vector2 P0 { get; private set; }
    public Vector2 P1 { get; private set; }

    /// <summary>
    /// One slot of a filter list kept on ModelHome, not on this screen, so its flags outlive a
    /// closing and have to be cleared on opening. It needs a living ModelHome instance.
    /// </summary>
    public static CardFilter CardFilter => ModelHome.Instance!.CardFilterList[(int)LayerUseCardFilter.Organize];

    /// <summary>
    /// The row's own live list, not a copy. Change it through the row's AddCard and RemoveCard,
    /// which also keep the widget pool and the sorting right.
    /// </summary>
    public List<Card> DeckCards => ScrollDeckCards.Cards;

    private UnitElement EvokerElement => GameData.EvokerIdToElement(SelectDeck.EvokerId);

    /// <summary>
    /// A new array on each read, in the row's display order, which is by cost and not the order in
    /// which cards were added.
    /// </summary>
    private string[] DeckUniqueIds => [.. DeckCards.Select(card => card.UniqueId)];

    /// <summary>The bucket of a cost in the histogram: 1 or less, each of 2 to 5, and 6 or more.</summary>
    public static int BucketOf(int af) => Math.Clamp(af, 1, GaugeCount) - 1;

    /// <summary>A bar's height for so many cards: full at eight.</summary>
    public static float GaugeHeightOf(int count) => Math.Clamp(count / (float)MaxGaugeSizeCount, 0, 1) * MaxGaugeHeight;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        // The stack runs from its top, so the states are pushed in reverse: the illustration
        // loader goes first, then StateInit_, then the fade-in, and idle stays at the bottom.
        // StateInit_ looks up the loaded illustration, so the loader has to be pushed after it.
        Sm.Init(StateIdle_);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
        // Has to come before the loader is pushed, which takes the deck's costume id.
        SelectDeck = ModelHome.GetSelectDeck();
        Model.HomeStateDelegates.PushStateCoroutineCharIllustLoader(Sm, SelectDeck.CostumeId);
    }

    public override void Reset()
    {
        base.Reset();
        // Takes Model as an argument, so it runs before SetModel(null) lets go of it.
        PagingPossessionCards.ApplyReset(Model, isCardTaskReset: true);
        SetModel(null);
        ReleaseGesture(all: true);
        // Ends the subscriptions of this opening; StateInit_ subscribes again on the next one.
        PagingPossessionCards.DisposeStreams();
        ScrollDeckCards.DisposeStreams();
        AllCardModelList.Clear();
        PossessionCardModelList.Clear();
        // Frees all the row's widgets, since AddCard takes only widgets without a card model, and
        // takes them out of the task tree.
        ScrollDeckCards.ApplyReset();
        // Reset can come before StateInit_ has swapped the settings, and then there is nothing to
        // put back. Clearing the property keeps a second Reset from restoring them again.
        if (SaveTouchConfig is not null)
        {
            TouchDispatcher.SetConfig(SaveTouchConfig);
            SaveTouchConfig = null;
        }
        EvokerIllust?.Node.Destroy();
        EvokerIllust = null;
        CardSkillInfo.Node.SetActive(false);
        Interactable = false;
    }

    public override void SetModel(SceneModel? model)
    {
        // The four widgets hang in the old model's task tree, so they are detached before the
        // model changes. With null, or a model that is not a ModelHome, they stay detached.
        if (Model is not null)
        {
            PagingPossessionCards.RemoveFromParent();
            ScrollDeckCards.RemoveFromParent();
            DraggingCard.RemoveFromParent();
            StagingCard.RemoveFromParent();
        }
        base.SetModel(model);
        if (model is ModelHome home)
        {
            (PagingPossessionCards.Layer, ScrollDeckCards.Layer) = (this, this);
            home.RootTask.Append(PagingPossessionCards);
            home.RootTask.Append(ScrollDeckCards);
            home.RootTask.Append(DraggingCard);
            home.RootTask.Append(StagingCard);
        }
    }

    public override void PushStateLayerOut(StateStack state) =>
        PushStateSlideOut(state, SlideOutSeconds, isParentLayer: false, isPullLayer: true);

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        (RequestDragPossessionCard, RequestDragDeckCard, RequestTappingCard, RequestLongTappingCard) = (
            null,
            null,
            null,
            null
        );
        // CurrentPage counts from 0 and the page view from 1.
        PageView.SetCurrentNumber(PagingPossessionCards.CurrentPage + 1);
        // The skill panel stays up only while the first finger is down; the first tick without
        // that gesture hides it.
        if (Gestures[0] is null && CardSkillInfo.Node.ActiveSelf)
        {
            CardSkillInfo.Node.SetActive(false);
        }
    }

    /// <summary>The card detail has closed: the card goes in or out as it says, and shows its new level.</summary>
    public void UpdateCardDetail(CardModel model, bool isLevelUp, bool isInDeck)
    {
        // Moves the card first, so that the search of the row below also finds a copy that has
        // just come in.
        SetInOutDeckCard(model, isInDeck);
        if (isLevelUp)
        {
            // The same copy can be shown in both the grid and the row, each with its own widget; a
            // place that lacks it is skipped.
            PagingPossessionCards.GetCard(model.UniqueId)?.GaugeUpdate();
            DeckCards.Find(card => card.UniqueId == model.UniqueId)?.GaugeUpdate();
        }
        SetDeckInfomation_(DeckCards);
    }

    public void OnInputFieldCompletedForNameSearch()
    {
        if (AcceptsClick)
        {
            // Finishing the text entry counts as a click on the search button, so both go the same
            // way through ClickedId.
            ClickedId = (int)LayerDeckOrganizeButtonId.SearchName;
        }
    }

    protected override void DoInput()
    {
        if (!BeginInput())
        {
            // Drops a waiting click while input is closed, so that it does not fire when input
            // opens again.
            ClickedId = 0;
            return;
        }
        // A click not yet handled is kept, and no new click or gesture is taken over it.
        if (ClickedId != 0)
        {
            return;
        }

        ClickedId = TakenClick();
        // A click wins over a gesture: a new drag is looked for only in a frame without one.
        if (ClickedId == 0)
        {
            CaptureGesture();
        }
    }

    /// <summary>The screen starts clear, so that it shows first through its fade-in.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup.Alpha = 0;
        DraggingCard.Reset(isResetTexture: true);
        StagingCard.Reset(isResetTexture: true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ModelHome.ClearGuiText(AllListButtonLabel);
        ModelHome.ClearGuiText(PossessionListButtonLabel);
    }

    /// <summary>The first of the header, the menu bar, a tapped card, a held card and the back key.</summary>
    private int TakenClick() =>
        Model.Header.HasClicked ? (int)Model.Header.GetClickedId()
        : Model.MenuButtons.HasClicked ? (int)Model.MenuButtons.GetClickedId()
        : RequestTappingCard is not null ? (int)LayerDeckOrganizeButtonId.Card
        : RequestLongTappingCard is not null ? (int)LayerDeckOrganizeButtonId.SkillInfo
        : TouchDispatcher.BackButtonTouched ? (int)LayerDeckOrganizeButtonId.Back
        : 0;

    private StateStackResult StateInit_(StateStack sm)
    {
        PagingPossessionCards.Initialize(Model);
        // True at this point because the row is about to be filled from the saved deck itself.
        IsSaved = true;
        BuildCandidateLists();
        ShowOwnedListUnsearched();
        SetSwitchListButton();
        DeckNameLabel.Text = UIDeckInfomation.ShortDeckName(SelectDeck.DeckName);
        PagingPossessionCards.UsedCardIdList.Clear();
        ShowEvokerIllust();
        // Opens the row's streams as well, so it has to run before SubscribeWidgets.
        ScrollDeckCards.Initialize(SelectDeck.MonsterUniqueIdList);
        PagingPossessionCards.UsedCardIdList.AddRange(SelectDeck.MonsterUniqueIdList);
        ReduceToEvokerElement();
        SaveTouchConfig = TouchDispatcher.SetConfig(SetTouchConfig);
        SubscribeWidgets();
        // Takes this state off before the list update is pushed; in the other order Pull would
        // remove the update. The update then runs ahead of the fade-in.
        sm.Pull();
        PushStatePossessionCardListUpdate_(sm);
        SetDeckInfomation_(DeckCards);
        return StateStackResult.Yield;
    }

    /// <summary>The owned copies, and after them one unowned card for every released card that no copy stands for.</summary>
    private void BuildCandidateLists()
    {
        PossessionCardModelList.Clear();
        PossessionCardModelList.AddRange(gv.Instance.UserMonsterList.Select(copy => new CardModel().SetUp(copy)));
        AllCardModelList.Clear();
        AllCardModelList.AddRange(PossessionCardModelList);
        var shown = AllCardModelList.Select(model => model.Id).ToHashSet();
        // The first record of the table is passed over, and a missing table adds nothing.
        foreach (var record in GameData.UnitTable?.Records.Skip(1) ?? [])
        {
            var model = new CardModel().SetUp(record.Id);
            // Add returns false for an id already met, so three owned copies of a card give three
            // entries and no unowned one.
            if (shown.Add(record.Id) && model.IsPublic)
            {
                AllCardModelList.Add(model);
            }
        }
    }

    /// <summary>Every opening starts on the owned cards with no search, whatever the last one left.</summary>
    private void ShowOwnedListUnsearched()
    {
        IsAllCards = false;
        CurrentSearchName = "";
        SearchNameInputField.Text = "";
    }

    /// <summary>Both lists keep only the evoker's element and Generic cards; the filter keeps those two flags.</summary>
    private void ReduceToEvokerElement()
    {
        // Clears what an earlier visit left in the shared filter; otherwise its flags would narrow
        // the lists too.
        CardFilter.Clear();
        CardFilter.SetElementFilter((int)EvokerElement);
        CardFilter.SetElementFilter((int)UnitElement.Generic);
        Replace(PossessionCardModelList, CardFilter.FilteringCardList(PossessionCardModelList));
        Replace(AllCardModelList, CardFilter.FilteringCardList(AllCardModelList));

        // Refills the list in place, because both properties are get-only. The filtered list must
        // be a different object, or Clear would empty it as well.
        static void Replace(List<CardModel> list, List<CardModel> filtered)
        {
            list.Clear();
            list.AddRange(filtered);
        }
    }

    private void ShowEvokerIllust()
    {
        // Without a loaded illustration the screen opens without one, and EvokerIllust stays null.
        if (Model.CharIllustMap[ModelHome.KeyOf(SelectDeck.CostumeId)] is not { } template)
        {
            return;
        }

        var illust = template.Instantiate<Illust>(EvokerParent);
        illust.SetTypeAndApply(EvokerIllustType.Eyes);
        GameHelper.SetParentAndResetSRT(EvokerParent, illust.Node);
        EvokerIllust = illust;
    }

    private void SubscribeWidgets()
    {
        var grid = PagingPossessionCards;
        var row = ScrollDeckCards;
        grid.OnCardDragging!.Subscribe(card =>
        {
            // Cards the player does not own have no server data, so they can be tapped for detail
            // but not dragged into the deck.
            if (Dragging && card.CardModel is { HasServerData: true })
            {
                RequestDragPossessionCard = card;
            }
        });
        row.OnCardDragging!.Subscribe(card =>
        {
            // Matches by unique id, so a widget whose card has already left the row starts no
            // drag.
            if (Dragging && row.IsInCard(card))
            {
                RequestDragDeckCard = card;
            }
        });
        grid.OnCardTapping!.Subscribe(card => RequestTappingCard = card);
        row.OnCardTapping!.Subscribe(card => RequestTappingCard = card);
        grid.OnCardLongTapping!.Subscribe(card => RequestLongTappingCard = card);
        row.OnCardLongTapping!.Subscribe(card => RequestLongTappingCard = card);
    }

    /// <summary>Shows the count against 20 with its warnings, and the histogram of the deck's costs.</summary>
    private void SetDeckInfomation_(List<Card> cards)
    {
        var count = cards.Count;
        var full = DefineHome.CompetenceCardNumberSavableInDeck;
        NowCardNumber.Value = count;
        MaxCardNumber.Value = full;
        NowCardNumber.SetColor(count == full ? Defines.SystemColors["Text"] : Color.Red);
        var scale = count == full ? FullCountScale : CountScale;
        NowCardNumber.Node.LocalScale = new Vector3(scale, scale, 1);
        EmptyDeckObj.SetActive(count == 0);
        // The row has 25 widgets against a full deck of 20, so 21 to 25 cards can be laid out and
        // bring up this warning.
        CardOverWarningObj.SetActive(count > full);
        CardMissingWarningObj.SetActive(count < full);

        var buckets = new int[GaugeCount];
        foreach (var card in cards.Where(card => card.CardModel is not null))
        {
            // A cost of 0 is counted in the first bucket with 1, and a cost of 9 in the last with
            // 6.
            buckets[BucketOf(card.CardModel!.Af)]++;
        }
        foreach (var (bucket, number) in buckets.Index())
        {
            // Four cards give 4 / 8 * 45 = 22.5; eight or more give the full 45.
            CardNumberGaugesByAs[bucket].Rect.Height = GaugeHeightOf(number);
            CardNumbersByAs[bucket].Value = number;
            CardNumbersByAs[bucket].Node.SetActive(number > 0);
        }
    }

    /// <summary>The button of the list shown is lit, and its label takes the bright colour.</summary>
    private void SetSwitchListButton()
    {
        AllListButtonImage.SetToggle(IsAllCards);
        PossessionListButtonImage.SetToggle(!IsAllCards);
        AllListButtonLabel.Color = IsAllCards ? DefineHome.UIMainColor2 : DefineHome.UIMainColor1;
        PossessionListButtonLabel.Color = IsAllCards ? DefineHome.UIMainColor1 : DefineHome.UIMainColor2;
    }
}
