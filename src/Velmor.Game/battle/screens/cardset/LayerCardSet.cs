/*
 * Runs the card-handling screen as a layer with two state stacks, one for the main flow and one
 * for the menu, both set up afresh by Reset. In each frame OnTickFrame settles the time-out and
 * the held touch first, then moves the fades, ticks the base layer and the task tree, and only
 * afterwards lets go of a finished touch and clears the clicked button. Register ties the layer,
 * its camera and the card locators to the battle model, and Unregister undoes that.
 */
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>
/// The layer on which the player handles cards: the mulligan, then in each turn the evoke and the invoke placement. The
/// scene begins a placement and waits for its exit code, which is set once both devices have finished it.
/// </summary>
public sealed partial class LayerCardSet : StagingLayer, ICrossFade
{
    /// <summary>
    /// At 4 per second, a full fade between 0 and 1 takes a quarter of a second.
    /// </summary>
    private const float FadePerSecond = 4;
    private const int MenuStackDepth = 4;

    /// <summary>Off the screen, so that no touch is taken for a repeat of the last hit test.</summary>
    private static readonly Vector2 NoRaycast = new(-100);

    public enum ButtonId
    {
        None = 0,
        Menu = 1,
        Data = 2,
        Fix = 9,
    }

    public Context LayerContext { get; } = new();
    public TaskFixButton FixButton { get; private set; } = null!;
    public TaskCardInfo CardInfo { get; private set; } = null!;
    public TaskCardSetVariable CardSetVariable { get; private set; } = null!;
    public TaskCardSetPlaces CardSetPlaces { get; private set; } = null!;
    public TaskP2CardLayout P2CardLayout { get; private set; } = null!;
    public TaskTargetArrow TargetArrow { get; private set; } = null!;
    public UIPhaseInfo PhaseInfo { get; private set; } = null!;
    public TaskManager RootTask { get; private set; } = null!;

    /// <summary>The touch that the layer holds.</summary>
    public Gesture? Gesture { get; private set; }

    /// <summary>The button clicked in this frame.</summary>
    public ButtonId AcceptedButtonId { get; private set; }

    public float MainAlpha { get; private set; }
    public float CardAlpha { get; set; } = 1;

    /// <summary>What the menu's cross-fade leaves of the main canvas.</summary>
    public float FadeAlpha { get; private set; } = 1;

    /// <summary>
    /// The two factors multiply, so a cross-fade at 0.5 halves the main canvas without overwriting
    /// the alpha that the layer itself asks for.
    /// </summary>
    public float TargetAlpha => MainAlpha * FadeAlpha;
    /// <summary>
    /// This reads the alpha that the canvas has reached, not the CardAlpha it is heading for, so
    /// touches stay off until a fade-in is complete.
    /// </summary>
    public bool TouchEnabled => LayerContext.CardCanvasGroup.Alpha >= 1;
    public StateStack MainFsm => Hfsm[0];
    public StateStack MenuFsm => Hfsm[1];

    private PlayerData P1 => Model.P1Data;
    private PlayerData P2 => Model.P2Data;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        if (Model is { InTutorial: true })
        {
            GameHelper.SetActive(LayerContext.MenuButton, false);
            GameHelper.SetActive(LayerContext.DataButton, false);
        }
    }

    public override void Reset()
    {
        base.Reset();
        ReleaseGesture_();
        (MainAlpha, CardAlpha, FadeAlpha) = (0, 1, 1);
        Node.SetActive(true);
        // The stacks must exist before the Init calls, because MainFsm and MenuFsm look them up in
        // Hfsm by index.
        Hfsm = [new(StackDepth), new(MenuStackDepth)];
        MainFsm.Init(StateWait_);
        MenuFsm.Init(StateMenuIdle_);
    }

    public override void OnTickFrame()
    {
        ShouldDive = true;
        RootTask.OnEnterFrame();
        RaycastPosition = NoRaycast;
        // A time-out is turned into a fix before the base layer and the tasks tick, so they meet
        // it in the same frame. The check of Fixed keeps a side that has already fixed from being
        // fixed again.
        if (!FixButton.Fixed && Model.IsTimedOut)
        {
            FixButton.Fix(FixReason.TimedOut);
        }

        if (AcceptedButtonId == ButtonId.None)
        {
            CaptureGesture_();
        }
        else
        {
            // A click takes the touch away from the cards, so that one press cannot both work a
            // button and drag a card.
            ReleaseGesture_();
        }

        Fade(LayerContext.MainCanvasGroup, TargetAlpha);
        Fade(LayerContext.CardCanvasGroup, CardAlpha);
        base.OnTickFrame();
        RootTask.Tick(Dt);
        UpdateGesture_();
        RootTask.OnLeaveFrame();

        if (AcceptedButtonId == ButtonId.Data)
        {
            Sounds.DecideSmall.Play();
            Model.SetCardDetailEnabled(!Model.CardDetailEnabled);
        }
        // Cleared last, so a click can be read throughout one tick and is not acted on again in
        // the next.
        AcceptedButtonId = ButtonId.None;
    }

    public void OnButtonClicked(ButtonId id)
    {
        // A click during a fade is dropped, not kept for later.
        if (TouchEnabled)
        {
            AcceptedButtonId = id;
        }
    }

    /// <summary>The layer has nothing to prepare for a cross-fade.</summary>
    public void BeginCrossFade(bool isEntry) { }

    public void SetCrossFadeValue(float value) => FadeAlpha = value;

    protected override void Register()
    {
        Model.CardSetLayer = this;
        LayerContext.MainCanvas.Camera = Model.UICamera;
        foreach (var side in Model.PlayerData)
        {
            side.CardLocator = LayerContext.CardLocators[side.Index];
            side.SetToMulliganPhase();
        }
        ShareModelWithChildren();
    }

    protected override void Unregister()
    {
        LayerContext.MainCanvas.Camera = null;
        P1.CardLocator = P2.CardLocator = null!;
        Model.CardSetLayer = null;
    }

    protected override void OnCreate()
    {
        // With Reset's targets, the cards fade in from here at once, while the main canvas stays
        // dark until MainAlpha is raised.
        LayerContext.MainCanvasGroup.Alpha = LayerContext.CardCanvasGroup.Alpha = 0;
        ShouldDestroy = ResetOnPulled = false;
    }

    private static void Fade(CanvasGroup group, float target) =>
        group.Alpha = Maths.MoveTowards(group.Alpha, target, FadePerSecond * Dt);

    private void CaptureGesture_()
    {
        if (NextLayer is null)
        {
            // A touch that is already held is kept; a new one is asked for only when there is
            // none.
            Gesture ??= TouchDispatcher.CaptureGesture();
        }
    }

    private void UpdateGesture_()
    {
        // Called after the ticks, so that the states and tasks still see a gesture in the frame in
        // which it is done. A layer on top also ends the hold.
        if (NextLayer is not null || Gesture is { Done: true })
        {
            ReleaseGesture_();
        }
    }

    private void ReleaseGesture_()
    {
        TouchDispatcher.ReleaseGesture(Gesture);
        Gesture = null;
    }
}
