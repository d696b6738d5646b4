/*
 * Builds one ink table per creature from its own colours, its element's pair of colours and fixed
 * tints. FigureReader looks up class words here while reading, and ShapePainter later uses the
 * element's light and the blending helpers, so both stages agree on a creature's colours.
 */
using Client.DataModel;
using SkiaSharp;

namespace Velmor.Content.Creatures;

/// <summary>The colours behind the one-letter inks with which plans and kit parts are drawn.</summary>
internal sealed class Palette
{
    private static readonly SKColor Night = new(0xFF140C24);

    /// <summary>
    /// The constructor indexes this table directly, so an element without an entry makes it throw.
    /// </summary>
    private static readonly Dictionary<UnitElement, (SKColor Light, SKColor Flame)> Elements = new()
    {
        [UnitElement.Wind] = (new(0xFF9DFFB0), new(0xFF5CF0A0)),
        [UnitElement.Aqua] = (new(0xFF7FEFFF), new(0xFF4CC4FF)),
        [UnitElement.Thunder] = (new(0xFFFFEE66), new(0xFFFFD83A)),
        [UnitElement.Phantom] = (new(0xFFF08CFF), new(0xFFB765FF)),
        [UnitElement.Fire] = (new(0xFFFFC23D), new(0xFFFF7A1F)),
        [UnitElement.Earth] = (new(0xFFFFC86B), new(0xFFFFA53D)),
        [UnitElement.Generic] = (new(0xFFB5DCFF), new(0xFFFFE9A8)),
    };

    private readonly Dictionary<string, SKColor> _inks;

    public Palette(Creature creature)
    {
        (Light, Flame) = Elements[creature.Element];
        // Kept in a local because ink "x" is a paler mix of it. The creature must supply at least
        // three colours.
        var accent = SKColor.Parse(creature.Colours[2]);
        _inks = new()
        {
            ["a"] = SKColor.Parse(creature.Colours[0]),
            ["b"] = SKColor.Parse(creature.Colours[1]),
            ["c"] = accent,
            ["d"] = new(0xFF7A5238),
            ["f"] = Flame,
            ["g"] = Light,
            ["h"] = new(0xFFF0E2C4),
            ["k"] = new(0xFF241A33),
            ["l"] = new(0xFF5CA848),
            ["m"] = new(0xFFB4C0D4),
            ["r"] = new(0xFF741830),
            ["t"] = new(0xFFEBB94A),
            ["w"] = new(0xFFFFFCF2),
            ["x"] = Mix(accent, SKColors.White, 0.35f),
        };
    }

    /// <summary>The element's light: eyes, runes and the rim of every shape.</summary>
    public SKColor Light { get; }

    public SKColor Flame { get; }

    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        // The cast drops the fraction: going from 0 to 255 by 0.35 gives 89.25, stored as 89.
        byte Part(byte a, byte b) => (byte)float.Lerp(a, b, amount);

        // Alpha comes from the first colour alone, so darkening or lightening leaves translucency
        // as it was.
        return new SKColor(Part(from.Red, to.Red), Part(from.Green, to.Green), Part(from.Blue, to.Blue), from.Alpha);
    }

    public static SKColor Darken(SKColor colour, float amount) => Mix(colour, Night, amount);

    public static SKColor Lighten(SKColor colour, float amount) => Mix(colour, SKColors.White, amount);

    public bool TryGetInk(string letter, out SKColor colour) => _inks.TryGetValue(letter, out colour);
}
