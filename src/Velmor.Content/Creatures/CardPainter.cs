/*
 * Paints a card from back to front: a tinted stretch of landscape, a halo, rays and a seal for
 * rare cards, motes, the creature, then dusk, nearer motes and a dark rim. Paint opens the canvas
 * and Compose runs the steps in that order. They share one random sequence seeded by the
 * creature's id, so a card comes out the same each time, but an added, dropped or reordered draw
 * from it changes what is painted later.
 */
using Client.DataModel;
using SkiaSharp;

namespace Velmor.Content.Creatures;

/// <summary>Stages a figure in its element's landscape. The rarer the card, the larger and the more radiant.</summary>
internal sealed class CardPainter
{
    public const int Width = 420;
    public const int Height = 560;

    private const int Quality = 86;
    private const float GroundLevel = Height * 0.85f;
    private const int RayCount = 14;
    private const int SealMarks = 36;

    private static readonly SKPoint Heart = new(Width / 2f, Height * 0.42f);
    private static readonly SKColor Dusk = new(0xFF0B0A1E);

    /// <summary>Tints that dim a landscape behind its creature, and vary it from card to card.</summary>
    private static readonly SKColor[] Hours =
    [
        new(0xFFB4B4C8),
        new(0xFFD0A8A0),
        new(0xFF8898CC),
        new(0xFFC0BCA4),
        new(0xFFA890C4),
    ];

    private readonly SKCanvas _canvas;
    private readonly Figure _figure;
    private readonly Random _random;

    private CardPainter(SKCanvas canvas, Figure figure) =>
        (_canvas, _figure, _random) = (canvas, figure, new Random((int)figure.Creature.Id));

    private float Grandeur => _figure.Creature.Grandeur;

    private SKColor Light => _figure.Palette.Light;

    /// <summary>The card's picture as a file. The landscape is as tall as a card and several cards wide.</summary>
    public static byte[] Paint(Figure figure, SKImage landscape)
    {
        using var picture = Brushes.Paint(Width, Height, canvas => new CardPainter(canvas, figure).Compose(landscape));
        return picture.ToWebp(Quality);
    }

    private void Compose(SKImage landscape)
    {
        // Stepping by the golden ratio keeps neighbouring cards on different stretches of the landscape.
        var along = _figure.Creature.Id % 1000 * 0.618f % 1;
        // The offset spans only what the landscape has beyond the card's width, so the crop stays
        // inside it: an id ending in 003 gives 0.854, or 598 of 700 spare pixels. Whole pixels
        // avoid resampling.
        _canvas.DrawImage(landscape, -MathF.Round(along * (landscape.Width - Width)), 0, SKSamplingOptions.Default);
        _canvas.DrawColor(Hours[_figure.Creature.Id % Hours.Length], SKBlendMode.Modulate);
        var halo = _figure.Palette.Flame.Faded(0.16f + 0.3f * Grandeur);
        _canvas.Wash(Brushes.Radial(Heart, Width * 0.6f, halo, halo.Faded(0)), SKBlendMode.Screen);
        if (_figure.Creature.Rarity >= UnitRarity.Gold)
        {
            PaintRays();
        }

        if (_figure.Creature.Rarity == UnitRarity.Legend)
        {
            PaintSeal();
        }

        PaintMotes(count: 14 + (int)(22 * Grandeur), largest: 2.4f);
        PaintCreature();
        _canvas.Wash(Brushes.Linear(new(0, GroundLevel - 20), new(0, Height), Dusk.Faded(0), Dusk.Faded(0.4f)));
        // These lie over the creature, fewer and larger than those behind it, which gives depth: 3
        // for Bronze, 10 for Legend.
        PaintMotes(count: 3 + (int)(7 * Grandeur), largest: 3.6f);
        // Clear as far as half the radius, 196 pixels from Heart, then darker towards the corners.
        _canvas.Wash(Brushes.Radial(Heart, Height * 0.7f, Dusk.Faded(0), Dusk.Faded(0), Dusk.Faded(0.6f)));
    }

    private void PaintRays()
    {
        using var builder = new SKPathBuilder();
        for (var ray = 0; ray < RayCount; ray++)
        {
            // A ray starts at most 0.18 radians into its 0.45 radian sector and is at most 0.2
            // wide, so neighbours cannot overlap.
            var angle = (ray + _random.NextSingle() * 0.4f) * MathF.Tau / RayCount;
            builder.AddPoly([
                Heart,
                Around(angle, Height),
                Around(angle + 0.08f + _random.NextSingle() * 0.12f, Height),
            ]);
        }

        using var rays = builder.Detach();
        // Ends the clip on return; otherwise it would cut off everything painted after the rays.
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.ClipPath(rays, antialias: true);
        _canvas.Wash(
            Brushes.Radial(Heart, Height * 0.62f, Light.Faded(0.6f * Grandeur), Light.Faded(0)),
            SKBlendMode.Screen
        );
    }

    private void PaintSeal()
    {
        const float outer = Width * 0.46f;
        const float inner = Width * 0.41f;
        using var builder = new SKPathBuilder();
        builder.AddCircle(Heart.X, Heart.Y, outer);
        builder.AddCircle(Heart.X, Heart.Y, inner);
        for (var mark = 0; mark < SealMarks; mark++)
        {
            var angle = mark * MathF.Tau / SealMarks;
            const float middle = (inner + outer) / 2;
            builder.AddPoly([
                Around(angle, inner),
                Around(angle + 0.04f, middle),
                Around(angle, outer),
                Around(angle - 0.04f, middle),
            ]);
        }

        using var seal = builder.Detach();
        _canvas.Outline(seal, Light.Faded(0.2f), 6);
        _canvas.Outline(seal, Light.Faded(0.8f), 1.5f);
    }

    private void PaintMotes(int count, float largest)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < count; i++)
        {
            var radius = largest * (0.35f + 0.65f * _random.NextSingle());
            builder.AddCircle(_random.NextSingle() * Width, _random.NextSingle() * Height, radius);
            using var mote = builder.Detach();
            _canvas.Fill(mote, Light, blur: radius * 1.6f);
            _canvas.Fill(mote, Palette.Lighten(Light, 0.5f).Faded(0.8f), blur: radius * 0.3f);
        }
    }

    private void PaintCreature()
    {
        var bounds = _figure.Bounds;
        // The tighter of the two limits wins. A width share above 1 lets a large figure run past
        // the card's edges.
        var scale = Math.Min(
            Width * float.Lerp(0.98f, 1.16f, Grandeur) / bounds.Width,
            Height * float.Lerp(0.69f, 0.78f, Grandeur) / bounds.Height
        );
        using var restore = new SKAutoCanvasRestore(_canvas);

        // A creature too wide for the card loses its tail end rather than its face.
        var overflow = Math.Max(0, bounds.Width * scale - Width * 0.9f) / 2;
        // A head left of -20 or a tail right of 30 counts as facing left. Moving right by the
        // overflow then puts the left edge 21 pixels inside the card: a figure 478 wide moves 50,
        // from -29 to 21. Others stay centred.
        var leansLeft = _figure.Bones.Any(bone =>
            bone is { Role: BoneRole.Head, Pivot.X: < -20 } or { Role: BoneRole.Tail, Pivot.X: > 30 }
        );
        // A flyer rises by half the room above it, less 40 pixels: one 300 tall rises 68.
        var rise = _figure.Hovers ? Math.Max(0, GroundLevel - bounds.Height * scale - 40) / 2 : 0;
        _canvas.Translate(Width / 2f + (leansLeft ? overflow : 0), GroundLevel);
        _canvas.Scale(scale);
        // Painted before the rise is applied, so a flyer's shadow stays on the ground. The radius
        // is in the figure's units, as the canvas is scaled by now.
        PaintGroundShadow(bounds.Width * (_figure.Hovers ? 0.25f : 0.45f));
        _canvas.Translate(-bounds.MidX, -bounds.Bottom - rise / scale);

        using var backlight = SKImageFilter.CreateDropShadow(
            0,
            0,
            5,
            5,
            _figure.Palette.Flame.Faded(0.45f + 0.4f * Grandeur)
        );
        using var paint = new SKPaint { ImageFilter = backlight };
        // The figure's layers are joined first, so the glow is cast by their common outline and
        // not by each piece. Disposing of restore closes this layer and paints it.
        _canvas.SaveLayer(paint);
        foreach (var layer in _figure.Layers)
        {
            _canvas.DrawImage(layer.Image, layer.Area, Brushes.Smooth);
        }
    }

    private void PaintGroundShadow(float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(-radius, -10, radius, 8));
        using var oval = builder.Detach();
        _canvas.Fill(oval, Dusk.Faded(0.7f), blur: 4);
    }

    /// <summary>
    /// Angles are in radians and grow clockwise, since y points down.
    /// </summary>
    private static SKPoint Around(float angle, float radius) =>
        Heart + new SKPoint(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
}
