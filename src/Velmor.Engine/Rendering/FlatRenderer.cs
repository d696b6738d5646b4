using Velmor.Engine.UI;

namespace Velmor.Engine;

/// <summary>
/// A renderer made of quads. Below a canvas it is drawn as graphics are: in tree order, faded by groups and clipped by
/// masks. Anywhere else, cameras draw it.
/// </summary>
public abstract class FlatRenderer(Material? material = null) : Renderer(material ?? Materials.Default), IDrawable
{
    /// <summary>Whether a <see cref="SpriteGroup"/> draws this in its turn.</summary>
    internal virtual bool IsGrouped => false;

    void IDrawable.Draw(DrawList list)
    {
        if (!IsGrouped)
        {
            Draw(list, Node.Rotation);
        }
    }

    /// <summary>Appends the quads as they are seen by a viewer with the given rotation.</summary>
    public abstract void Draw(DrawList list, Quaternion viewer);

    /// <summary>Appends the parallelogram that spans two edges from its lower left corner.</summary>
    private protected static void AddQuad(DrawList list, QuadPaint paint, Vector3 corner, Vector3 right, Vector3 up)
    {
        var (texture, material, uv, color) = paint;
        color = color.WithAlpha(color.A * list.Alpha);
        if (color.A > 0)
        {
            list.AddQuad(
                texture,
                material,
                new UiVertex(corner, uv.Min, color),
                new UiVertex(corner + up, new Vector2(uv.X, uv.Top), color),
                new UiVertex(corner + up + right, uv.Max, color),
                new UiVertex(corner + right, new Vector2(uv.Right, uv.Y), color)
            );
        }
    }

    private protected readonly record struct QuadPaint(Texture Texture, Material Material, Box Uv, Color Color);
}
