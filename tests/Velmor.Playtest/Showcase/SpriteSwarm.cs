namespace Velmor.Playtest.Showcase;

/// <summary>Many small pictures that circle over the whole screen, as a load for the renderer.</summary>
public sealed class SpriteSwarm : Widget
{
    private const float SpriteSize = 48;

    /// <summary>The turn between neighbours that spreads points most evenly over a disc.</summary>
    private const float GoldenAngle = 2.39996f;

    public static SpriteSwarm Create(int count)
    {
        var sprite = new Sprite(ParticlePictures.Of(ParticleLook.Star));
        var images = Enumerable
            .Range(0, count)
            .Select(_ => new Rect().Size(SpriteSize).With(new Image { Sprite = sprite }));
        return new Rect("Swarm").Fill().Add(images).Attach<SpriteSwarm>();
    }

    protected override void OnFrame()
    {
        var sprites = Node.Children;
        for (var index = 0; index < sprites.Count; index++)
        {
            var (sin, cos) = float.SinCos(index * GoldenAngle + (float)Time.Elapsed);
            var reach = Screen.Size / 2 * MathF.Sqrt((float)index / sprites.Count);
            sprites[index].LocalPosition = new Vector3(reach * new Vector2(cos, sin), 0);
        }
    }
}
