using Kavo.Foundation;

namespace Client.Scenes.DebugMenu;

/// <summary>
/// A sideways scroll view of pages that follows a drag, lets a released drag glide, and always comes to rest exactly
/// on a page. Its content's x is 0 on page 0 and -(p × page width) on page p.
/// </summary>
public sealed class HSnapScrollRect : ScrollView
{
    /// <summary>The one pointer of the UI's events.</summary>
    private const int PrimaryPointer = 0;

    private const float RestTolerance = 0.1f;
    private const float EndTolerance = 0.1f;
    private const float DragThreshold = 1;

    public enum State
    {
        None,
        Idle,
        Drag,
        Snap,
    }

    public HSnapScrollRect() => (Horizontal, Vertical) = (true, false);

    /// <summary>The size of one page; only its width counts for snapping.</summary>
    public Vector2 PageSize { get; set; } = new(1136, 640);

    public int PageCount { get; set; } = 5;

    /// <summary>The gliding speed, in design pixels a second, below which a released drag snaps.</summary>
    public float SnapInertia { get; set; } = 800;

    public float SnapSeconds { get; set; } = 0.1f;

    public State CurrentState { get; private set; } = State.Idle;

    public int CurrentPage { get; private set; }

    public int RequestPage { get; private set; }

    /// <summary>The pointer that owns the drag; -1 when none does.</summary>
    public int PointerId { get; private set; } = -1;

    public bool Dragging { get; private set; }

    public float DragPosition { get; private set; }

    public float X0 { get; private set; }

    public float X1 { get; private set; }

    public float T { get; private set; }

    public float CurrentPosition => Content.AnchoredPosition.X;

    /// <summary>Whether the content rests on a page.</summary>
    public bool Snapping =>
        MathF.Abs(Velocity.X) < float.Epsilon && MathF.Abs(CurrentPosition) % PageWidth < RestTolerance;

    /// <summary>The position of the page nearest to the content.</summary>
    public float SnapPosition => PageToPosition_(PositionToPage_(CurrentPosition));

    public Vector2 ContentSize => new(PageWidth * PageCount, PageSize.Y);

    private float PageWidth => PageSize.X;

    /// <summary>Asks for a page. Only an idle view that shows another page takes the request.</summary>
    public void ApplyPageChange(int page)
    {
        page = ExistingPage(page);
        if (page != CurrentPage && CurrentState == State.Idle)
        {
            RequestPage = page;
        }
    }

    /// <summary>The page nearest to a position. Content pulled beyond either end belongs to the page at that end.</summary>
    public int PositionToPage_(float x) =>
        x > 0 ? 0 : ExistingPage((int)MathF.Round(MathF.Abs(x) / PageWidth, MidpointRounding.ToEven));

    public float PageToPosition_(int page) => -(page * PageWidth);

    private int ExistingPage(int page) => Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));

    public void StateChange_(State state) => CurrentState = state;

    public void StateChangeToSnap_(float x0, float x1)
    {
        (X0, X1, T) = (x0, x1, 0);
        StateChange_(State.Snap);
    }

    public override void OnDragPrepare(PointerEvent pointer)
    {
        if (PointerId < 0)
        {
            base.OnDragPrepare(pointer);
            DragPosition = CurrentPosition;
        }
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        if (PointerId < 0)
        {
            base.OnDragBegin(pointer);
            PointerId = PrimaryPointer;
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (PointerId != PrimaryPointer)
        {
            return;
        }
        base.OnDrag(pointer);
        if (!Dragging && pointer.IsDragging && MathF.Abs(CurrentPosition - DragPosition) >= DragThreshold)
        {
            Dragging = true;
        }
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (PointerId != PrimaryPointer)
        {
            return;
        }
        base.OnDragEnd(pointer);
        (Dragging, PointerId) = (false, -1);
    }

    protected override void OnFrame()
    {
        switch (CurrentState)
        {
            case State.Idle:
                StateIdle_();
                break;
            case State.Drag:
                StateDrag_();
                break;
            case State.Snap:
                StateSnap_();
                break;
        }
    }

    private void StateIdle_()
    {
        if (Dragging)
        {
            StateChange_(State.Drag);
        }
        else if (Snapping)
        {
            if (RequestPage != CurrentPage)
            {
                CurrentPage = RequestPage;
                StateChangeToSnap_(CurrentPosition, PageToPosition_(RequestPage));
            }
        }
        else
        {
            StopMovement();
            StateChangeToSnap_(CurrentPosition, SnapPosition);
        }
    }

    private void StateDrag_()
    {
        var velocity = Velocity.X;
        var atFirst = -CurrentPosition < EndTolerance;
        var atLast = MathF.Abs(CurrentPosition) >= (PageCount - 1) * PageWidth - EndTolerance;
        if ((velocity > 0 && atFirst) || (velocity < 0 && atLast))
        {
            velocity = 0;
        }

        if (!Dragging && MathF.Abs(velocity) < SnapInertia)
        {
            StopMovement();
            StateChangeToSnap_(CurrentPosition, SnapPosition);
        }
    }

    private void StateSnap_()
    {
        if (Dragging)
        {
            StateChange_(State.Drag);
            return;
        }

        StopMovement();
        T = Maths.Clamp01(T + Director.DeltaTime / SnapSeconds);
        Content.AnchoredPosition = Content.AnchoredPosition with { X = X0 + (X1 - X0) * T };
        if (T >= 1)
        {
            var page = PositionToPage_(X1);
            StateChange_(State.Idle);
            CurrentPage = RequestPage = page;
        }
    }
}
