using System.Reactive.Subjects;

namespace Client.Scenes.Home.Card;

/// <summary>
/// A touch panel over cards that another part lays out. It publishes the card that was tapped, and, in every frame
/// of a long tap, the card on which the touch began while the finger stays on it.
/// </summary>
public sealed class TaskDeckCardViewPanel : TaskEventPanel
{
    private Subject<Card>? CardTapSubject { get; set; }
    private Subject<Card>? CardLongTapSubject { get; set; }

    /// <summary>The card under the finger when the touch began; null once it has ended.</summary>
    public Card? DraggingCard { get; private set; }

    public IObservable<Card>? OnCardTapping => CardTapSubject;

    public IObservable<Card>? OnCardLongTapping => CardLongTapSubject;

    /// <summary>Opens the streams. The model is not needed, but every owner passes its own.</summary>
    public void Initialize(ModelHome? model)
    {
        _ = model;
        CardTapSubject = new Subject<Card>();
        CardLongTapSubject = new Subject<Card>();
    }

    /// <summary>Drops both streams without completing them.</summary>
    public void DisposeStreams()
    {
        CardLongTapSubject?.Dispose();
        CardTapSubject?.Dispose();
        (CardLongTapSubject, CardTapSubject) = (null, null);
    }

    public override int OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        return 0;
    }

    protected override void OnTouched() => DraggingCard = CardAtTouch() ?? DraggingCard;

    protected override void OnLongTap()
    {
        OnPress();
        if (CardAtTouch() is { } card && card == DraggingCard)
        {
            CardLongTapSubject?.OnNext(card);
        }
    }

    protected override void OnEndDrag() => DraggingCard = null;

    protected override void OnTap()
    {
        if (CardAtTouch() is { } card)
        {
            CardTapSubject?.OnNext(card);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DisposeStreams();
    }

    private Card? CardAtTouch() => GetUIComponentAtPosition<Card>(TouchCurrentPos, penetrate: false);
}
