using Velmor.Engine;

namespace Velmor.Content;

/// <summary>Adds pictures to archives.</summary>
public static class PictureAssets
{
    /// <summary>Pixels to a design pixel: sharp on a window somewhat taller than the design.</summary>
    public const float DefaultDensity = 1.5f;

    /// <summary>Draws the SVG at the sprite's size, and adds it as a texture and a sprite of one name.</summary>
    public static void AddPicture(
        this ContentBuild build,
        string archive,
        string svg,
        SpriteData sprite,
        SourceLocation location,
        float density = DefaultDensity
    )
    {
        var width = (int)MathF.Ceiling(sprite.Width * density);
        var height = (int)MathF.Ceiling(sprite.Height * density);
        var png = build.Cache.RenderPng(svg, width, height);
        build.AddAsset(archive, new AssetData(sprite.Texture, AssetKinds.TextureKind, png), location);
        build.AddAsset(archive, AssetData.FromJson(sprite.Texture, SpriteData.Kind, sprite), location);
    }
}
