using Kavo.Foundation;
using Kavo.Media.Cues;

namespace Client.Scenes.Home.Card;

/// <summary>
/// Pages of twelve cards, turned by horizontal drags. Three page objects are reused as a ring around the current page,
/// so that no more than 36 card widgets exist however long the list. Taps, long taps and vertical drags on the cards
/// are published as streams of card widgets.
/// </summary>
public sealed partial class TaskPagingPossessionCards : TaskCardDragPanel, IWheelHandler
{
    public const int ShowContentRow = 3;
    public const int ShowContentColumn = 4;
    public const int PageCardCount = ShowContentRow * ShowContentColumn;
    public const int PageObjectCount = 3;

    /// <summary>The delay between the columns of a page that turns face up.</summary>
    private const float TurnUpColumnSeconds = 0.3f;

    public enum State
    {
        None,
        Idle,
        Drag,
        Snap,
    }

    public float CardScale { get; set; } = 1;
    public float IntervalPosition { get; set; } = Screen.Width;
    public float SnapSeconds { get; set; } = 0.1f;
    public float ScrollDragSensitivity { get; set; } = 20;
    public float CardDragSensitivity { get; set; } = 15;

    public State CurrentState { get; private set; } = State.Idle;

    public int CurrentPage
    {
        get;
        set => field = ClampPage(value);
    }

    /// <summary>The page that a running turn goes to.</summary>
    public int RequestPage
    {
        get;
        set => field = ClampPage(value);
    }

    public List<CardModel>? CardModelList { get; private set; }
    public CardGaugeType GaugeType { get; private set; }

    /// <summary>The unique ids that the owner marks as used.</summary>
    public List<string> UsedCardIdList { get; } = [];

    /// <summary>For each page of the list: its illustrations have loaded and its cards show their fronts.</summary>
    public List<bool> CompletedLoadPage { get; private set; } = [false];

    public bool IsLeftScroll { get; private set; }

    public int ContentPageCount => PageCountOf(CardModelList?.Count ?? 0);

    public bool IsScroll => Pages.Count > 0;

    public float CurrentPosition
    {
        get => Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { X = value };
    }

    private float P0 { get; set; }
    private float P1 { get; set; }
    private float T { get; set; }

    private int CardCount => CardModelList?.Count ?? 0;

    public void Initialize(ModelHome model)
    {
        CurrentPosition = 0;
        (CurrentPage, RequestPage, CurrentState) = (0, 0, State.Idle);
        OpenStreams();
        Cards.ForEach(card => model.RootTask.Append(card));
    }

    /// <summary>Shows a new list from its first page.</summary>
    public void SetCardModelList(List<CardModel>? list, CardGaugeType gaugeType)
    {
        CurrentPosition = 0;
        (CurrentPage, RequestPage) = (0, 0);
        (CardModelList, GaugeType) = (list, gaugeType);
        CompletedLoadPage = NewCompletedLoadPage();
        EndSnapPageAndCard();
        StartSnapPageAndCard();
    }

    /// <summary>Empties every card widget; with <paramref name="isCardTaskReset"/> they also leave the task tree.</summary>
    public void ApplyReset(ModelHome? model, bool isCardTaskReset)
    {
        foreach (var card in Cards)
        {
            if (isCardTaskReset && model is not null)
            {
                card.RemoveFromParent();
            }
            card.Reset(isResetTexture: true);
        }
        (CurrentPage, RequestPage, CurrentState) = (0, 0, State.Idle);
        CurrentPosition = 0;
    }

    /// <summary>The first widget that shows that copy; null when its page is not among the three.</summary>
    public Card? GetCard(string uniqueId) =>
        Cards.Find(card => card.CardModel is not null && card.UniqueId == uniqueId);

    public Card? GetCard(Card card) => GetCard(card.UniqueId);

    /// <summary>Follows the levels of the cards shown, after a level-up elsewhere.</summary>
    public void AllUpdate() =>
        Cards.Where(card => card.CardModel is not null).ToList().ForEach(card => card.GaugeUpdate());

    public override int OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        switch (CurrentState)
        {
            case State.Idle:
                TurnUpLoadedPage();
                if (!CardDragging && ScrollDragging)
                {
                    CurrentState = State.Drag;
                }
                break;
            case State.Drag:
                RequestTurn();
                break;
            case State.Snap:
                Slide(dt);
                break;
        }
        return 0;
    }

    /// <summary>A notch of the wheel turns one page, as a drag does: away from the player to the previous one.</summary>
    public void OnWheel(float notches)
    {
        if (CurrentState != State.Idle || IsDragRunning)
        {
            return;
        }

        IsLeftScroll = notches > 0;
        if (HasPageBeside(IsLeftScroll))
        {
            RequestTurn();
        }
    }

    protected override void OnTouched() => DraggingCard = CardAtTouch() ?? DraggingCard;

    protected override void OnDrag()
    {
        if (IsDragRunning)
        {
            return;
        }

        var travel = Travel;
        if (MathF.Abs(travel.X) >= ScrollDragSensitivity)
        {
            var towardsPrevious = travel.X > 0;
            if (HasPageBeside(towardsPrevious))
            {
                (IsLeftScroll, ScrollDragging, DraggingCard) = (towardsPrevious, true, null);
            }
        }
        else if (DraggingCard is { } card && MathF.Abs(travel.Y) >= CardDragSensitivity)
        {
            StartCardDrag(card);
        }
    }

    private bool HasPageBeside(bool towardsPrevious) =>
        towardsPrevious ? CurrentPage >= 1 : CurrentPage + 1 <= ContentPageCount - 1;

    private int ClampPage(int value) => Math.Clamp(value, 0, Math.Max(ContentPageCount - 1, 0));

    private List<bool> NewCompletedLoadPage() => [.. new bool[Math.Max(ContentPageCount, 1)]];

    private void RequestTurn()
    {
        var isTurning = IsLeftScroll ? RequestPage > 0 : RequestPage < ContentPageCount - 1;
        if (isTurning)
        {
            Sounds.Swipe.Play();
        }
        RequestPage += IsLeftScroll ? -1 : 1;
        if (RequestPage == CurrentPage)
        {
            CurrentState = State.Idle;
            return;
        }
        (T, P0, P1, CurrentState) = (0, CurrentPosition, PageToPosition(RequestPage), State.Snap);
    }

    private void Slide(float dt)
    {
        if (T <= 0)
        {
            StartSnapPageAndCard();
        }
        T = Maths.Clamp01(T + dt / SnapSeconds);
        CurrentPosition = Maths.Lerp(P0, P1, T);
        if (T < 1)
        {
            return;
        }

        CurrentPage = PositionToPage(P1);
        CurrentPosition = PageToPosition(CurrentPage);
        RequestPage = CurrentPage;
        CurrentState = ScrollDragging ? State.Drag : State.Idle;
        EndSnapPageAndCard();
    }

    private float PageToPosition(int page) => -page * IntervalPosition;

    private int PositionToPage(float x) => PositionToPage(x, IntervalPosition, ContentPageCount);

    /// <summary>The page at a position of the strip; halves go to the even page.</summary>
    public static int PositionToPage(float x, float interval, int pageCount)
    {
        var pages = (int)MathF.Round(MathF.Abs(x) / interval, MidpointRounding.ToEven);
        return x > 0 ? pageCount - pages : pages % Math.Max(pageCount, 1);
    }
}
