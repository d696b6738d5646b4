/*
 * Builds the gauge as two bars over one frame, with a number for each side. The left bar fills
 * from the left and the right one from the right, so shares that add up to 1 meet at a single
 * border.
 */
using Kavo.UI;

namespace Client.Scenes.Battle;

public sealed partial class TaskPowerGauge
{
    public static TaskPowerGauge Create()
    {
        var gauge = Kit.Group("PowerGauge").Attach<TaskPowerGauge>();
        // Starts transparent; OnUpdate fades it in once the mode is no longer Hide.
        gauge.CanvasGroup = gauge.Node.Attach(new CanvasGroup { Alpha = 0 });
        // Side 0 must come first, as P1 and P2 read this array by position.
        gauge.Players = [Side(0, FillMode.FromLeft, -160), Side(1, FillMode.FromRight, 160)];
        gauge.SetToFieldPosition();
        return gauge.Add(
            Kit.Picture(StagingArt.Band).Tinted(Theme.Raised).Size(620, 62).At(0, -46),
            Kit.Picture(StagingArt.GaugeFrame),
            gauge.P1.Gauge,
            gauge.P2.Gauge,
            Kit.Solid(Theme.BrightGold).Size(2, 34),
            gauge.P1.Power,
            gauge.P2.Power,
            Kit.Heading("STAGING_VERSUS", 28).Wide(80).At(0, -48)
        );
    }

    private static Player Side(int playerIndex, FillMode fill, float x)
    {
        var color = Stagecraft.SideColor(playerIndex);
        var number = Kit.GlyphNumber(44).Named($"Power{playerIndex + 1}").At(x, -48);
        (number.DefaultColor, number.FormatEvent) = (color.Lighter(0.55f), GuiNumber.DefaultFormatter);
        var bar = Kit.Picture(StagingArt.GaugeBar).Tinted(color);
        (bar.FillMode, bar.FillAmount) = (fill, 0);
        return new Player(number, bar);
    }
}
