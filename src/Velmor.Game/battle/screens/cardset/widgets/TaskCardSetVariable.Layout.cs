/*
 * Builds the counters as one gem and one power plate for each side, hung under the task's node.
 * AddAfGem and AddPower create the number widgets and return them, and Create stores them in the
 * task's properties, which the task later writes its values to.
 */
using Kavo.UI;
using SkiaSharp;

namespace Client.Scenes.Battle;

public sealed partial class TaskCardSetVariable
{
    private const float PowerSize = 36;

    public static TaskCardSetVariable Create()
    {
        // The task has to be attached before the calls below, because they add their pictures to
        // its Node.
        var task = Kit.Group("Counters").Fill().Attach<TaskCardSetVariable>();
        (task.P1Af, task.P1AfMax) = task.AddAfGem("OwnAf", Theme.Own, CardSetPlan.OwnAf);
        (task.P2Af, task.P2AfMax) = task.AddAfGem("OpponentAf", Theme.Opponent, CardSetPlan.OpponentAf);
        task.P1TotalPower = task.AddPower("OwnPower", Theme.Own, CardSetPlan.OwnPower);
        task.P2TotalPower = task.AddPower("OpponentPower", Theme.Opponent, CardSetPlan.OpponentPower);
        return task;
    }

    private static void PaintGem(SKCanvas canvas, Color color)
    {
        var gem = Brush.Svg("M50 3L95 28V84L50 109L5 84V28Z");
        // Painted from back to front: the glow, a wide dark outline, the body, a fading highlight
        // on the upper facet and the gold edge. The body covers the inner part of the dark stroke,
        // and the narrower gold leaves a dark rim outside.
        canvas.Blur(gem, color.WithAlpha(0.6f), radius: 5);
        canvas.Stroke(gem, 7, Theme.Ink);
        canvas.Fill(gem, color, color.Darker(0.45f), color.Darker(0.75f));
        canvas.Fill(Brush.Svg("M50 10L88 31L50 46L12 31Z"), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0));
        canvas.Stroke(gem, 3, Theme.BrightGold, Theme.Gold, Theme.DeepGold);
    }

    private (GuiNumber Af, GuiNumber AfMax) AddAfGem(string name, Color color, Vector2 at)
    {
        // The maximum is aligned to the left, so that further digits run away from the slash
        // placed just before it.
        var (af, afMax) = (Kit.GlyphNumber(44), Kit.GlyphNumber(Theme.MinTextSize, SpriteTextAlignment.Left));
        Node.Add(
            Kit.Picture(Brush.Paint("af gem", new(100, 112), (canvas, _) => PaintGem(canvas, color), overhang: 12))
                .Named(name)
                .At(at.X, at.Y)
                .Add(
                    Kit.Strong("BATTLE_COUNTER_AF", Theme.MinTextSize).Outlined().Wide(60).At(0, 35),
                    af.At(0, 3),
                    Kit.Number(Theme.MinTextSize).Saying("/").Wide(20).At(-15, -30),
                    afMax.At(-9, -30)
                )
        );
        return (af, afMax);
    }

    private GuiNumber AddPower(string name, Color color, Vector2 at)
    {
        var power = Kit.GlyphNumber(PowerSize);
        // The glyph map must hold the question mark besides the number characters, since
        // TotalPowerFormatter writes it for a hidden power. It is made at PowerSize, the same size
        // as the number.
        power.GlyphMap = Glyphs.Lettering(PowerSize, power.Alignment, Glyphs.NumberCharacters + UnknownPower);
        Node.Add(
            Kit.Plate(176, 80)
                .Named(name)
                .At(at.X, at.Y)
                .Add(
                    Kit.Picture(Surfaces.Bar).Tinted(color).Size(140, 5).Bottom(-1),
                    Kit.Caption("BATTLE_COUNTER_POWER").Tinted(color.Lighter(0.45f)).Wide(160).Top(5),
                    power.At(0, -11)
                )
        );
        return power;
    }
}
