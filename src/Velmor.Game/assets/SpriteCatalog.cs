using Kavo.Foundation;

namespace Kavo.AssetBundles;

/// <summary>A list of sprites that an archive carries as one object.</summary>
public sealed class SpriteCatalog : Component
{
    /// <summary>The layout of a catalog; its arguments name sprites of the same archive.</summary>
    public const string Layout = "SpriteCatalog";

    public List<Sprite> Items { get; } = [];

    public Sprite this[int index] => Items[index];

    public Sprite? this[string name] => Items.Find(item => item.Name == name);

    public static SpriteCatalog Create(LayoutContext context)
    {
        var catalog = new Node().Attach<SpriteCatalog>();
        catalog.Items.AddRange(context.Arguments.Select(context.Load<Sprite>).OfType<Sprite>());
        return catalog;
    }
}

public sealed class SpriteCatalogMapPair : InspectableKvp<string, SpriteCatalog>;

public sealed class SpriteCatalogMap : InspectableMap<string, SpriteCatalog, SpriteCatalogMapPair>;
