/*
 * Packs the painted layers into one atlas and computes the scale from plan units to world units,
 * both in the constructor. PaintAtlas and Describe then read the same stored places, so the
 * picture boxes in the rig match the pixels in the atlas, and the two can be called in either
 * order.
 */
using SkiaSharp;
using Velmor.Engine;

namespace Velmor.Content.Creatures;

/// <summary>Packs a figure's layers into an atlas and describes the rig that shows them.</summary>
internal sealed class RigBuilder
{
    /// <summary>The height in world units that no rig exceeds at rest.</summary>
    public const float MaximumHeight = 2;

    private const float MaximumWidth = 2.1f;
    private const float CommonScale = 0.76f;
    private const int AtlasWidth = 1024;
    private const int Gap = 2;
    private const int Quality = 85;

    private readonly Figure _figure;
    private readonly Dictionary<Bone, (Figure.Layer Layer, SKPointI Corner)> _places = [];
    private readonly SKSizeI _atlasSize;
    private readonly float _worldPerUnit;

    public RigBuilder(Figure figure)
    {
        _figure = figure;
        _atlasSize = PackShelves();
        // The tighter limit wins. A figure 200 high and 100 wide gets min(2 / 200, 2.1 / 100) =
        // 0.01.
        var fit = Math.Min(MaximumHeight / (Figure.Ground - figure.Bounds.Top), MaximumWidth / figure.Bounds.Width);
        // Grandeur 0 gives 76 % of the fitted size and 1 gives all of it. Lerp does not clamp, so
        // a value above 1 would break the limits.
        _worldPerUnit = fit * float.Lerp(CommonScale, 1, figure.Creature.Grandeur);
    }

    public byte[] PaintAtlas()
    {
        using var atlas = Brushes.Paint(_atlasSize.Width, _atlasSize.Height, canvas =>
        {
            foreach (var (layer, corner) in _places.Values)
            {
                canvas.DrawImage(layer.Image, corner.X, corner.Y, SKSamplingOptions.Default);
            }
        });
        return atlas.ToWebp(Quality);
    }

    public RigData Describe()
    {
        var indexes = _figure.Bones.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
        // Offsets are relative to the parent's pivot. A root is measured from (0, 200), so a pivot
        // at y = 150 stands 50 units above the ground.
        var bones = _figure.Bones.Select(bone => new RigBone(
            bone.Name,
            bone.Parent is null ? -1 : indexes[bone.Parent],
            ToWorld(bone.Pivot - (bone.Parent?.Pivot ?? new SKPoint(0, Figure.Ground))),
            PictureOf(bone)
        ));
        return new RigData([.. bones], RigMotions.For(_figure.Bones));
    }

    private SKSizeI PackShelves()
    {
        var (x, y, width, height) = (0, 0, 0, 0);
        // Tallest first, so images sharing a shelf have similar heights and little space is lost.
        foreach (var layer in _figure.Layers.OrderByDescending(layer => layer.Image.Height))
        {
            if (x + layer.Image.Width > AtlasWidth)
            {
                (x, y) = (0, height + Gap);
            }
            _places[layer.Bone] = (layer, new SKPointI(x, y));
            // The trailing gap counts towards the width: images 100 and 60 wide take 100 + 2 + 60
            // + 2 = 164.
            x += layer.Image.Width + Gap;
            (width, height) = (Math.Max(width, x), Math.Max(height, y + layer.Image.Height));
        }
        return new SKSizeI(width, height);
    }

    private RigPicture? PictureOf(Bone bone)
    {
        if (!_places.TryGetValue(bone, out var place))
        {
            return null;
        }

        var (image, area) = (place.Layer.Image, place.Layer.Area);
        var atlas = new Vector2(_atlasSize.Width, _atlasSize.Height);
        // Corners are measured from the top but boxes from the bottom: in an atlas 256 high, an
        // image 40 high at y = 10 starts at 206.
        var lowerLeft = new Vector2(place.Corner.X, atlas.Y - place.Corner.Y - image.Height);
        var size = new Vector2(area.Width, area.Height);
        return new RigPicture(
            new Box(lowerLeft / atlas, new Vector2(image.Width, image.Height) / atlas),
            size * _worldPerUnit,
            new Vector2(bone.Pivot.X - area.Left, area.Bottom - bone.Pivot.Y) / size,
            bone.Order
        );
    }

    /// <summary>
    /// The plan's y runs down and the world's runs up, hence the minus.
    /// </summary>
    private Vector2 ToWorld(SKPoint offset) => new Vector2(offset.X, -offset.Y) * _worldPerUnit;
}
