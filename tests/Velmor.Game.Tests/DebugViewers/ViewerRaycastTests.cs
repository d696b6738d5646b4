/*
 * Casts rays through a DebugLayerBase onto one hittable target in a headless scene, and compares
 * the layer's list by reference. Loop is reset before and after each test, so that no node carries
 * over.
 */
using Client.Scenes.DebugMenu.Viewer;
using Velmor.Engine;
using Velmor.Engine.UI;

namespace Velmor.Game.Tests;

/// <summary>A viewer's ray casts fill the one list that the layer keeps, so that a touch allocates none.</summary>
public sealed class ViewerRaycastTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly HeadlessHost _host = new();

    public ViewerRaycastTests() => Loop.Reset();

    public void Dispose() => Loop.Reset();

    [Fact]
    public void Each_ray_cast_empties_and_refills_the_layers_one_list()
    {
        var layer = new Node("Viewer").Attach<Viewer>();
        var target = new Rect("Target").Size(200).Hittable();
        Canvas.Create("Canvas").Add(target);
        _host.Step();

        var list = layer.RaycastList;
        layer.RaycastAll(Middle);
        // Same compares references: a new list with equal contents would fail.
        Assert.Same(list, layer.RaycastList);
        Assert.Equal([target], layer.RaycastList);

        // The corner lies outside the target, so the earlier hit has to be cleared.
        layer.RaycastAll(Vector2.Zero);
        Assert.Same(list, layer.RaycastList);
        Assert.Empty(layer.RaycastList);
        Assert.Same(target.Get<HitArea>(), layer.GetUIComponentAtPosition_<HitArea>(Middle, penetrate: false));
        Assert.Same(list, layer.RaycastList);
    }

    /// <summary>
    /// Adds nothing, so the base class's own ray casting is what runs.
    /// </summary>
    private sealed class Viewer : DebugLayerBase;
}
