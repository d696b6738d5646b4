/*
 * Plays a short ring and spark animation at a touch. Create builds the graphics, the clip and
 * their canvas, and attaches the component with its player and rectangle already set; OnFrame then
 * moves the ring and starts the clip.
 */
using Kavo.Devices;
using Kavo.Foundation;

namespace Kavo.UI;

/// <summary>A ring of light where a touch begins.</summary>
public sealed class TapEffect : Component
{
    private const string MainClip = "main";

    /// <summary>
    /// Set by the initializer in Create; OnFrame needs it from the first frame.
    /// </summary>
    public ClipPlayer Animation { get; private set; } = null!;

    public Rect RectTransform { get; private set; } = null!;

    /// <summary>The effect on a canvas of its own, above everything and for the whole run.</summary>
    public static TapEffect Create()
    {
        var ring = Kit.Light(Ornaments.Sigil, Theme.BrightGold, 96);
        var spark = Kit.Light(Ornaments.Sparkle, Theme.Text, 72);
        // Zero alpha hides the ring until the first play; the clip starts it at 1 and fades it
        // back to 0.
        var body = Kit.FadingGroup("Ring").Add(ring, spark).Set(group => group.Alpha = 0);
        var animation = body
            .Node.Attach<ClipPlayer>()
            .Add(
                Clip.Named(MainClip)
                    .On(body)
                    .Alpha((0, 1), (0.3, 0, Ease.In))
                    .On(ring)
                    .Scale((0, 0.2), (0.3, 1, Ease.OutCubic))
                    .Rotate((0, 0), (0.3, 40, Ease.Out))
                    .On(spark)
                    .Scale((0, 1), (0.3, 0.2))
            );

        var canvas = Canvas.Create(nameof(TapEffect), SystemOrder.Decoration).Add(body);
        canvas.Node.SurvivesSceneLoads = true;
        return canvas.Node.Attach(new TapEffect { Animation = animation, RectTransform = (Rect)body.Node });
    }

    protected override void OnFrame()
    {
        // Touches are passed over while the clip runs, so the ring doesn't jump midway.
        if (!Animation.IsPlaying && TouchDispatcher.TryGetTouchPosition(out var position))
        {
            // Subtracting half the screen makes the position relative to the centre: on 1000 by
            // 2000, (1000, 500) becomes (500, -500).
            RectTransform.AnchoredPosition = (
                Director.NormalizeTargetScreenPosition(position) - Director.TargetScreenSize / 2
            ).XY();
            Animation.Play(MainClip);
        }
    }
}
