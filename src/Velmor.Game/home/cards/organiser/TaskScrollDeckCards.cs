using Kavo.Foundation;
using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>
/// The cards of the deck being edited, in a row sorted by cost, four in view, scrolled by horizontal drags with a
/// short coast. Cards glide to their new places when one comes or goes. Taps, long taps and downward drags on the cards
/// are published as streams of card widgets.
/// </summary>
public sealed partial class TaskScrollDeckCards : TaskCardDragPanel, IWheelHandler
{
    public const float IntervalPos = 20;
    public const float CardPitch = Card.CardWidth + IntervalPos;

    /// <summary>The height of the content's cards above the bottom of the row.</summary>
    public const float ContentY = Height / 2;

    /// <summary>How many cards are in view.</summary>
    public const int ViewCardCount = 4;

    /// <summary>The widgets that stay active around the view once their illustrations have loaded.</summary>
    private const int ActiveWindow = 6;

    private const float ActiveWindowOffset = 35;
    private const float ActiveWindowPitch = 148;
    private const float StopSpeed = 0.1f;
    private const float ShowDelaySeconds = 0.15f;

    public enum State
    {
        None,
        Idle,
        Drag,
        Staging,
    }

    private enum StagingPhase
    {
        Glide,
        Show,
    }

    private Vector3[] _glideFrom = [];

    public float VelocityPower { get; set; } = 0.01f;
    public float VelocityReductionRate { get; set; } = 0.98f;
    public float StagingSeconds { get; set; } = 3;
    public float ScrollDragSensitivity { get; set; } = 20;
    public float CardDragSensitivity { get; set; } = 15;

    /// <summary>The widgets in use, in display order.</summary>
    public List<Card> Cards { get; } = [];

    /// <summary>The coasting speed in design pixels a frame; 0 at rest.</summary>
    public float ScrollVelocity { get; private set; }

    public bool IsRequestStaging { get; private set; }
    public float DragPoint { get; private set; }
    public float DragStartPoint { get; private set; }
    public float DragPos { get; private set; }

    public static ModelHome? Model => ModelHome.Instance;

    /// <summary>The content's x. Setting it also decides which widgets are active.</summary>
    public float CurrentPos
    {
        get => Content.AnchoredPosition.X;
        set
        {
            Content.AnchoredPosition = new Vector2(value, ContentY);
            ShowWindow();
        }
    }

    /// <summary>The farthest the row scrolls to the left: the place of the last card.</summary>
    public float LastCardPos => PositionOfCard(Cards.Count - 1, Cards.Count);

    private float FingerX => Layer.TouchCurrentCanvasPos.X;

    /// <summary>The slot of the card at an index of the row, in the content.</summary>
    public static Vector3 SlotOf(int index) => new((index - 1.5f) * CardPitch, 0, 0);

    /// <summary>The row's position that brings card number <paramref name="number"/> of a row of so many into view at the right.</summary>
    public static float PositionOfCard(int number, int count) =>
        number - (ViewCardCount - 1) < 1
            ? 0
            : -Math.Min(number - (ViewCardCount - 1), count - (ViewCardCount - 1)) * CardPitch;

    /// <summary>The first widget of the six kept active around the view at a position of the row.</summary>
    public static int FirstActiveOf(float position) =>
        (int)MathF.Abs(MathF.Ceiling(position + ActiveWindowOffset)) / (int)ActiveWindowPitch;

    /// <summary>The order of the row: cost, then card id, then unique id as text.</summary>
    public static IEnumerable<CardModel> Sorted(IEnumerable<CardModel> cards) =>
        cards.OrderBy(card => card.Af).ThenBy(card => card.Id).ThenBy(card => card.UniqueId, StringComparer.Ordinal);

    /// <summary>Fills the row with the copies of a deck; an id with no owned copy left is skipped.</summary>
    public void Initialize(string[] deckCardUniqueIds)
    {
        foreach (var uniqueId in deckCardUniqueIds)
        {
            if (new CardModel().SetUp(uniqueId) is { } model)
            {
                AddCard(model, isReposition: true);
            }
        }
        foreach (var (index, card) in Cards.Index())
        {
            card.Node.LocalPosition = SlotOf(index);
        }
        OpenStreams();
        Sm.Init(StateIdle_);
    }

    /// <summary>Shows a card in a free widget at the end; with re-layout the row is sorted and glides.</summary>
    public void AddCard(CardModel cardModel, bool isReposition)
    {
        if (PoolCards.FirstOrDefault(card => card.CardModel is null) is not { } card)
        {
            return;
        }

        if (Model is { } model && card.Parent is null)
        {
            model.RootTask.Append(card);
        }
        card.SetCardModel(cardModel, CardGaugeType.None);
        card.SetUsedObj(false);
        card.Node.LocalPosition = SlotOf(Cards.Count);
        Cards.Add(card);
        if (isReposition)
        {
            SortCards();
            IsRequestStaging = true;
            card.SetObjectParent(false);
        }
    }

    /// <summary>Takes the widget of that copy back to the pool; nothing when the row lacks it.</summary>
    public void RemoveCard(Card card, bool isReposition)
    {
        if (Cards.Find(shown => shown.UniqueId == card.UniqueId) is not { } found)
        {
            return;
        }

        Cards.Remove(found);
        found.Reset(isResetTexture: true);
        if (isReposition)
        {
            SortCards();
            IsRequestStaging = true;
        }
    }

    public bool IsInCard(Card card) => IsInCard(card.UniqueId);

    public bool IsInCard(string uniqueId) => Cards.Exists(card => card.UniqueId == uniqueId);

    /// <summary>Empties the row and takes its widgets out of the task tree.</summary>
    public void ApplyReset()
    {
        foreach (var card in PoolCards)
        {
            card.Reset(isResetTexture: true);
            card.RemoveFromParent();
        }
        Cards.Clear();
        CurrentPos = 0;
    }

    public override int OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        CurrentPos += ScrollVelocity;
        ScrollVelocity *= VelocityReductionRate;
        if (MathF.Abs(ScrollVelocity) < StopSpeed)
        {
            ScrollVelocity = 0;
        }
        if (CurrentPos > 0)
        {
            (CurrentPos, ScrollVelocity) = (0, 0);
        }
        else if (CurrentPos < LastCardPos)
        {
            (CurrentPos, ScrollVelocity) = (LastCardPos, 0);
        }
        Sm.Tick();
        return 0;
    }

    /// <summary>A notch of the wheel moves the row by one card: away from the player towards its start.</summary>
    public void OnWheel(float notches)
    {
        if (IsDragRunning || IsRequestStaging)
        {
            return;
        }

        ScrollVelocity = 0;
        CurrentPos = Math.Clamp(CurrentPos + notches * CardPitch, LastCardPos, 0);
    }

    protected override void OnTouched()
    {
        (DragPos, ScrollVelocity) = (CurrentPos, 0);
        DraggingCard = CardAtTouch() ?? DraggingCard;
    }

    protected override void OnDrag()
    {
        if (IsDragRunning)
        {
            return;
        }

        var travel = Travel;
        if (MathF.Abs(travel.X) >= ScrollDragSensitivity)
        {
            (ScrollDragging, DragStartPoint, DragPoint) = (true, FingerX, FingerX);
        }
        else if (DraggingCard is { } card && travel.Y <= -CardDragSensitivity)
        {
            StartCardDrag(card);
        }
    }

    protected override void OnEndDrag()
    {
        if (ScrollDragging && !CardDragging)
        {
            ScrollVelocity += (FingerX - DragPoint) * VelocityPower;
        }
        base.OnEndDrag();
    }

    /// <summary>Cost first, then card id, then unique id as text; each sort is stable.</summary>
    private void SortCards()
    {
        var order = Sorted(Cards.Select(card => card.CardModel!)).ToList();
        var sorted = Cards.OrderBy(card => order.IndexOf(card.CardModel!)).ToList();
        Cards.Clear();
        Cards.AddRange(sorted);
    }

    /// <summary>Keeps six widgets around the view active, and the others only until their illustrations have come.</summary>
    private void ShowWindow()
    {
        var first = FirstActiveOf(CurrentPos);
        foreach (var (index, card) in Cards.Index())
        {
            var inWindow = index >= first && index <= first + ActiveWindow - 1;
            card.Node.SetActive(inWindow || !card.CompletedLoadCardIllust);
        }
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (CardDragging)
        {
            return StateStackResult.Yield;
        }
        if (IsRequestStaging)
        {
            sm.Push(StateStaging_);
        }
        else if (ScrollDragging)
        {
            sm.Push(StateDrag_);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateDrag_(StateStack sm)
    {
        if (!ScrollDragging)
        {
            sm.Pull();
        }
        CurrentPos = Math.Clamp(DragPos + (FingerX - DragStartPoint), LastCardPos, 0);
        DragPoint = FingerX;
        return StateStackResult.Yield;
    }

    private StateStackResult StateStaging_(StateStack sm)
    {
        if (sm.PhaseAs<StagingPhase>() == StagingPhase.Show)
        {
            var holdsCard = CardDragging && CardAtTouch() is not null;
            if (!holdsCard)
            {
                Cards.ForEach(card => card.SetObjectParent(true));
            }
            sm.Pull();
            return StateStackResult.Yield;
        }

        if (IsRequestStaging)
        {
            ScrollVelocity = 0;
            _glideFrom = [.. Cards.Select(card => card.Node.LocalPosition)];
            IsRequestStaging = false;
            sm.Timer = 0;
        }
        if (sm.Timer < StagingSeconds)
        {
            var t = Maths.Clamp01(sm.Timer / StagingSeconds);
            foreach (var (index, card) in Cards.Index())
            {
                var from = _glideFrom.ElementAtOrDefault(index);
                card.Node.LocalPosition = from + (SlotOf(index) - from) * t;
            }
            sm.Timer += Director.DeltaTime;
            return StateStackResult.Yield;
        }

        foreach (var (index, card) in Cards.Index())
        {
            card.Node.LocalPosition = SlotOf(index);
        }
        sm.Timer = 0;
        sm.SetPhase(StagingPhase.Show);
        SharedStateDelegates.PushStateWaitForDeltaSeconds(sm, ShowDelaySeconds);
        return StateStackResult.Yield;
    }
}
