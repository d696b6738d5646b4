/*
 * Checks the sequence in which a camera draws renderers, and what a sprite group does to the
 * sprites inside it. The first test sets up one scene and compares the names that DrawOrder
 * returns; the second draws a group straight into a DrawList and reads the vertices back. Nodes
 * register with shared engine state, so Dispose resets the loop after each test.
 */
using Velmor.Engine.UI;

namespace Velmor.Engine.Tests;

public sealed class DrawOrderTests : IDisposable
{
    public void Dispose() => Loop.Reset();

    [Fact]
    public void Solids_come_first_and_the_rest_by_layer_order_and_distance()
    {
        // Mask 1 has only bit 0 set, so the node moved to layer 1 below drops out.
        var camera = new Node().Attach(new Camera { CullingMask = 1 });
        At("higher layer", 9, new SpriteRenderer { SortingLayer = 1, SortingOrder = -5 });
        Canvas.Create("canvas", sortOrder: 3, camera);
        At("higher order", 9, new SpriteRenderer { SortingOrder = 2 });
        At("near", 1, new SpriteRenderer());
        // The limb's order of 99 counts only within its group: the figure is listed once, under
        // its own order 0, and precedes "near" because 5 is farther than 1.
        At("far figure", 5, new SpriteGroup()).Add(At("limb", 0, new SpriteRenderer { SortingOrder = 99 }));
        // An order of 50 would put this last among the sprites of its layer, yet solids precede
        // them.
        At("solid", 2, new MeshRenderer(Shapes.Sphere(1), Materials.Toon(Color.Red)) { SortingOrder = 50 });
        At("culled", 1, new SpriteRenderer()).OnLayer(1);
        At("hidden", 1, new SpriteRenderer()).Hidden();

        Assert.Equal(
            ["solid", "far figure", "near", "higher order", "canvas", "higher layer"],
            new DrawOrder().SeenBy(camera).ToArray().Select(item => item.Source.Name)
        );
    }

    [Fact]
    public void A_group_draws_its_sprites_by_their_own_order_and_tints_them()
    {
        var sprite = new Sprite(Texture.White);
        var group = new Node()
            .Attach(new SpriteGroup { Color = Color.White.WithAlpha(0.5f) })
            .Add(
                At(
                    "front",
                    0,
                    new SpriteRenderer
                    {
                        Sprite = sprite,
                        SortingOrder = 2,
                        Color = Color.Red,
                    }
                ),
                At(
                    "back",
                    0,
                    new SpriteRenderer
                    {
                        Sprite = sprite,
                        SortingOrder = 1,
                        Color = Color.Blue,
                    }
                )
            );

        var list = new DrawList();
        group.Draw(list, Quaternion.Identity);
        Assert.Equal(
            [Color.Blue.WithAlpha(0.5f), Color.Red.WithAlpha(0.5f)],
            list.Vertices.ToArray().Select(vertex => vertex.Color).Distinct()
        );
        // Both sprites share one texture, so a tint per vertex keeps them in a single batch.
        Assert.Equal(1, list.Batches.Length);
    }

    private static Node At(string name, float distance, Renderer renderer) =>
        new Node(name).Placed(0, 0, distance).With(renderer);
}
