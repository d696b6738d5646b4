/*
 * Poses the rigs and paints their sprites straight onto a contact sheet, with no game window. Draw
 * takes the rigs in groups of eight and adds a cell for each rig and moment. When the sheet is
 * saved, each cell first poses its rig through Posed and then paints it through DrawPose. The
 * cells of a row share one rig node, so posing has to happen right before painting, and the rigs
 * and atlases are released only after Save.
 */
using System.Numerics;
using SkiaSharp;
using Velmor.Engine;

namespace Velmor.Dev;

/// <summary>Every rig, a row each, caught at telling moments of its animations.</summary>
internal sealed class RigSheets : ISheetSet
{
    private const int RigsPerSheet = 8;
    private const int CellSize = 190;
    private const float WorldHeight = 2.6f;
    private const float GroundMargin = 8;

    /// <summary>
    /// One column for each entry, in this order; an animation may come twice, at different times.
    /// </summary>
    private static readonly (string Animation, float Time)[] Moments =
    [
        ("idle", 0.5f),
        ("start", 0.9f),
        ("evoke", 0.34f),
        ("invoke", 0.6f),
        ("attack", 0.2f),
        ("attack", 0.34f),
        ("skill", 0.24f),
        ("boss_idle", 0.75f),
        ("boss_damage", 0.1f),
    ];

    public void Draw(BuiltContent content, string folder)
    {
        // 20 rigs make sheets of 8, 8 and 4, named rigs-01 to rigs-03.
        foreach (var (index, names) in content.NamesStartingWith("rigs/").Chunk(RigsPerSheet).Index())
        {
            var sheet = new ContactSheet(Moments.Length, CellSize, CellSize);
            var rigs = Array.ConvertAll(names, name => content.LoadMain<Template>(name).Instantiate());
            // The atlas comes from the first sprite renderer found, and DrawPose cuts each sprite
            // of the rig from it, so a rig's sprites must share one texture.
            var atlases = Array.ConvertAll(rigs, rig =>
                ContactSheet.ImageOf(rig.GetInChildren<SpriteRenderer>()!.Sprite!.Texture)
            );
            foreach (var (rig, atlas) in rigs.Zip(atlases))
            {
                foreach (var moment in Moments)
                {
                    sheet.Add($"{rig.Name} {moment.Animation}", (canvas, cell) =>
                        DrawPose(canvas, cell, Posed(rig, moment), atlas)
                    );
                }
            }

            sheet.Save(folder, $"rigs-{index + 1:D2}");
            Array.ForEach(rigs, rig => rig.DestroyNow());
            Array.ForEach(atlases, atlas => atlas.Dispose());
        }
    }

    private static Node Posed(Node rig, (string Animation, float Time) moment)
    {
        var animator = rig.Require<RigAnimator>();
        animator.SetAnimation(0, moment.Animation, loop: false);
        animator.Advance(moment.Time);
        return rig;
    }

    private static void DrawPose(SKCanvas canvas, SKRect cell, Node rig, SKImage atlas)
    {
        // Puts the rig's origin at the middle of the cell, 8 pixels above its bottom edge.
        canvas.Translate(cell.MidX, cell.Bottom - GroundMargin);
        // One world unit becomes 190 / 2.6, or about 73 pixels. The negative height turns the y
        // axis upwards, as the world has it.
        canvas.Scale(CellSize / WorldHeight, -CellSize / WorldHeight);
        // Painted from the lowest sorting order up, so higher ones cover lower ones.
        foreach (var renderer in rig.GetAllInChildren<SpriteRenderer>().OrderBy(renderer => renderer.SortingOrder))
        {
            var (sprite, world) = (renderer.Sprite!, renderer.Node.LocalToWorld);
            // Texture coordinates count from the bottom and image rows from the top: a sprite from
            // 0.25 up to 0.5 lies between 0.5 and 0.75 here.
            var region = new SKRect(sprite.Uv.X, 1 - sprite.Uv.Top, sprite.Uv.Right, 1 - sprite.Uv.Y);
            // The corner is measured from the pivot with y pointing down: pivot (0.5, 0) and size
            // (1, 2) give (-0.5, -2).
            var topLeft = new Vector2(-sprite.Pivot.X, sprite.Pivot.Y - 1) * sprite.Size;
            using var restore = new SKAutoCanvasRestore(canvas);
            // The world matrix's x and y parts, rearranged for Skia. The y column is negated
            // because the sprite's rectangle has y down while the world has it up.
            canvas.Concat(new SKMatrix(world.M11, -world.M21, world.M41, world.M12, -world.M22, world.M42, 0, 0, 1));
            canvas.DrawImage(
                atlas,
                SKMatrix.CreateScale(atlas.Width, atlas.Height).MapRect(region),
                SKRect.Create(topLeft.X, topLeft.Y, sprite.Size.X, sprite.Size.Y),
                ContactSheet.Sampling
            );
        }
    }
}
