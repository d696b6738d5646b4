using System.Reactive.Subjects;

namespace Client.Scenes.Home.Card;

/// <summary>
/// A touch panel over card widgets that scrolls by horizontal drags and publishes taps, long taps and vertical drags
/// on its cards. A long tap and a card drag belong to the card on which the touch began, while the finger stays on it.
/// </summary>
public abstract class TaskCardDragPanel : TaskEventPanel
{
    private Subject<Card>? _dragSubject;
    private Subject<Card>? _tapSubject;
    private Subject<Card>? _longTapSubject;

    /// <summary>The card under the finger since the touch began.</summary>
    public Card? DraggingCard { get; protected set; }

    public bool ScrollDragging { get; protected set; }
    public bool CardDragging { get; private set; }

    public IObservable<Card>? OnCardDragging => _dragSubject;
    public IObservable<Card>? OnCardTapping => _tapSubject;
    public IObservable<Card>? OnCardLongTapping => _longTapSubject;

    /// <summary>The finger's travel since the touch began, in the layer's design pixels.</summary>
    protected Vector2 Travel => Layer.TouchCurrentCanvasPos - Layer.TouchStartCanvasPos;

    protected bool IsDragRunning => ScrollDragging || CardDragging;

    public void DisposeStreams()
    {
        _dragSubject?.Dispose();
        _longTapSubject?.Dispose();
        _tapSubject?.Dispose();
        (_dragSubject, _longTapSubject, _tapSubject) = (null, null, null);
    }

    /// <summary>Opens new streams in place of any earlier ones.</summary>
    protected void OpenStreams()
    {
        DisposeStreams();
        (_dragSubject, _tapSubject, _longTapSubject) = (new(), new(), new());
    }

    /// <summary>The held card becomes a card drag, which the stream announces once a gesture.</summary>
    protected void StartCardDrag(Card card)
    {
        CardDragging = true;
        _dragSubject?.OnNext(card);
    }

    protected override void OnPress()
    {
        if (!IsDragRunning && DraggingCard is not null && CardAtTouch() != DraggingCard)
        {
            DraggingCard = null;
        }
    }

    protected override void OnLongTap()
    {
        OnPress();
        if (!IsDragRunning && DraggingCard is { } card && CardAtTouch() == card)
        {
            _longTapSubject?.OnNext(card);
        }
    }

    protected override void OnTap()
    {
        if (CardAtTouch() is { } card)
        {
            _tapSubject?.OnNext(card);
        }
    }

    protected override void OnEndDrag() => (DraggingCard, ScrollDragging, CardDragging) = (null, false, false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DisposeStreams();
    }

    protected Card? CardAtTouch() => GetUIComponentAtPosition<Card>(TouchCurrentPos, penetrate: false);
}
