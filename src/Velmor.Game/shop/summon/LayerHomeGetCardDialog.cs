/*
 * Shows the cards of a draw and opens the detail of one that is tapped. Initialize clears the last
 * showing, takes the model and the ids, and opens the popup; StateInit_ then makes the cards and
 * subscribes to the panel's taps. A tap sets TappingCard, DoInput turns it into a click, and
 * StateIdle_ acts on it in the same tick, after which both are cleared. Cards and the panel also
 * live in the home model's task tree, so they must be taken out of it as well as destroyed or
 * detached.
 */
using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Summon;

/// <summary>The cards of a draw, best first; a tapped card opens its detail.</summary>
public sealed partial class LayerHomeGetCardDialog : HomeLayerBase
{
    /// <summary>The title of a one-card result, which is fixed.</summary>
    public const string SingleCardTitle = "取得カード";

    private const float FadeSeconds = 0.15f;

    /// <summary>
    /// The detail state pushes the loader in Open and ends in Closed, once it is on top again.
    /// </summary>
    private enum DetailPhase
    {
        Open,
        Closed,
    }

    private List<long> _cardIdList = [];
    /// <summary>
    /// Made anew by each StateInit_ and released by Reset or OnDestroy.
    /// </summary>
    private IDisposable? _tapSubscription;
    private SceneModel? _sceneModel;

    public List<long> CardIdList => _cardIdList;
    public List<Card.Card> CardList { get; } = [];
    public Card.Card? TappingCard { get; private set; }
    public LayerGetCardButtonId ClickedId { get; private set; }
    public SceneModel? SceneModel => _sceneModel;

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>The records of the ids, by rarity from the highest and then by id; unknown ids are dropped.</summary>
    public static List<MonsterRecord> SortForDisplay(IEnumerable<long> ids) =>
        [
            .. ids.Select(id => GameData.UnitTable?[id])
                .OfType<MonsterRecord>()
                .OrderBy(card => card.Id)
                .OrderByDescending(card => card.Rarity),
        ];

    /// <summary>After the home model: the card ids, a list of long.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        // Reset must come first, since it sets the model to null and would undo the SetModel
        // below.
        Reset();
        if (argv.Get<SceneModel?>(0) is { } model)
        {
            SetModel(model);
        }
        _cardIdList = argv.Get<List<long>>(1);
        Node.SetActive(true);
        PushPopupOpening(StateIdle_, StateInit_, FadeSeconds);
    }

    public override void SetModel(SceneModel? model)
    {
        // This looks at the old model, so it has to run before the base call replaces it; the
        // panel leaves one task tree before it joins another.
        if (Model is ModelHome)
        {
            DeckCardViewPanel.RemoveFromParent();
        }
        base.SetModel(model);
        _sceneModel = model;
        if (model is ModelHome home)
        {
            DeckCardViewPanel.Layer = this;
            home.RootTask.Append(DeckCardViewPanel);
        }
    }

    public void OnButtonClicked(LayerGetCardButtonId id)
    {
        if (Interactable && ClickedId == LayerGetCardButtonId.None && id != LayerGetCardButtonId.None)
        {
            ClickedId = id;
        }
    }

    public override void OnTickFrame()
    {
        // DoInput reads a tap that arrived since the last tick, the base tick lets the states act
        // on it, and the clearing afterwards keeps it from opening a second detail.
        DoInput();
        base.OnTickFrame();
        TappingCard = null;
        ClickedId = LayerGetCardButtonId.None;
    }

    public override void Reset()
    {
        base.Reset();
        // Also detaches the panel from the old model's task tree, through SetModel.
        SetModel(null);
        CardList.ForEach(RemoveCard);
        CardList.Clear();
        DeckCardViewPanel.DisposeStreams();
        _tapSubscription?.Dispose();
        _tapSubscription = null;
        Interactable = false;
    }

    protected override void DoInput()
    {
        // The gesture is given up on each tick and taken again only when the dialog is
        // interactable and has nothing to handle.
        ReleaseGesture();
        if (!Interactable)
        {
            ClickedId = LayerGetCardButtonId.None;
        }
        else if (ClickedId == LayerGetCardButtonId.None)
        {
            // A tapped card comes before the back key, and counts only if the detail scene is
            // registered; otherwise the tap is passed over.
            if (TappingCard is not null && Layouts.Contains(SummonLayouts.CardDetailScene))
            {
                ClickedId = LayerGetCardButtonId.CardDetail;
            }
            else if (TouchDispatcher.BackButtonTouched)
            {
                // The back key closes the dialog just as the OK button does.
                ClickedId = LayerGetCardButtonId.Ok;
            }
            else
            {
                CaptureGesture();
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        // Covers a dialog that is destroyed without a Reset; a second Dispose is avoided there
        // because Reset clears the field.
        _tapSubscription?.Dispose();
        base.OnDestroy();
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.Popup.Play();
        // An empty list takes the other branch and shows the grid without cards.
        if (_cardIdList.Count == 1)
        {
            SetSingleCard_();
        }
        else
        {
            SetMultiCard_();
        }
        // The panel is initialised before its tap stream is read; if there is no stream, nothing
        // is subscribed.
        DeckCardViewPanel.Initialize(Model);
        _tapSubscription = DeckCardViewPanel.OnCardTapping?.Subscribe(card => TappingCard = card);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void SetSingleCard_()
    {
        TitleLabel.SayWithEnglishBeside(SingleCardTitle);
        SingleCardParent.SetActive(true);
        CardListParent.SetActive(false);
        // An id that the table lacks leaves the dialog open with its title and no card.
        if (GameData.UnitTable?[_cardIdList[0]] is { } record)
        {
            MakeCard(record, SingleCardParent, MultiCardScale);
        }
    }

    private void SetMultiCard_()
    {
        CardListParent.SetActive(true);
        SingleCardParent.SetActive(false);
        TitleLabel.Text = GameData.GetLocalizedText("SUMMON_DIALOG_TITLE_GET_CARD_LIST");
        // The later sort by rarity is the main key, and being stable it keeps the id order among
        // equals: ids 20 and 10 of rarity 3 and id 30 of rarity 4 come out as 30, 10, 20.
        var records = SortForDisplay(_cardIdList);
        // Cards beyond the slots are not shown; after the sort those are the last in rank.
        for (var i = 0; i < Math.Min(CardParentArray.Length, records.Count); i++)
        {
            if (CardParentArray[i] is { } slot)
            {
                MakeCard(records[i], slot, SingleCardScale);
            }
        }
    }

    /// <summary>Takes a card out of the task tree as well as off the dialog, so that no showing leaves cards behind.</summary>
    private static void RemoveCard(Card.Card card)
    {
        card.LeaveTaskTree();
        card.Node.Destroy();
    }

    private void MakeCard(MonsterRecord record, Rect parent, Vector3 scale)
    {
        var card = CardPrefab.Instantiate<Card.Card>(parent);
        Kavo.Utility.GameHelper.SetParentAndResetSRT(parent, card.Node);
        // The scale is set after the helper has reset the transform, or it would be lost.
        card.RectTransform.LocalScale = scale;
        card.RectTransform.Hittable();
        card.SetCardModel(new CardModel().SetUp(record.Id), CardGaugeType.None);
        card.SetFade(false);
        // The card joins the task tree here and the list below; RemoveCard relies on the list to
        // find it and take it out again.
        Model.RootTask.Append(card);
        CardList.Add(card);
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerGetCardButtonId.Ok:
                Sounds.DecideSmall.Play();
                PushStateAlphaOut(sm, FadeSeconds, isPullLayer: true);
                break;
            // The click is ignored if the tapped card has no model.
            case LayerGetCardButtonId.CardDetail when TappingCard?.CardModel is { } card:
                Sounds.DecideSmall.Play();
                sm.Push(StateCardDetail_);
                // The model is stored with the new state because TappingCard is cleared at the end
                // of this tick.
                sm.Extra = card;
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Shows a card's detail above the dialog; it stays open under it.</summary>
    private StateStackResult StateCardDetail_(StateStack sm)
    {
        switch (sm.PhaseAs<DetailPhase>())
        {
            case DetailPhase.Open:
                // Set before the loader is pushed, so that this state finds itself in Closed when
                // it runs again and does not open the detail twice.
                sm.SetPhase(DetailPhase.Closed);
                Model.HomeStateDelegates.PushStateCardDetailLoader(
                    sm,
                    CardDetailMode.Normal,
                    (CardModel)sm.Extra!,
                    this
                );
                break;
            case DetailPhase.Closed:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }
}
