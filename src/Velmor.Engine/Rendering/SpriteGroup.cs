using Velmor.Engine.UI;

namespace Velmor.Engine;

/// <summary>
/// Draws the sprites on and below its node as one figure, which nothing else can come between. Their own sorting
/// orders arrange them within it; its colour tints them all, and its material serves those that have none.
/// </summary>
public sealed class SpriteGroup : FlatRenderer
{
    private readonly List<SpriteRenderer> _sprites = [];

    public override void Draw(DrawList list, Quaternion viewer)
    {
        _sprites.Clear();
        Collect(Node);
        foreach (var sprite in _sprites)
        {
            sprite.Draw(list, Color, sprite.Material == Materials.Default ? Material : sprite.Material);
        }
    }

    private void Collect(Node node)
    {
        if (node.Get<SpriteRenderer>() is { IsRunning: true } sprite)
        {
            var place = _sprites.Count;
            while (place > 0 && _sprites[place - 1].SortingOrder > sprite.SortingOrder)
            {
                place--;
            }
            _sprites.Insert(place, sprite);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child && child.Get<SpriteGroup>() is null)
            {
                Collect(child);
            }
        }
    }
}
