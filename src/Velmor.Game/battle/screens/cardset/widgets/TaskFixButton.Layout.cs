/*
 * Paints the sprites of the confirm button and builds its node tree and clips. Create attaches the
 * task first, because Build hangs everything on the task's Node, and Build fills the image, button
 * and animator properties that the rest of the class uses without null checks. The clips are named
 * by the constants that Apply plays.
 */
using Client.DataModel;
using Kavo.Utility;
using SkiaSharp;

namespace Client.Scenes.Battle;

public sealed partial class TaskFixButton
{
    private const float Diameter = 104;
    private const float RingDiameter = 122;

    /// <summary>
    /// The radius comes from MidX, which is half the width only for a rect that starts at zero.
    /// With 61 as MidX the radius is 57, and the stroke of 7 reaches 60.5, just inside the edge.
    /// </summary>
    private static readonly Sprite Ring = Brush.Paint("timer ring", new(RingDiameter), (canvas, rect) =>
        canvas.Stroke(Brush.Circle(rect.Centre(), rect.MidX - 4), 7, Color.White)
    );

    private static (Sprite Ready, Sprite Dull) ButtonSprites { get; } =
        (
            Seal("ready seal", Theme.BrightGold.Lighter(0.3f), Theme.BrightGold.Darker(0.1f), Theme.MetalShade),
            Seal("dull seal", Theme.Raised, Theme.Panel, Theme.Night)
        );

    /// <summary>
    /// Made for each button, unlike the static seals, so the localized texts are looked up when a
    /// button is constructed.
    /// </summary>
    private (Sprite NotReady, Sprite Ready, Sprite Fixed) LetterSprites { get; } =
        (
            Lettering("BATTLE_FIX", Theme.DisabledTint),
            Lettering("BATTLE_FIX", Theme.TextOnGold),
            Lettering("BATTLE_FIX_WAITING", Theme.Text)
        );

    public static TaskFixButton Create()
    {
        var task = Kit.Group("Fix").Size(Diameter).Attach<TaskFixButton>();
        task.Build();
        return task;
    }

    /// <summary>The ring's colour when that share of the time has gone.</summary>
    private static Color GradientCircle(float ratio) =>
        ratio < WarningRatio
            ? Color.Lerp(Theme.Good, Theme.BrightGold, ratio / WarningRatio)
            : Color.Lerp(Theme.Warning, Theme.Opponent, Maths.InverseLerp(WarningRatio, 1, ratio));

    private static Sprite Lettering(string textId, Color color) =>
        TextBlock.Get(GameData.GetLocalizedText(textId), Theme.ButtonStyle).ToSprite(textId, color);

    private static Sprite Seal(string name, params Color[] face) =>
        Brush.Paint(name, new(Diameter), (canvas, rect) => PaintSeal(canvas, rect, face), overhang: 12);

    /// <summary>
    /// The order matters, as later strokes cover earlier ones: the shadow lies lowest, the fill
    /// covers the inner half of the wide ink stroke, and the narrower gold rim then leaves a thin
    /// line of ink outside it.
    /// </summary>
    private static void PaintSeal(SKCanvas canvas, SKRect rect, Color[] face)
    {
        var disc = Brush.Circle(rect.Centre(), rect.MidX - 3);
        canvas.Blur(disc, Theme.Ink.WithAlpha(0.7f), radius: 4, drop: 3);
        canvas.Stroke(disc, 7, Theme.Ink);
        canvas.Fill(disc, face);
        canvas.Stroke(disc, 3.5f, Theme.BrightGold, Theme.Gold, Theme.DeepGold);
        canvas.Stroke(Brush.Circle(rect.Centre(), rect.MidX - 10), 1.5f, Color.White.WithAlpha(0.5f), Theme.DeepGold);
        foreach (var y in (ReadOnlySpan<float>)[rect.Top + 22, rect.Bottom - 22])
        {
            canvas.Fill(Brush.Diamond(rect.MidX, y, 9, 5), Theme.Gold, Theme.DeepGold);
        }
    }

    private void Build()
    {
        var seal = Kit.Group("Seal")
            .Fill()
            .Add(
                ImageBlur = Kit.Glow(Theme.Gold, 2.2f * Diameter),
                ImageCircle = Kit.Picture(Ring).Set(ring => ring.FillMode = FillMode.Anticlockwise),
                ImageButton = Kit.Picture(ButtonSprites.Dull),
                ImageLetter = Kit.Picture(LetterSprites.Ready).Set(letters => letters.PreserveAspect = true)
            );
        Button = Kit.BareButton().Named("FixButton").Size(Diameter).Showing(seal).Hidden();
        // Fix makes the button non-interactable, and the look of that state is left to the sprites
        // that Apply chooses.
        Button.Node.Require<PressFeedback>().GreysOut = false;
        Node.Add(Button);

        // Each clip sets the seal's scale itself, so none inherits what the last one left. The
        // glow's loop starts and ends at alpha 1 and so repeats without a jump; the fix clip lands
        // on 0.92, the idle scale.
        Animator = Node.Attach<LegacyAnimator>()
            .Add(
                Clip.Named(IdleClip).On(seal).Scale((0, 0.92)),
                Clip.Named(CanFixClip).On(ImageBlur).Alpha((0, 1), (0.6, 0.4), (1.2, 1)).On(seal).Scale((0, 1)).Loop(),
                Clip.Named(FixClip).On(seal).Scale((0, 1.15), (0.2, 0.92, Ease.Out))
            );
    }
}
