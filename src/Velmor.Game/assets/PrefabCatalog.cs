namespace Kavo.AssetBundles;

/// <summary>A list of templates that an archive carries as one object.</summary>
public sealed class PrefabCatalog : Component
{
    /// <summary>The layout of a catalog; its arguments name templates of the same archive.</summary>
    public const string Layout = "PrefabCatalog";

    public List<Template> Items { get; } = [];

    public static PrefabCatalog Create(LayoutContext context)
    {
        var catalog = new Node().Attach<PrefabCatalog>();
        catalog.Items.AddRange(context.Arguments.Select(context.Load<Template>).OfType<Template>());
        return catalog;
    }

    public Template? FindByName(string name) => Items.Find(item => item.Name == name);
}
