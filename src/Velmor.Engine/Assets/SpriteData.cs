namespace Velmor.Engine;

/// <summary>The stored form of a sprite: a region of a texture that lies in the same archive.</summary>
public sealed record SpriteData(string Texture, float Width, float Height)
{
    public const string Kind = "sprite";

    public float[] Uv { get; init; } = [0, 0, 1, 1];
    public Edges Border { get; init; }
    public Vector2 Pivot { get; init; } = new(0.5f);

    internal static Sprite Decode(AssetData asset, IAssetSource archive)
    {
        var data = asset.ReadJson<SpriteData>();
        var texture = archive.Load<Texture>(data.Texture) ?? throw new InvalidDataException("Its texture is missing.");
        var uv = new Box(data.Uv[0], data.Uv[1], data.Uv[2], data.Uv[3]);
        return new Sprite(asset.Name, texture, uv, new Vector2(data.Width, data.Height))
        {
            Border = data.Border,
            Pivot = data.Pivot,
        };
    }
}
