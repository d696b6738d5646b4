namespace Kavo.AssetBundles;

/// <summary>A list of templates that an archive carries as one object.</summary>
public sealed class PrefabCatalog : Component
{
    /// <summary>The layout of a catalog; its arguments name templates of the same archive, and "*" names them all.</summary>
    public const string Layout = "PrefabCatalog";

    public List<Template> Items { get; } = [];

    public static PrefabCatalog Create(LayoutContext context)
    {
        var catalog = new Node().Attach<PrefabCatalog>();
        var templates = context is { Arguments: ["*"], Assets: { } archive }
            ? archive.AssetNames.Where(name => name != context.Name).Select(archive.Load<Template>)
            : context.Arguments.Select(context.Load<Template>);
        catalog.Items.AddRange(templates.OfType<Template>());
        return catalog;
    }

    public Template? FindByName(string name) => Items.Find(item => item.Name == name);
}
