/*
 * Turns the rectangle, the sprite and the fill settings into textured quads for the draw list.
 * DrawQuads finds where the whole image lies and which part of it is shown, then takes one of
 * three paths: a fan of wedges for a partial turn, nine slices for a sprite with a border, or a
 * single quad. The last two crop each quad and its texture region alike, so a partial fill does
 * not squeeze the picture.
 */
namespace Velmor.Engine.UI;

/// <summary>Shows a sprite, sliced if it has a border; without a sprite, a plain rectangle of its colour.</summary>
public sealed class Image : Graphic, IFilled
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle without stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the image is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    private Texture Texture => Sprite?.Texture ?? Texture.White;

    private Box Uv => Sprite?.Uv ?? Box.Unit;

    private Box Place
    {
        get
        {
            var bounds = Rect.Bounds.Inflate(Sprite?.Overhang ?? 0);
            if (!PreserveAspect || Sprite is null)
            {
                return bounds;
            }

            // The smaller ratio fits both sides: a 200 by 100 sprite in a 100 by 100 space is
            // scaled by 0.5 to 100 by 50, and then centred.
            var size = Sprite.Size * MathF.Min(bounds.Width / Sprite.Size.X, bounds.Height / Sprite.Size.Y);
            return new Box(bounds.Center - size / 2, size);
        }
    }

    /// <summary>
    /// The round modes give the whole unit box here, because DrawFan does their cutting.
    /// </summary>
    private Box FilledFraction =>
        FillMode switch
        {
            FillMode.FromLeft => new(0, 0, FillAmount, 1),
            FillMode.FromRight => new(1 - FillAmount, 0, FillAmount, 1),
            FillMode.FromBottom => new(0, 0, 1, FillAmount),
            FillMode.FromTop => new(0, 1 - FillAmount, 1, FillAmount),
            _ => Box.Unit,
        };

    /// <summary>Gives the rectangle the sprite's natural size.</summary>
    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    protected override void DrawQuads(DrawList list)
    {
        var place = Place;
        var shown = Section(place, FilledFraction);
        // A full turn skips the fan, which ignores borders, and so is still sliced.
        if (FillAmount < 1 && FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            DrawFan(list, place);
        }
        else if (Sprite is { } sprite && sprite.Border != default)
        {
            DrawSlices(list, sprite, place, shown);
        }
        else
        {
            DrawVisiblePart(list, place, Uv, shown);
        }
    }

    private static Box Section(Box whole, Box fraction) => new(whole.PointAt(fraction.Min), whole.Size * fraction.Size);

    /// <summary>The point of the unit square's edge that lies a number of eighths of a turn from the top.</summary>
    private static Vector2 EdgePoint(float eighths)
    {
        // Dividing by the larger of the two pushes the point from a circle out to the square: 0
        // gives (0.5, 1), and 1 gives the corner (1, 1).
        var (sin, cos) = MathF.SinCos(eighths * MathF.Tau / Octants);
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private void DrawVisiblePart(DrawList list, Box place, Box uv, Box shown)
    {
        var visible = place.Intersect(shown);
        if (!visible.IsEmpty)
        {
            // If 40 of a place 100 wide are visible from its left edge, the quad takes the left
            // 0.4 of the texture region.
            var fraction = new Box((visible.Min - place.Min) / place.Size, visible.Size / place.Size);
            AddQuad(list, Texture, visible, Section(uv, fraction));
        }
    }

    private void DrawSlices(DrawList list, Sprite sprite, Box place, Box shown)
    {
        var lower = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var upper = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // A rectangle smaller than the two borders together shrinks them.
        var shrink = Vector2.Min(Vector2.One, place.Size / Vector2.Max(lower + upper, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [place.Min, place.Min + lower * shrink, place.Max - upper * shrink, place.Max];
        // These cuts are not shrunk, so borders of 30 and 30 in a width of 40 are drawn 20 wide
        // each, but with their whole texture.
        ReadOnlySpan<Vector2> uvCuts =
        [
            Uv.Min,
            Uv.PointAt(lower / sprite.Size),
            Uv.PointAt(Vector2.One - upper / sprite.Size),
            Uv.Max,
        ];

        for (var row = 0; row < cuts.Length - 1; row++)
        {
            for (var column = 0; column < cuts.Length - 1; column++)
            {
                DrawVisiblePart(list, Cell(cuts, column, row), Cell(uvCuts, column, row), shown);
            }
        }

        static Box Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Box.FromCorners(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void DrawFan(DrawList list, Box place)
    {
        var direction = FillMode == FillMode.Clockwise ? 1 : -1;
        // Counted in eighths of a turn, so that each wedge ends at a corner or the middle of a
        // side. An amount of 0.3 gives 2.4: two full wedges and one cut off at 2.4.
        var end = FillAmount * Octants;
        var centre = Vertex(list, place, Uv, new Vector2(0.5f));
        for (var octant = 0; octant < end; octant++)
        {
            var from = Vertex(list, place, Uv, EdgePoint(direction * octant));
            var to = Vertex(list, place, Uv, EdgePoint(direction * MathF.Min(octant + 1, end)));
            // The draw list takes only quads, so the last corner is repeated to make a triangle.
            list.AddQuad(Texture, Material, centre, from, to, to);
        }
    }
}
