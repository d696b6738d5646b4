using Kavo.Foundation;
using Kavo.Media.Cues;

namespace Client.Scenes.Home;

/// <summary>A row of full-width pages that slides from one to the next. Its owner decides whether a drag turns the page.</summary>
public class TaskPaging : TaskEventPanel, IWheelHandler
{
    public const int ShowContentRow = 3;
    public const int ShowContentColumn = 4;

    /// <summary>A finger that rests for longer than this does not turn pages.</summary>
    private const float MaxRestSeconds = 0.3f;

    public enum State
    {
        None,
        Idle,
        Drag,
        Snap,
    }

    /// <summary>The distance between pages, which is also the width of the page template.</summary>
    public float IntervalPosition { get; set; } = 640;

    public float SnapSeconds { get; set; } = 0.25f;
    public float ScrollDragSensitivity { get; set; } = 10;

    /// <summary>What moves, with the pages on it.</summary>
    public Rect Content { get; set; } = null!;

    public State CurrentState { get; private set; } = State.Idle;
    public int CurrentPage { get; private set; }

    /// <summary>The page asked for. While looping, it may lie one outside the range.</summary>
    public int RequestPage { get; private set; }

    public int ContentPageCount { get; private set; }
    public CirculationScroller CirculationScroller { get; } = new();
    public bool IsLooping { get; private set; }
    public Action? OnChangedPage { get; private set; }

    /// <summary>Asked during a page drag, with whether it heads for the previous page.</summary>
    public Action<bool>? OnPagingDrag { get; private set; }

    public bool ScrollDragging { get; private set; }
    public bool IsLeftScroll { get; private set; }
    public float StartScrollPos { get; private set; }

    public Rect RectTransform => (Rect)Node;
    public List<Rect> Items => CirculationScroller.Items;
    public bool IsSnaping => CurrentState == State.Snap;

    public Vector2 Offset
    {
        get => CirculationScroller.Offset;
        set => CirculationScroller.Offset = value;
    }

    public float CurrentPosition
    {
        get => Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = new Vector2(value, 0);
    }

    private float P0 { get; set; }
    private float P1 { get; set; }
    private float T { get; set; }
    private float TouchTimer { get; set; }

    /// <summary>The current touch has turned a page already; it turns no other until the finger lifts.</summary>
    private bool HasTurnedPage { get; set; }

    public void Initialize(
        Template page,
        int dataCount,
        ChangeItem changeItem,
        bool isLooping,
        Action<bool>? onPagingDrag
    )
    {
        Reset();
        CurrentPage = RequestPage = 0;
        (CurrentState, ContentPageCount, IsLooping, OnPagingDrag) = (State.Idle, dataCount, isLooping, onPagingDrag);
        CirculationScroller.Initialize(
            page,
            RectTransform,
            Content,
            dataCount,
            changeItem,
            isVertical: false,
            isLooping
        );
    }

    public void Reset() => CirculationScroller.DestroyItems();

    public void SetPagingDragDelegate(Action<bool>? callback) => OnPagingDrag = callback;

    public void SetChangedPageDelegate(Action? callback) => OnChangedPage = callback;

    public void PagingNext() => RequestStep(1);

    public void PagingPrev() => RequestStep(-1);

    /// <summary>Jumps to another page, if the pager is at rest.</summary>
    public void ApplyPageChange(int value)
    {
        if (HasPage(value) && value != CurrentPage && CurrentState == State.Idle)
        {
            RestOn(value);
        }
    }

    public void ForceUpdateItems() => CirculationScroller.ForceUpdateItems();

    /// <summary>A notch of the wheel is a swipe to the next page, or away from the player to the previous one.</summary>
    public void OnWheel(float notches)
    {
        var towardsPrevious = notches > 0;
        var canTurn = IsLooping || HasPage(CurrentPage + (towardsPrevious ? -1 : 1));
        if (CurrentState == State.Idle && !ScrollDragging && ContentPageCount > 1 && canTurn)
        {
            OnPagingDrag?.Invoke(towardsPrevious);
        }
    }

    public override int OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        CirculationScroller.UpdateScroll();
        switch (CurrentState)
        {
            case State.Idle when ScrollDragging && !HasTurnedPage:
                StateChange_(IsLooping || HasPage(CurrentPage + (IsLeftScroll ? -1 : 1)) ? State.Drag : State.Idle);
                break;
            case State.Drag when !ScrollDragging:
                StateChange_(State.Idle);
                break;
            case State.Idle or State.Drag when RequestPage != CurrentPage:
                HasTurnedPage = ScrollDragging;
                CurrentPage = RequestPage;
                StateChangeToSnap_(CurrentPosition, PageToPosition_(RequestPage));
                break;
            case State.Drag:
                OnPagingDrag?.Invoke(IsLeftScroll);
                break;
            case State.Snap:
                Slide();
                break;
        }
        return 0;
    }

    protected override void OnTouched() => (TouchTimer, StartScrollPos, HasTurnedPage) = (0, CurrentPosition, false);

    protected override void OnPress() => TouchTimer += ScrollDragging ? 0 : Director.DeltaTime;

    protected override void OnLongTap() => OnPress();

    protected override void OnDrag()
    {
        var moved = TouchCurrentPos - TouchStartPos;
        var isSideways = MathF.Abs(moved.X) >= MathF.Max(ScrollDragSensitivity, MathF.Abs(moved.Y));
        if (ContentPageCount > 1 && !ScrollDragging && TouchTimer < MaxRestSeconds && isSideways)
        {
            (IsLeftScroll, ScrollDragging) = (moved.X > 0, true);
        }
    }

    protected override void OnEndDrag() => ScrollDragging = false;

    private bool HasPage(int page) => page >= 0 && page < ContentPageCount;

    private float PageToPosition_(int page) => -page * IntervalPosition;

    private int PositionToPage_(float x)
    {
        var pages = (int)MathF.Round(MathF.Abs(x) / IntervalPosition);
        return x > 0 ? ContentPageCount - pages : pages % ContentPageCount;
    }

    private void StateChange_(State value) => CurrentState = value;

    private void StateChangeToSnap_(float a, float b) => (P0, P1, T, CurrentState) = (a, b, 0, State.Snap);

    private void RequestStep(int step)
    {
        if (IsSnaping)
        {
            return;
        }

        Sounds.Swipe.Play();
        RequestPage = IsLooping
            ? RequestPage + step
            : Math.Clamp(RequestPage + step, 0, Math.Max(ContentPageCount - 1, 0));
        OnChangedPage?.Invoke();
    }

    private void Slide()
    {
        T = MathF.Min(1, T + Director.DeltaTime / SnapSeconds);
        CurrentPosition = Maths.Lerp(P0, P1, T);
        if (T >= 1)
        {
            RestOn(PositionToPage_(P1));
            StateChange_(State.Idle);

            // A slide round the end has just jumped back.
            CirculationScroller.UpdateScroll();
        }
    }

    private void RestOn(int page)
    {
        CurrentPage = RequestPage = page;
        CurrentPosition = PageToPosition_(page);
    }
}
