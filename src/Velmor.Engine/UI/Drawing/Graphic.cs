namespace Velmor.Engine.UI;

/// <summary>Something drawn in a rectangle.</summary>
public abstract class Graphic : Widget, IDrawable, ITinted, IMaterialUser
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the colour towards the lower edge, which makes a vertical gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>Multiplies the whole colour. Controls show their state with it and leave the colour to the game.</summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>The material, or null for plain alpha blending.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the hit test finds this graphic, which then shields what lies behind it.</summary>
    public bool HitTarget { get; set; }

    /// <summary>The colour of the vertices, before groups and tints.</summary>
    protected virtual Color VertexColor => Color;

    /// <summary>The part of the node's space over which the gradient runs.</summary>
    protected virtual Box GradientBounds => Rect.Bounds;

    public void Draw(DrawList list)
    {
        if (Color.A > 0)
        {
            DrawQuads(list);
        }
    }

    protected abstract void DrawQuads(DrawList list);

    /// <summary>Draws a region of a texture over a rectangle of the node's space.</summary>
    protected void AddQuad(DrawList list, Texture texture, Box place, Box uv) =>
        list.AddQuad(
            texture,
            Material,
            Vertex(list, place, uv, Vector2.Zero),
            Vertex(list, place, uv, Vector2.UnitY),
            Vertex(list, place, uv, Vector2.One),
            Vertex(list, place, uv, Vector2.UnitX)
        );

    /// <summary>The vertex at the given fractions of a place and of its texture region.</summary>
    protected UiVertex Vertex(DrawList list, Box place, Box uv, Vector2 fraction)
    {
        var point = place.PointAt(fraction);
        var color = VertexColor * StateTint;
        if (BottomTint != Color.White)
        {
            var bounds = GradientBounds;
            color *= Color.Lerp(BottomTint, Color.White, Maths.InverseLerp(bounds.Y, bounds.Top, point.Y));
        }
        return new UiVertex(
            Node.TransformPoint(new Vector3(point, 0)),
            uv.PointAt(fraction),
            color.WithAlpha(color.A * list.Alpha)
        );
    }
}
