/*
 * Turns a free scroll view into a pager driven by a state machine in OnFrame. Pointer events only
 * set Dragging, and ApplyPageChange usually only sets RequestPage; OnFrame then moves between
 * Idle, Drag and Snap. Slide carries the content from X0 to X1, and RestOn settles the page and
 * position together. Initialize must give the page count and size first, as positions are worked
 * out from them.
 */
using Kavo.Foundation;
using Kavo.Utility;

namespace Client.Scenes.Home;

/// <summary>A scroll view that comes to rest on whole pages. Its content is centred, and as long as its pages.</summary>
public class SnapScrollRect : ScrollView
{
    private const float EndTolerance = 0.1f;

    public enum State
    {
        /// <summary>
        /// Matches no case in OnFrame, so the view starts no slide and both page buttons stay
        /// hidden.
        /// </summary>
        None,
        Idle,
        Drag,
        Snap,
    }

    public Vector2 PageSize { get; set; } = new(1136, 640);

    /// <summary>The speed below which a released drag starts to snap.</summary>
    public float SnapInertia { get; init; } = 800;

    public float SnapSeconds { get; init; } = 0.1f;

    /// <summary>Makes leaving the current page take a little less than half a page.</summary>
    public float EaseOfMoving { get; init; } = 0.5f;

    public Button? PrevPageButton { get; set; }
    public Button? NextPageButton { get; set; }

    /// <summary>A callback that the owner keeps here.</summary>
    public Action? OnChangedPage { get; set; }

    public int PageCount { get; set; }
    public State CurrentState { get; set; } = State.Idle;
    public int CurrentPage { get; set; }
    public int RequestPage { get; set; }

    /// <summary>A drag has moved the content.</summary>
    public bool Dragging { get; set; }

    public float DragPosition { get; set; }
    /// <summary>
    /// X0 and X1 are the ends of the current slide, and T is the part of it done, from 0 to 1.
    /// </summary>
    public float X0 { get; set; }
    public float X1 { get; set; }
    public float T { get; set; }

    public Rect RectTransform => Rect;
    /// <summary>
    /// A view that scrolls both ways counts as horizontal.
    /// </summary>
    public bool IsVertial => Vertical && !Horizontal;
    public Vector2 ContentSize => PageSize with { X = PageSize.X * PageCount };
    /// <summary>
    /// Where page 0 rests in a horizontal view: three pages of 1136 make 3408, so it is (3408 -
    /// 1136) / 2 = 1136, with page 1 at 0 and page 2 at -1136.
    /// </summary>
    public Vector2 BasePoint => (ContentSize - PageSize) / 2;
    /// <summary>
    /// True when the content lies nearer to another page than to CurrentPage, not while a slide
    /// runs as such.
    /// </summary>
    public bool Snapping => PositionToPage_(CurrentPosition) != CurrentPage;

    public float CurrentPosition
    {
        get => Content.AnchoredPosition.Along(Axis);
        private set => Content.AnchoredPosition = Content.AnchoredPosition.WithAlong(Axis, value);
    }

    public float SnapPosition
    {
        get
        {
            // Nudges the position further the way it has already moved. With page 1 at 0 and the
            // content at -567.7, the probe is -568.2, which rounds to page 2 where the bare
            // position would round to 1.
            var probe =
                CurrentPosition + (PageToPosition_(CurrentPage) > CurrentPosition ? -EaseOfMoving : EaseOfMoving);
            // PositionToPage_ ignores the sign of the distance, so a pull beyond the first page
            // would otherwise count as a step forward.
            var isBeforeFirst = IsVertial ? probe < BasePoint.Y : probe > BasePoint.X;
            return PageToPosition_(Math.Min(isBeforeFirst ? 0 : PositionToPage_(probe), PageCount - 1));
        }
    }

    private Axis Axis => IsVertial ? Axis.Vertical : Axis.Horizontal;

    private float PageLength => PageSize.Along(Axis);

    private float Speed =>
        MathF.Abs(CurrentPosition) >= PageLength * (PageCount - 1) - EndTolerance ? 0 : MathF.Abs(Velocity.Along(Axis));

    public void Initialize(int pageCount, Vector2 pageSize, int requestPage)
    {
        // Page 0 and Idle come first because ApplyPageChange refuses the current page and a view
        // that is not idle. If it refuses requestPage, the view stays on page 0.
        CurrentPage = RequestPage = 0;
        (PageCount, PageSize, CurrentState) = (pageCount, pageSize, State.Idle);
        Content.AnchoredPosition = BasePoint;
        ApplyPageChange(requestPage, isImmediately: true);
    }

    /// <summary>Slides or jumps to another page, if the view is at rest.</summary>
    public void ApplyPageChange(int value, bool isImmediately)
    {
        if (!MathHelper.InRange(value, 0, PageCount) || value == CurrentPage || CurrentState != State.Idle)
        {
            return;
        }

        // Without isImmediately this is all that happens here; OnFrame starts the slide. Calls
        // during a drag or slide are dropped, not queued.
        RequestPage = value;
        if (isImmediately)
        {
            RestOn(value);
        }
    }

    public void SetChangedPageAction(Action? onChangedPage) => OnChangedPage = onChangedPage;

    public override void OnDragPrepare(PointerEvent pointer)
    {
        base.OnDragPrepare(pointer);
        DragPosition = CurrentPosition;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        // Movement of less than one unit since the press is not a drag, and once set the flag
        // holds until the release.
        Dragging |= MathF.Abs(CurrentPosition - DragPosition) >= 1;
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        Dragging = false;
    }

    /// <summary>
    /// Only the sign counts, so three notches up from page 2 ask for page 1. The base is not
    /// called, so the wheel does not scroll freely.
    /// </summary>
    public override void OnWheel(float notches) =>
        ApplyPageChange(CurrentPage - MathF.Sign(notches), isImmediately: false);

    protected override void OnCreate() => Content.AnchoredPosition = Vector2.Zero;

    protected override void OnFrame()
    {
        var isIdle = CurrentState == State.Idle;
        GameHelper.SetActive(PrevPageButton, isIdle && CurrentPage > 0);
        GameHelper.SetActive(NextPageButton, isIdle && CurrentPage < PageCount - 1);

        switch (CurrentState)
        {
            // Comes first so that a finger can interrupt a slide.
            case State.Idle or State.Snap when Dragging:
                StateChange_(State.Drag);
                break;
            case State.Idle when PageCount > 0 && Snapping:
            // After the release the view stays in Drag while it coasts, until it is slow enough to
            // snap.
            case State.Drag when !Dragging && Speed < SnapInertia:
                StateChangeToSnap_(CurrentPosition, SnapPosition);
                break;
            case State.Idle when RequestPage != CurrentPage:
                // A requested page becomes current as its slide starts, whereas after a drag
                // CurrentPage changes only when the slide ends.
                CurrentPage = RequestPage;
                StateChangeToSnap_(CurrentPosition, PageToPosition_(RequestPage));
                break;
            case State.Snap:
                Slide();
                break;
        }
    }

    private float PageToPosition_(int page) =>
        IsVertial ? page * PageSize.Y - BasePoint.Y : BasePoint.X - page * PageSize.X;

    private int PositionToPage_(float x) => (int)MathF.Round(MathF.Abs(BasePoint.Along(Axis) - x) / PageLength);

    private void StateChange_(State value) => CurrentState = value;

    private void StateChangeToSnap_(float a, float b)
    {
        StopMovement();
        (X0, X1, T, CurrentState) = (a, b, 0, State.Snap);
    }

    private void Slide()
    {
        // Repeated in each frame so that leftover scroll speed does not compete with the
        // interpolated position.
        StopMovement();
        // A frame of 0.02 s adds 0.2 at the default SnapSeconds; the cap keeps a long frame from
        // overshooting X1.
        T = MathF.Min(1, T + Director.DeltaTime / SnapSeconds);
        CurrentPosition = Maths.Lerp(X0, X1, T);
        if (T >= 1)
        {
            RestOn(PositionToPage_(X1));
            StateChange_(State.Idle);
        }
    }

    private void RestOn(int page)
    {
        // Setting both leaves no request pending, or Idle would start another slide at once.
        CurrentPage = RequestPage = page;
        CurrentPosition = PageToPosition_(page);
    }
}
