using Kavo.Utility;

namespace Client.Scenes.Battle;

// Callers never animate a card: they ask for a motion, which begins at the card's next tick.
public sealed partial class Card
{
    /// <summary>For <see cref="SetRequestPosition"/>: the running interpolation goes on.</summary>
    public const float KeepTimer = -1;

    public const string CircleTemplateName = "DrawCircle";

    private const string CircleClip = "draw";
    private const float LibraryX = 480;
    private const float DrawDistance = 300;
    private const float ReturnDistance = 150;

    private static readonly Vector3 OpponentsHandAbove = new(0, 800, 0);
    private static readonly Vector3 InvokeSourcePosition = new(220, -110, 0);
    private static readonly Vector3 InvokeSourceScale = new(1.25f, 1.25f, 1);

    public CardMode CurrentMode { get; set; }
    public CardMode RequestMode { get; set; }
    public CardMode Mode => CurrentMode;

    public _MoveWork MoveWork { get; } = new();

    public bool IsSleeping =>
        (CurrentMode == CardMode.Idle || RequestMode == CardMode.Idle)
        && Vector3.Distance(MoveWork.P0, MoveWork.P1) < 1;

    private Vector3 Position
    {
        get => new(RectTransform.AnchoredPosition, 0);
        set => RectTransform.AnchoredPosition = value.XY();
    }

    public void SetCurrentMode(CardMode mode) => CurrentMode = mode;

    public void SetRequestMode(CardMode mode) => RequestMode = mode;

    public void SetCurrentPosition(Vector3 position) => MoveWork.P0 = position;

    public void SetRequestPosition(Vector3 position, float timer)
    {
        MoveWork.P1 = position;
        if (timer >= 0)
        {
            MoveWork.Timer = timer;
        }
    }

    public void SetCurrentScale(Vector3 scale) => MoveWork.S0 = scale;

    public void SetRequestScale(Vector3 scale) => MoveWork.S1 = scale;

    /// <summary>The opponent's cards are dealt unseen.</summary>
    public void RequestDeal(float delay, Vector3 p0, Vector3 p1)
    {
        Enabled = IsHostPlayer;
        SetActive(IsHostPlayer);
        if (IsHostPlayer)
        {
            AttachGlow();
        }
        else
        {
            DetachGlow();
        }
        EnterFaceDown(IsHostPlayer ? CardMode.Deal : CardMode.Idle, p0, p1);
        MoveWork.Delay = delay;
    }

    public void RequestDraw()
    {
        Enabled = true;
        AttachGlow();
        EnterFromLibrary(CardMode.Draw);
    }

    public void RequestBurst() => EnterFromLibrary(CardMode.Burst);

    public void RequestMulligan() => Release(CardMode.Mulligan);

    public void RequestBounce() => Fly(CardMode.Bounce, Position, OnOwnSide(ReturnDistance));

    public void RequestRepatriation() =>
        Fly(CardMode.Repatriation, OnOwnSide(ReturnDistance), OnOwnSide(ReturnDistance));

    /// <param name="whenDraw">The card comes straight from the library, and not from the hand.</param>
    public void RequestVanish(bool whenDraw)
    {
        Rotation = whenDraw ? -1 : 1;
        MoveWork.S1 = Vector3.One;
        var shown = OnOwnSide(DrawDistance);
        if (whenDraw)
        {
            Fly(CardMode.Vanish, shown with { X = LibraryX }, shown);
        }
        else if (IsHostPlayer)
        {
            Fly(CardMode.Vanish, MoveWork.P0, MoveWork.P1);
        }
        else
        {
            // A card that was dealt to the opponent has been hidden ever since.
            Enabled = true;
            SetActive(true);
            Fly(CardMode.Vanish, OpponentsHandAbove, shown);
        }
    }

    public void BeginDrag()
    {
        RequestMode = CardMode.Drag;
        MoveWork.S1 = Vector3.One;
        MoveWork.Delay = MoveWork.Timer = 0;
    }

    public void EndDrag() => End(CardMode.Drag);

    public void BeginInvokeSource() => Aim(CardMode.InvokeSource, InvokeSourcePosition, InvokeSourceScale);

    public void EndInvokeSource(bool canceled)
    {
        if (canceled)
        {
            End(CardMode.InvokeSource);
        }
        else if (CurrentMode == CardMode.InvokeSource)
        {
            Player.LayoutInvoke(this, CardMoveMode.Slide);
        }
    }

    public void BeginInvokeTarget() => RequestMode = CardMode.InvokeTarget;

    public void EndInvokeTarget() => End(CardMode.InvokeTarget);

    public void RequestMove(Vector3 position, Vector3 scale, float delay, float duration)
    {
        Aim(CardMode.Move, position, scale);
        RequestMove(delay, duration);
    }

    public void RequestMove(float delay, float duration)
    {
        SetOut(CardMode.Move);
        Nodes?.MakeMoveToClip(CardNodes.MoveClip, MoveWork.P0, MoveWork.P1, delay, duration);
    }

    public void RequestSnap(Vector3 position, Vector3 scale, float delay, float duration)
    {
        Aim(CardMode.Snap, position, scale);
        RequestSnap(delay, duration);
    }

    public void RequestSnap(float delay, float duration)
    {
        SetOut(CardMode.Snap);
        Nodes?.MakeDropToFieldClip(CardNodes.DropClip, MoveWork.P0, MoveWork.P1, delay, duration);
    }

    /// <summary>Draws a magic circle round the card, once.</summary>
    public void FireCircle()
    {
        if (_model.NewObjectAsComponent<TaskOneShot>(CircleTemplateName) is { } circle)
        {
            GameHelper.SetParentAndResetSRT(Node, circle.Node);
            circle.SetActive(true);
            circle.Setup(_model, CircleClip);
            ((Rect)circle.Node).AnchoredPosition = Vector2.Zero;
        }
    }

    /// <summary>Drops whatever the card was doing, so that it does not resume when it next comes into play.</summary>
    public void StopMotion()
    {
        CurrentMode = RequestMode = CardMode.Idle;
        Selected = Browsing = false;
        Selectable = true;
        Nodes?.StopAnime();
        ReturnVanishEffect();
        Fsm.Init(StateIdle_);
        OffsetFsm.Init();
    }

    /// <summary>A point on the middle line, that far towards the card's own side of the screen.</summary>
    private Vector3 OnOwnSide(float distance) => new(0, IsHostPlayer ? -distance : distance, 0);

    private void End(CardMode mode)
    {
        // A request that has not been taken up yet must not outlive its end either.
        if (CurrentMode == mode || RequestMode == mode)
        {
            RequestMode = CardMode.Idle;
        }
    }

    private void Aim(CardMode mode, Vector3 position, Vector3 scale)
    {
        RequestMode = mode;
        MoveWork.P0 = Position;
        SetRequestPosition(position, timer: 0);
        MoveWork.S1 = scale;
    }

    private void SetOut(CardMode mode) => (RequestMode, MoveWork.P0, MoveWork.S0) = (mode, Position, Scale);

    private void EnterFromLibrary(CardMode mode) =>
        EnterFaceDown(mode, OnOwnSide(DrawDistance) with { X = LibraryX }, OnOwnSide(DrawDistance));

    private void EnterFaceDown(CardMode mode, Vector3 from, Vector3 to)
    {
        Fly(mode, from, to);
        MoveWork.S0 = MoveWork.S1 = Vector3.One;
        Rotation = -1;
    }

    private void Fly(CardMode mode, Vector3 from, Vector3 to)
    {
        Release(mode);
        Position = MoveWork.P0 = from;
        SetRequestPosition(to, timer: 0);
        MoveWork.Delay = 0;
    }

    /// <summary>Takes the card out of its hand or place, at its plain size.</summary>
    private void Release(CardMode mode)
    {
        RequestMode = mode;
        SetParentTransform(Player.CardLocator.Canvas);
        Scale = Vector3.One;
    }

    /// <summary>The ends of the interpolation that the card is in.</summary>
    public sealed class _MoveWork
    {
        /// <summary>Seconds before a flight starts.</summary>
        public float Delay { get; set; }

        /// <summary>The progress from 0 to 1.</summary>
        public float Timer { get; set; }

        public Vector3 P0 { get; set; }
        public Vector3 P1 { get; set; }
        public Vector3 S0 { get; set; } = Vector3.One;
        public Vector3 S1 { get; set; } = Vector3.One;
    }
}
