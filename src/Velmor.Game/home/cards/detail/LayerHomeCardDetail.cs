/*
 * Runs the card detail popup: Initialize takes the arguments, StateInit_ lays out the card, and
 * two idle states then wait for input, one for the detail page and one for the level-up page.
 * OnButtonClicked or DoInput puts a click in ClickedId, the idle state acts on it during the tick,
 * and OnTickFrame clears it. IsInDeck and IsLevelUp gather what happened while the layer was open,
 * and Close hands them to the previous layer through ICardDetail. UpdateLevelUp refreshes the card
 * and its pages after a level-up.
 */
using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>
/// One card shown large, with its skills and, by the mode it was opened in, what can be done with it: level it up,
/// decompose its surplus copies, put it into or take it out of the deck being edited, or view its illustration. It
/// reports to the screen below when it closes.
/// </summary>
public sealed partial class LayerHomeCardDetail : HomeLayerBase, IStagingLevelUp
{
    public const string SceneName = "Home_CardDetail";
    public const string IllustSceneName = "Home_CardIllust";

    private const float PopSeconds = 0.15f;
    private const float DetailCardScale = 2.2f;
    private const float LevelUpCardScale = 2f;
    private static readonly Vector3 LevelUpCardPosition = new(-20, 100, 0);

    public CardModel CardModel { get; private set; } = new();
    public CardDetailMode CardDetailMode { get; private set; } = CardDetailMode.DeckOrganize;
    public CardDetailPage CurrentPage { get; private set; }
    public bool IsInDeck { get; private set; }
    /// <summary>
    /// Counted from the ids given to Initialize in DeckOrganize mode, then moved by one in
    /// SetInDeck. PutInDeck checks it against the deck limit.
    /// </summary>
    public int DeckCardCount { get; private set; }
    /// <summary>
    /// Read in OnCreate, before PlaceCard moves the nodes. PlaceCard works from these stored
    /// positions, so repeated fills do not add up their shifts.
    /// </summary>
    public Vector3 InitCardPos { get; private set; }
    public Vector3 InitIllustButtonPos { get; private set; }
    /// <summary>
    /// Set when the card gains a level and cleared in Reset, so one level-up during the visit is
    /// enough for the report at closing.
    /// </summary>
    public bool IsLevelUp { get; private set; }
    public LayerHomeCardDetailButtonId ClickedId { get; private set; }

    public static gv.UserData My => gv.Instance.My;

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>After the host's model: the mode, the card, and the unique ids of the deck being edited.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        CardDetailMode = argv.Get<CardDetailMode>(1);
        CardModel = argv.Get<CardModel>(2);
        // A missing argument, or one that is not a string array, counts as an empty deck.
        var deckUniqueIds = argv?.ElementAtOrDefault(3) as string[] ?? [];
        if (CardDetailMode == CardDetailMode.DeckOrganize)
        {
            DeckCardCount = deckUniqueIds.Length;
            IsInDeck = deckUniqueIds.Contains(CardModel.UniqueId);
        }
        // StateInit_ prepares the layer and pulls itself; StateNormalModeIdle_ is the state that
        // then takes input.
        PushPopupOpening(StateNormalModeIdle_, StateInit_, PopSeconds);
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        IsLevelUp = false;
        Node.SetActive(false);
        Interactable = false;
    }

    protected override IEnumerable<TaskNode> HomeTasks => [Card];

    public override void OnTickFrame()
    {
        // Input is gathered before the base tick and cleared after it, so a click that no state
        // used is not carried into the next tick.
        DoInput();
        base.OnTickFrame();
        ClickedId = LayerHomeCardDetailButtonId.None;
        Model?.Header.ResetClickedId();
    }

    public void OnButtonClicked(LayerHomeCardDetailButtonId id)
    {
        // The first click wins, and later ones are ignored until ClickedId is cleared.
        // Enum.IsDefined turns away numbers that have no declared button.
        if (
            Interactable
            && ClickedId == LayerHomeCardDetailButtonId.None
            && Enum.IsDefined(id)
            && id != LayerHomeCardDetailButtonId.None
        )
        {
            ClickedId = id;
        }
    }

    /// <summary>The staging has begun: the card has its new level.</summary>
    public void UpdateLevelUp()
    {
        // At the top level the level-up page has no next level to offer, so the detail page
        // returns. Below it the page stays, ready for another level-up.
        if (CardModel.ServerData?.Level > DefineHome.CardLevelMax - 1)
        {
            ChangeCurrentPage_(CardDetailPage.Detail, isInitialize: false);
        }
        // The gauge and the fills come after the reload, so that they show the new level.
        CardModel.Reload();
        Card.GaugeUpdate();
        IsLevelUp = true;
        if (!CardModel.IsLevelMax)
        {
            SettingLevelUpPageUI_();
        }
        SettingDetailPageUI_();
    }

    protected override void DoInput()
    {
        // A click made while the layer is not interactable is dropped here, so it cannot fire
        // later when input opens again.
        if (!Interactable)
        {
            ClickedId = LayerHomeCardDetailButtonId.None;
        }
        else if (ClickedId == LayerHomeCardDetailButtonId.None)
        {
            // Looked at only when no button of the layer was clicked. The header's rune shop goes
            // ahead of the back button, which acts as Close.
            if (Model.Header.GetClickedId() == UIHeaderButtonId.RuneShop)
            {
                ClickedId = LayerHomeCardDetailButtonId.RuneShop;
            }
            else if (TouchDispatcher.BackButtonTouched)
            {
                ClickedId = LayerHomeCardDetailButtonId.Close;
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must be read before the first PlaceCard, which overwrites both positions.
        InitCardPos = CardRoot.Parent!.LocalPosition;
        InitIllustButtonPos = new Vector3(IllustButtonRect.AnchoredPosition, 0);
        CanvasGroup.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Unsets the sprites so that the images no longer hold references to them.
        Array.ForEach(DecomposeOrbIcons, icon => icon.Sprite = null);
        ElementImage.Sprite = null;
        ModelHome.ClearGuiText(LevelUpConfirmationLabel);
        ModelHome.ClearGuiText(LevelUpUseCardLabel);
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.CardInfo.Play();
        Card.Reset(isResetTexture: false);
        Card.SetCardModelToCardList(CardModel, CardGaugeType.CardDetail, isViewWait: false, isView: true);
        SettingDetailPageUI_();
        SettingLevelUpPageUI_();
        // The initial form is needed because CurrentPage may already equal Detail, and the plain
        // form would then return without switching the page root on.
        ChangeCurrentPage_(CardDetailPage.Detail, isInitialize: true);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void ChangeCurrentPage_(CardDetailPage page, bool isInitialize)
    {
        if (isInitialize)
        {
            Array.ForEach(PageRoots, root => root.SetActive(false));
        }
        else if (page == CurrentPage)
        {
            return;
        }
        else
        {
            PageRoots[(int)CurrentPage].SetActive(false);
        }

        // Roots are found by the enum's number, so PageRoots must be in the order of
        // CardDetailPage.
        PageRoots[(int)page].SetActive(true);
        var (scale, position) =
            page == CardDetailPage.LevelUp ? (LevelUpCardScale, LevelUpCardPosition) : (DetailCardScale, Vector3.Zero);
        // Card and shadow get the same scale and place so that they stay together: 2.2 at the
        // origin on the detail page, 2 at (-20, 100, 0) on the level-up page.
        foreach (var part in new Node[] { Card.Node, CardShadow })
        {
            part.LocalScale = new Vector3(scale, scale, scale);
            part.LocalPosition = position;
        }
        CurrentPage = page;
    }

    private StateStackResult StateNormalModeIdle_(StateStack sm)
    {
        if (sm.Began)
        {
            // Turns the page back when this state replaces the level-up one, and does nothing if
            // the detail page is current. There is no return here, so a click in this same tick is
            // still handled.
            ChangeCurrentPage_(CardDetailPage.Detail, isInitialize: false);
        }

        switch (ClickedId)
        {
            case LayerHomeCardDetailButtonId.CardIllust:
                Sounds.DecideSmall.Play();
                StateHome.PushStateSceneLoader(
                    sm,
                    DefineHome.CardArchive,
                    IllustSceneName,
                    this,
                    isShowLoadUI: true,
                    [Model, CardModel.Id]
                );
                break;
            case LayerHomeCardDetailButtonId.LevelUp:
                Sounds.DecideSmall.Play();
                // Swap replaces this state instead of stacking on it, so the level-up page has to
                // swap back and not pull.
                sm.Swap(StateLevelUpModeIdle_);
                break;
            case LayerHomeCardDetailButtonId.Decompose:
                Sounds.DecideSmall.Play();
                sm.Push(StateCardDecompose_);
                break;
            // The IsInDeck conditions on the two deck cases keep a repeated click from moving
            // DeckCardCount twice for one card.
            case LayerHomeCardDetailButtonId.DeckIn when !IsInDeck:
                PutInDeck(sm);
                break;
            case LayerHomeCardDetailButtonId.DeckOut when IsInDeck:
                Sounds.DecideSmall.Play();
                SetInDeck(false);
                break;
            case LayerHomeCardDetailButtonId.Close:
                // The report goes out before the fade that pulls the layer. A previous layer that
                // is not an ICardDetail is passed over without a report.
                Sounds.Cancel.Play();
                (PrevLayer as ICardDetail)?.UpdateCardDetail(CardModel, IsLevelUp, IsInDeck);
                PushStateAlphaOut(sm, PopSeconds, isPullLayer: true);
                break;
        }
        return StateStackResult.Yield;
    }

    private void PutInDeck(StateStack sm)
    {
        // Tests the count as it would be after adding: with a limit of 30, the 30th card goes in,
        // while a 31st opens the warning and leaves the deck state as it was.
        if (DeckCardCount + 1 > DefineHome.MaxCardNumberSavableInDeck)
        {
            Sounds.CardBack.Play();
            Model.HomeStateDelegates.PushStateDialogLoader(
                sm,
                GameData.GetLocalizedText("CARD_DIALOG_TITLE_DECK_OVER_WARNING"),
                ModelHome.GetNewLineFormatText(GameData.GetLocalizedText("CARD_DIALOG_BODY_DECK_OVER_WARNING")),
                Sounds.Warning.Sheet,
                Sounds.Warning.Name,
                this,
                LayerHomeDialogButtonId.Button1,
                DialogButtons.Ok
            );
            return;
        }

        Sounds.DecideSmall.Play();
        SetInDeck(true);
    }

    /// <summary>
    /// Callers check IsInDeck first, since a second call with the same value would shift the count
    /// again. The buttons are switched here directly, by the same rule as in ShowActions, without
    /// refilling the page.
    /// </summary>
    private void SetInDeck(bool isInDeck)
    {
        IsInDeck = isInDeck;
        DeckCardCount += isInDeck ? 1 : -1;
        DeckInButtonObj.SetActive(!isInDeck);
        DeckOutButtonObj.SetActive(isInDeck);
    }

    private StateStackResult StateLevelUpModeIdle_(StateStack sm)
    {
        if (sm.Began)
        {
            // The page turns in this tick; its buttons answer from the next.
            ChangeCurrentPage_(CardDetailPage.LevelUp, isInitialize: false);
            return StateStackResult.Yield;
        }

        switch (ClickedId)
        {
            case LayerHomeCardDetailButtonId.Close:
                Sounds.Cancel.Play();
                // Close on this page returns to the detail page and leaves the layer open.
                sm.Swap(StateNormalModeIdle_);
                break;
            // The button id that opened this page from the detail page here starts the request.
            // The state is pushed, so this idle state resumes afterwards unless the top level was
            // reached.
            case LayerHomeCardDetailButtonId.LevelUp when CardModel.CanLevelUp && CardModel.HasServerData:
                Sounds.DecideSmall.Play();
                sm.Push(StateLevelUp_);
                break;
        }
        return StateStackResult.Yield;
    }
}
