/*
 * Registers the "Field" layout, which builds a battle field from a model and three colours.
 * Register has to run before the layout is asked for by name; Create then loads the model from the
 * context, gives it the light and fog settings and adds the motes as a child node.
 */
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The template of a battle field. Its arguments are the colours of its light, its fog and its motes.</summary>
public static class FieldLayout
{
    private const float FogStart = 26;
    private const float FogEnd = 230;

    public static void Register() => Layouts.Register("Field", Create);

    private static Node Create(LayoutContext context)
    {
        // The colours are taken by position: 0 is the ambient light, 1 the fog and 2 the motes.
        // Fewer than three arguments make the indexing throw.
        var colors = context.Arguments.Select(UIHelper.BlendColor).ToArray();
        var settings = new FieldSettings
        {
            AmbientLight = colors[0],
            FogEnabled = true,
            FogColor = colors[1],
            FogStartDistance = FogStart,
            FogEndDistance = FogEnd,
        };
        return context.Load<ModelData>("model")!.Instantiate(context).With(settings).Add(Motes(colors[2]));
    }

    /// <summary>
    /// Fields differ here only in the colour; the place, the box and the ranges are the same for
    /// each.
    /// </summary>
    private static Node Motes(Color color) =>
        new Node("Motes")
            .Placed(0, 2, 4)
            .With(
                new ParticleEmitter(
                    new ParticleSettings
                    {
                        Loop = true,
                        Prewarm = true,
                        Rate = 14,
                        Shape = EmitterShape.Box,
                        Extent = new(9, 2, 18),
                        Direction = Vector3.UnitY,
                        Spread = 50,
                        Life = new(3, 6),
                        Speed = new(0.2f, 0.6f),
                        Size = new(0.1f, 0.26f),
                        Colors = [color],
                    }
                )
            );
}
