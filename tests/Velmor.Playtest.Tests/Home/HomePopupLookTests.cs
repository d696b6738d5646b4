using Client.Scenes.Home;
using SkiaSharp;

namespace Velmor.Playtest.Tests;

/// <summary>How a home pop-up lies over what it covers, read from the drawn screen.</summary>
public sealed class HomePopupLookTests
{
    /// <summary>The strips of the header and the menu bar, in design pixels from the top of the screen.</summary>
    private static readonly (float Top, float Bottom)[] BarStrips =
    [
        (0, UIHeader.Height - 4),
        (Screen.Height - UIMenuButtons.Height + 6, Screen.Height),
    ];

    /// <summary>The most light that a strip under the scrim keeps of what it shows without the pop-up.</summary>
    private const float MostLightUnderScrim = 0.45f;

    [Fact]
    public Task A_pop_up_darkens_the_header_and_the_menu_bar_and_keeps_its_familiar_to_its_own_frame() =>
        Journey.Play(PlayHost.Window, player =>
        {
            player.OpenHome();
            var bonus = player.WaitForLayer<LayerHomeLoginBonusDialog>();
            var familiar = bonus.UnderCharaRoot;
            var frame = bonus.Frame;
            player.WaitUntil(() => familiar.ActiveSelf);
            for (var step = 0; step < 30; step++)
            {
                AssertHangsFrom(bonus.CanvasLayer, familiar, frame);
                player.Step();
            }

            var covered = LightOfBars(player);
            bonus.Node.SetActive(false);
            var bare = LightOfBars(player);
            bonus.Node.SetActive(true);
            for (var strip = 0; strip < BarStrips.Length; strip++)
            {
                Assert.InRange(covered[strip], 0, bare[strip] * MostLightUnderScrim);
            }
        });

    /// <summary>The familiar touches the frame and stays clear of the menu bar, so it cannot pass for a second pop-up.</summary>
    private static void AssertHangsFrom(Canvas canvas, Rect familiar, Rect frame)
    {
        var (familiarBox, frameBox) = (canvas.ScreenBounds(familiar), canvas.ScreenBounds(frame));
        Assert.False(familiarBox.Intersect(frameBox).IsEmpty, $"{familiarBox} lies apart from {frameBox}");
        Assert.True(familiarBox.Min.Y >= UIMenuButtons.Height, $"{familiarBox} reaches the menu bar");
    }

    /// <summary>The mean light of each bar strip, from 0 to 1.</summary>
    private static float[] LightOfBars(Player player)
    {
        using var screen = player.ReadScreen()!;
        var scale = screen.Height / Screen.Height;
        return [.. BarStrips.Select(strip => MeanLight(screen, (int)(strip.Top * scale), (int)(strip.Bottom * scale)))];
    }

    private static float MeanLight(SKBitmap screen, int top, int bottom)
    {
        var total = 0.0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < screen.Width; x++)
            {
                var pixel = screen.GetPixel(x, y);
                total += pixel.Red + pixel.Green + pixel.Blue;
            }
        }
        return (float)(total / (3.0 * 255 * screen.Width * (bottom - top)));
    }
}
