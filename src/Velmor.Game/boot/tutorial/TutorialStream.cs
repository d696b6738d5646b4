/*
 * Plays a script of records on a stack of states. Setup makes StateOnNext_ the bottom state; it
 * takes one record, places the cursor and calls the record's handlers, which push coroutines
 * through the PushState methods. OnFrame ticks the stack, so those coroutines advance frame by
 * frame, and when they have ended StateOnNext_ runs again for the next record. Build must have
 * filled the part properties before a script starts.
 */
using System.Collections;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Tutorial;

/// <summary>
/// The overlay through which a tutorial talks to the player: a mask, a dialog that types its text, and a cursor. It
/// takes the next step of its script whenever the states that the last one pushed have ended.
/// </summary>
public sealed partial class TutorialStream : Component
{
    /// <summary>
    /// Build gives the clips these names and Setup plays them by the same ones.
    /// </summary>
    private const string CursorState = "wait_cursor";
    private const string ArrowState = "arrow";
    private const int CursorLayer = 1;
    private const int ArrowLayer = 2;

    private const float DefaultDuration = 0.2f;
    private const float DefaultMaskAlpha = 0.5f;
    private const float SlideDistance = 800;
    /// <summary>
    /// One slide takes 1 / 5 = 0.2 seconds, whatever duration the record has.
    /// </summary>
    private const float SlidesPerSecond = 5;
    private const float SecondsPerCharacter = 0.03f;
    private const char FullStop = '。';

    /// <summary>
    /// Null until Build has run, like the other parts below.
    /// </summary>
    public Image Mask { get; private set; } = null!;

    /// <summary>The dialog's panel.</summary>
    public Image Base { get; private set; } = null!;

    public Image Icon { get; private set; } = null!;

    public HyphenationJp Description { get; private set; } = null!;

    /// <summary>The mark that asks for a tap.</summary>
    public Rect Wait { get; private set; } = null!;

    public Rect Cursor { get; private set; } = null!;

    public IReadOnlyList<TutorialRecord> Records { get; private set; } = [];

    public SimpleAnimator Animator { get; private set; } = null!;

    public StateStack Fsm { get; } = new(4);

    /// <summary>True when the player wants to go on.</summary>
    public Func<bool> WaitFunc { get; set; } = DefaultWaitFunc;

    /// <summary>
    /// Null before the first step; after the last one it keeps the last record.
    /// </summary>
    public TutorialRecord? CurrentRecord { get; private set; }

    /// <summary>The index of the next record.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>
    /// True only as a touch begins, so a finger held down does not skip through several pauses.
    /// </summary>
    public static bool DefaultWaitFunc() => TouchDispatcher.IsTouchBegan;

    /// <summary>
    /// Has the shape of a TutorialEvent, so a script can name it directly. The duration is passed
    /// as it stands, with no default for zero.
    /// </summary>
    public static void PushStateWaitForSeconds(TutorialStream stream, TutorialRecord record) =>
        SharedStateDelegates.PushStateWaitForRealSeconds(stream.Fsm, record.Duration);

    /// <summary>Starts a script. Its first step is taken inside this call.</summary>
    public void Setup(IReadOnlyList<TutorialRecord> records)
    {
        (Records, CurrentRecord, CurrentIndex, WaitFunc) = (records, null, 0, DefaultWaitFunc);
        // The default WaitFunc was just put back, so a caller with its own must set it after
        // Setup. An empty script is allowed: the state finds no record and only yields.
        Fsm.Init(StateOnNext_);
        Fsm.Tick();
        Animator.Play(CursorState, CursorLayer);
        Animator.Play(ArrowState, ArrowLayer);
    }

    public void AttachCursor(Node? locator)
    {
        // A null locator only hides the cursor; it stays where it was.
        Cursor.SetActive(locator is not null);
        if (locator is not null && Cursor.Parent != locator)
        {
            // The cursor goes under the locator just long enough to take over its place, then
            // returns to its own parent with the world position kept. It thus stays part of the
            // overlay, and does not follow a locator that moves later.
            var home = Cursor.Parent;
            GameHelper.SetParentAndResetSRT(locator, Cursor);
            Cursor.SetParent(home, keepWorld: true);
        }
    }

    public void DetachCursor() => AttachCursor(null);

    /// <summary>
    /// The defaults are written into the record itself, so handlers that run after this one read
    /// them too.
    /// </summary>
    public void PushStateShowMask(TutorialRecord record) => Fsm.Push(ShowMask(WithMaskDefaults(record)));

    public void PushStateHideMask(TutorialRecord record) => Fsm.Push(HideMask(WithMaskDefaults(record)));

    public void PushStateShowDialog(TutorialRecord record)
    {
        WithDefaultDuration(record);
        Fsm.Push(ShowDialog());
    }

    public void PushStateHideDialog(TutorialRecord record)
    {
        WithDefaultDuration(record);
        Fsm.Push(HideDialog());
    }

    public void PushStateDrawDialog(TutorialRecord record) => Fsm.Push(DrawDialog(record.Description));

    protected override void OnCreate()
    {
        // A script set up before this call has already filled the stack, and a second Init would
        // throw its states away.
        if (Fsm.IsEmpty())
        {
            Fsm.Init(StateOnNext_);
        }
    }

    protected override void OnFrame() => Fsm.Tick();

    protected override void OnDestroy() => Fsm.Term();

    private static TutorialRecord WithDefaultDuration(TutorialRecord record)
    {
        // Zero or less means the default, which also keeps the 1 / Duration of the mask's fades
        // finite.
        record.Duration = record.Duration > 0 ? record.Duration : DefaultDuration;
        return record;
    }

    private static TutorialRecord WithMaskDefaults(TutorialRecord record)
    {
        // Only a negative alpha asks for the default of 0.5; zero, the value of a new record, is
        // kept.
        record.MaskAlpha = record.MaskAlpha < 0 ? DefaultMaskAlpha : record.MaskAlpha;
        return WithDefaultDuration(record);
    }

    /// <summary>The values from 0 to 1, one for each frame.</summary>
    private static IEnumerable<float> Progress(float perSecond)
    {
        // Time is added before the first value, and the clamp makes the last one exactly 1, so
        // each fade or slide ends on its target. At 5 a second and frames of 0.03 seconds the
        // steps are 0.15, 0.3 and so on to 0.9, then 1; one long frame gives 1 alone.
        for (var t = 0f; t < 1; )
        {
            t = Maths.Clamp01(t + Director.DeltaTime * perSecond);
            yield return t;
        }
    }

    private StateStackResult StateOnNext_(StateStack sm)
    {
        if (CurrentIndex < Records.Count)
        {
            // The index moves on before the handlers run, so they already see the following record
            // as the next.
            var record = CurrentRecord = Records[CurrentIndex++];
            AttachCursor(record.AttachedTransform);
            record.Events?.Invoke(this, record);
        }
        // Yielding keeps this state at the bottom of the stack, after the last record as well.
        return StateStackResult.Yield;
    }

    private IEnumerator ShowMask(TutorialRecord record)
    {
        // The first alpha is written in the same step, so the mask is not seen with an old one.
        Mask.Node.SetActive(true);
        foreach (var t in Progress(1 / record.Duration))
        {
            Mask.Alpha = t * record.MaskAlpha;
            yield return null;
        }
    }

    private IEnumerator HideMask(TutorialRecord record)
    {
        foreach (var t in Progress(1 / record.Duration))
        {
            // The fade starts from the record's alpha and not from the mask's present one; unless
            // the record that showed the mask had the same value, the mask jumps in the first
            // frame.
            Mask.Alpha = (1 - t) * record.MaskAlpha;
            yield return null;
        }
        Mask.Node.SetActive(false);
    }

    private IEnumerator ShowDialog()
    {
        Base.Node.SetActive(true);
        Wait.SetActive(false);
        foreach (var t in Progress(SlidesPerSecond))
        {
            // The dialog comes in from the left and leaves to the right; the first step here
            // brings it back to the left side.
            MovePanel(Maths.Lerp(-SlideDistance, 0, t));
            yield return null;
        }
        Description.SetText("");
    }

    private IEnumerator HideDialog()
    {
        Description.SetText("");
        foreach (var t in Progress(SlidesPerSecond))
        {
            MovePanel(Maths.Lerp(0, SlideDistance, t));
            yield return null;
        }
        Wait.SetActive(false);
        Base.Node.SetActive(false);
    }

    /// <summary>
    /// Only X changes, so the height given to Create is kept.
    /// </summary>
    private void MovePanel(float x) => Base.Rect.AnchoredPosition = Base.Rect.AnchoredPosition with { X = x };

    private IEnumerator DrawDialog(string description)
    {
        Description.SetText(description);
        // Characters are counted in the label's own text, not in the description passed in, since
        // VisibleLength is also used as an index into it. Without the trim, trailing blanks would
        // be typed before the last pause. An empty text skips the loop and its pauses.
        var text = Description.HypText.TrimEnd();
        var label = Description.Label;
        label.VisibleLength = 0;

        var timer = 0f;
        while (label.VisibleLength < text.Length)
        {
            // The touch that ended the last pause must not skip the text as well.
            yield return null;
            timer += Director.DeltaTime;
            if (WaitFunc())
            {
                // A tap while typing shows the whole text, passing over the full stops in between,
                // and leaves just the final pause.
                label.VisibleLength = text.Length;
            }
            else if (timer >= SecondsPerCharacter)
            {
                // The rest is carried over, and a frame types one character at most: after a frame
                // of 0.05 seconds one appears and 0.02 remain.
                timer -= SecondsPerCharacter;
                label.VisibleLength++;
            }
            else
            {
                continue;
            }

            // At least one character is visible here, so the index is valid. A text of two
            // sentences pauses twice, because a full stop at the very end meets both conditions
            // but pauses once.
            if (label.VisibleLength == text.Length || text[label.VisibleLength - 1] == FullStop)
            {
                yield return Pause();
            }
        }

        yield return null;
        Description.SetText("");
    }

    private IEnumerator Pause()
    {
        Wait.SetActive(true);
        while (!WaitFunc())
        {
            yield return null;
        }
        Sounds.ReadText.Play();
        Wait.SetActive(false);
    }
}
