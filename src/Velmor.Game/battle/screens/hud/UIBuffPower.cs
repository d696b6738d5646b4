/*
 * Floats a signed number over a monster for 0.9 seconds. Create builds the number and its clip,
 * and Setup fills in value and colour, puts the node under the battle's info root and starts Fire.
 * OnFrame drives Fire, which ticks the animator by hand and destroys the node at the end, while
 * OnLateFrame keeps the node over the monster. An instance therefore serves for one showing.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>A change of power that rises over a monster, and then destroys itself.</summary>
public sealed class UIBuffPower : Component
{
    private const string FireClip = "fire";

    public GuiNumber Number { get; private set; } = null!;
    public ModelBattle? Model { get; private set; }
    public Card? Card { get; private set; }
    public LegacyAnimator Animator { get; private set; } = null!;
    public StateStack Fsm { get; } = new();
    public int Value { get; private set; }

    public static IPart Create()
    {
        var buff = Kit.Group("BuffPower").Attach<UIBuffPower>();
        buff.Number = Kit.GlyphNumber(40).Hidden();
        buff.Number.FormatEvent = BuffFormatter;
        buff.Animator = Stagecraft.TickedAnimator(
            buff.Add(buff.Number),
            Clip.Named(FireClip)
                .On(buff.Number)
                .Y((0, 60), (0.9, 150, Ease.Out))
                .Alpha((0, 0), (0.1, 1), (0.7, 1), (0.9, 0))
        );
        return buff;
    }

    public static void BuffFormatter(GuiNumber number) => GuiNumber.SignedFormatter(number);

    public void Setup(ModelBattle? model, Card? card, int value)
    {
        (Model, Card, Value) = (model, card, value);
        // Zero takes the colour of an increase.
        Number.DefaultColor = value >= 0 ? Defines.PowerIncreaseColor : Defines.PowerDecreaseColor;
        Number.SetColor(Number.DefaultColor);
        Number.Value = value;
        if (model is not null)
        {
            GameHelper.SetParentAndResetSRT(model.FieldContext!.InfoRoot, Node);
        }

        // Stays hidden until Fire takes its first step, which switches the number on just before
        // the clip is played.
        Number.Node.SetActive(false);
        Fsm.Init(Fire());
    }

    protected override void OnFrame() => Fsm.Tick();

    protected override void OnLateFrame()
    {
        // When the card's monster is gone, the node keeps its last position and the clip runs on
        // to its end.
        if (Model is not null && Card?.Substance.OrNull() is { } monster)
        {
            ((Rect)Node).AnchoredPosition = Model.Project(monster.Node.Position).XY();
        }
    }

    /// <summary>
    /// Runs as a coroutine on Fsm. The animator moves only through the Tick below, so if OnFrame
    /// stopped ticking Fsm, the clip would stand still and the node would never be destroyed.
    /// </summary>
    private IEnumerator Fire()
    {
        Number.Node.SetActive(true);
        Animator.Play(FireClip);
        while (Animator.IsPlaying)
        {
            // Yields before ticking, so that the frame in which the clip starts does not already
            // add its time.
            yield return null;
            Animator.Tick(Director.DeltaTime);
        }
        Node.Destroy();
    }
}
