/*
 * Lets a short text rise and fade over a place of the field for 1.1 seconds. Setup takes the text,
 * outline colour and locator and starts Rise, which waits for the clip and then hands the node
 * back through the model's DelObject. The clip does not move the node itself: it writes Offset,
 * and OnLateFrame adds that to the projected position of the locator.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>A few words that rise over a place of the field. Afterwards it goes back to the scene's pool.</summary>
public sealed class UIFieldPopUp : Component
{
    private const string RiseClip = "rise";

    /// <summary>
    /// Added to the locator's position before projection, so it is in the units of the field and
    /// not in pixels.
    /// </summary>
    private static readonly Vector3 AboveLocator = new(0, 2, 0);

    public Label Label { get; private set; } = null!;
    public LegacyAnimator Animator { get; private set; } = null!;
    public ModelBattle Model { get; private set; } = null!;
    public StateStack Fsm { get; } = new(4);
    public Node? Locator { get; private set; }

    /// <summary>In design pixels.</summary>
    public Vector3 Offset { get; set; }

    public static IPart Create()
    {
        var popUp = Kit.Group("FieldPopUp").Attach<UIFieldPopUp>();
        var label = popUp.Label = Kit.Strong(size: 34).Size(Screen.Width, 100);
        label.Style = label.Style with { OutlineWidth = 4.5f, Shadow = 3 };
        // Height goes through Offset because OnLateFrame sets the node's position anew, which
        // would overwrite a movement made by the clip. The text starts 30 below, passes 10 at 0.2
        // s and ends 56 above.
        popUp.Animator = Stagecraft.Animator(
            popUp.Add(label),
            Clip.Named(RiseClip)
                .Drive(y => popUp.Offset = new(0, y, 0), (0, -30), (0.2, 10, Ease.Out), (1.1, 56, Ease.In))
                .Drive(alpha => label.Alpha = alpha, (0, 0), (0.08, 1), (0.85, 1), (1.1, 0))
                .On(label)
                .Scale((0, 1.7), (0.18, 1, Ease.OutBack))
        );
        return popUp;
    }

    /// <summary>
    /// A pooled pop-up comes back with the state of its last use, so offset, alpha and scale are
    /// reset here before the clip starts again.
    /// </summary>
    public void Setup(ModelBattle model, Node locator, string text, Color outlineColor)
    {
        (Model, Locator, Offset) = (model, locator, Vector3.Zero);
        Label.SayWithEnglishUnder(text);
        Label.Style = Label.Style with { OutlineColor = outlineColor };
        Label.Alpha = 0;
        Node.LocalScale = Vector3.One;
        Fsm.Init(Rise());
    }

    protected override void OnFrame() => Fsm.Tick();

    protected override void OnLateFrame()
    {
        // If the locator no longer exists, the pop-up stays at its last position while the clip
        // ends.
        if (Locator.Exists())
        {
            ((Rect)Node).AnchoredPosition = Model.ProjectOrHide(Locator.Position + AboveLocator) + Offset.XY();
        }
    }

    private IEnumerator Rise()
    {
        Animator.Rewind(RiseClip);
        while (Animator.IsPlaying)
        {
            yield return null;
        }
        // Stopped before the node is handed back, because it may be used again.
        Animator.Stop();
        Model.DelObject(Node);
    }
}
