/*
 * Runs the view of one saved deck, from opening to closing. Initialize takes the deck id and
 * pushes the opening; StateInit_ subscribes to the card taps and fills the cards, and StateIdle_
 * then acts on clicks. Taps, long taps and buttons are recorded in TappingCard, LongTappingCard
 * and ClickedId, which hold for one tick: DoInput settles them into a single click and OnTickFrame
 * clears them at the end. Reset ends the subscriptions and takes the cards and their panel off the
 * model's task tree.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>The clicks of the deck card view.</summary>
public enum LayerDeckCardViewButtonId
{
    None,
    CardDetail,
    SkillInfo,
    Close,
}

/// <summary>The cards of one saved deck, to look at: by AF, each opening its detail, each showing its skills under a long tap.</summary>
public sealed partial class LayerHomeDeckCardView : HomeLayerBase, ICardDetail
{
    public const string SceneName = "Home_DeckCardView";

    private const float PopSeconds = 0.15f;

    private IDisposable? _tapSubscription;
    private IDisposable? _longTapSubscription;

    public long DeckId { get; private set; }
    /// <summary>
    /// Set by the tap subscription and cleared at the end of each tick, so a state that needs the
    /// card for longer must keep its own reference.
    /// </summary>
    public Card? TappingCard { get; private set; }
    public Card? LongTappingCard { get; private set; }
    public LayerDeckCardViewButtonId ClickedId { get; private set; }

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>The deck's cards in the order shown: AF, then card id, then unique id as text. Copies that are gone are left out.</summary>
    public static List<CardModel> CardModelsOf(gv.UserDeck deck) =>
        [
            .. deck
                .MonsterUniqueIdList.Select(uniqueId => new CardModel().SetUp(uniqueId))
                .OfType<CardModel>()
                .OrderBy(model => model.Af)
                .ThenBy(model => model.Id)
                .ThenBy(model => model.UniqueId, StringComparer.Ordinal),
        ];

    /// <summary>After the host's model: the deck id.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        // Entry 0 is the host's model, so the deck id is read from entry 1.
        DeckId = argv.Get<long>(1);
        PushPopupOpening(StateIdle_, StateInit_, PopSeconds);
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        DisposeSubscriptions();
        DeckCardViewPanel.DisposeStreams();
        CardList.ForEach(card => card.Reset(isResetTexture: true));
        Interactable = false;
    }

    public override void SetModel(SceneModel? model)
    {
        // The tasks leave their old parent before the model changes, so that a second call does
        // not append them twice. With a null model they stay detached.
        DeckCardViewPanel.RemoveFromParent();
        CardList.ForEach(card => card.RemoveFromParent());
        base.SetModel(model);
        if (model is ModelHome home)
        {
            DeckCardViewPanel.Layer = this;
            home.RootTask.Append(DeckCardViewPanel);
            CardList.ForEach(card => home.RootTask.Append(card));
        }
    }

    public override void OnTickFrame()
    {
        // Order matters here: DoInput settles this tick's click first, the base call follows, and
        // the clear comes last. Clearing earlier would lose the click.
        DoInput();
        base.OnTickFrame();
        (TappingCard, LongTappingCard, ClickedId) = (null, null, LayerDeckCardViewButtonId.None);
        // No gesture in the first slot means the finger has lifted. The skill window then closes,
        // and scrolling returns to what the deck's length allows, not simply to on.
        if (Gestures[0] is null && CardSkillInfo.Node.ActiveSelf)
        {
            CardSkillInfo.Node.SetActive(false);
            CardScrollView.Vertical = IsScrollable;
        }
    }

    public void OnButtonClicked(LayerDeckCardViewButtonId id)
    {
        // The first click of a tick wins; later ones are dropped, as are those that come while the
        // layer is not interactable.
        if (Interactable && ClickedId == LayerDeckCardViewButtonId.None && id != LayerDeckCardViewButtonId.None)
        {
            ClickedId = id;
        }
    }

    public void UpdateCardDetail(CardModel model, bool isLevelUp, bool isInDeck)
    {
        if (isLevelUp)
        {
            // The card is found by unique id, as a deck may hold several copies of one card. If it
            // is not among those shown, nothing happens.
            CardList.Find(card => card.UniqueId == model.UniqueId)?.GaugeUpdate();
        }
    }

    protected override void DoInput()
    {
        ReleaseGesture();
        if (!Interactable)
        {
            ClickedId = LayerDeckCardViewButtonId.None;
            return;
        }
        // A button has already recorded its click, which goes before taps and the back button.
        if (ClickedId != LayerDeckCardViewButtonId.None)
        {
            return;
        }

        // One action per tick, in this order: a tap, then a long tap, then the back button.
        ClickedId =
            TappingCard is not null ? LayerDeckCardViewButtonId.CardDetail
            : LongTappingCard is not null ? LayerDeckCardViewButtonId.SkillInfo
            : TouchDispatcher.BackButtonTouched ? LayerDeckCardViewButtonId.Close
            : LayerDeckCardViewButtonId.None;
        if (ClickedId == LayerDeckCardViewButtonId.None)
        {
            CaptureGesture();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DisposeSubscriptions();
        ElementIcon.Sprite = null;
    }

    /// <summary>
    /// Whether the cards are taller than the view, measured once by StateInit_. Kept because the
    /// skill window turns scrolling off for a while.
    /// </summary>
    private bool IsScrollable { get; set; }

    private void DisposeSubscriptions()
    {
        // The fields are set to null afterwards, so Reset and OnDestroy may both call this.
        _tapSubscription?.Dispose();
        _longTapSubscription?.Dispose();
        (_tapSubscription, _longTapSubscription) = (null, null);
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        // Works in two steps. The first fills the view and yields; the second, on a later run,
        // measures the heights, pulls this state and leaves the stack to the state below.
        if (sm.Phase == 0)
        {
            sm.Phase = 1;
            DeckCardViewPanel.Initialize(Model);
            _tapSubscription = DeckCardViewPanel.OnCardTapping?.Subscribe(card => TappingCard = card);
            _longTapSubscription = DeckCardViewPanel.OnCardLongTapping?.Subscribe(card => LongTappingCard = card);
            // If the deck is not found the view still opens, with no cards in it.
            if (gv.findDeckWithId(DeckId) is { } deck)
            {
                ShowDeck(deck);
            }
            return StateStackResult.Yield;
        }

        var viewHeight = CardScrollView.Rect.Height;
        IsScrollable = CardScrollView.Content.Height > viewHeight;
        CardScrollView.Vertical = IsScrollable;
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void ShowDeck(gv.UserDeck deck)
    {
        var element = (long)GameData.EvokerIdToElement(deck.EvokerId);
        // The icons are keyed by the element's number as text; the invariant culture keeps that
        // text the same on every device.
        ElementIcon.Sprite = Model.ElementIconMap[element.ToString(CultureInfo.InvariantCulture)];
        DeckNameLabel.Text = deck.DeckName;
        var models = CardModelsOf(deck);
        // Bounded by both lists: cards beyond the ones built are not shown, and FitContent below
        // gets the same smaller number.
        for (var i = 0; i < models.Count && i < CardList.Count; i++)
        {
            CardList[i].SetCardModel(models[i], CardGaugeType.None);
        }
        FitContent(Math.Min(models.Count, CardList.Count));
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            // A tapped card without a model matches no case, and the click has no effect.
            case LayerDeckCardViewButtonId.CardDetail when TappingCard?.CardModel is { } model:
                Sounds.DecideSmall.Play();
                // The model travels in the new state's frame, because TappingCard is cleared at
                // the end of this tick.
                sm.Push(StateCardDetail_, frame => frame.Extra = model);
                break;
            case LayerDeckCardViewButtonId.SkillInfo when LongTappingCard is { } card:
                // Scrolling stops so that the held finger does not drag the list under the window.
                // OnTickFrame turns it back on after release.
                CardScrollView.Vertical = false;
                CardSkillInfo.SetUI(card);
                CardSkillInfo.Node.SetActive(true);
                break;
            case LayerDeckCardViewButtonId.Close:
                Sounds.Cancel.Play();
                PushStateAlphaOut(sm, PopSeconds, isPullLayer: true);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Passes this layer as the ICardDetail, through which UpdateCardDetail refreshes a card's
    /// gauge after a level-up.
    /// </summary>
    private StateStackResult StateCardDetail_(StateStack sm) =>
        CardListDetailState.Run(sm, Model.HomeStateDelegates, this);
}
