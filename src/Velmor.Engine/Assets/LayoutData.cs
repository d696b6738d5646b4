namespace Velmor.Engine;

/// <summary>The stored form of a scene or a template: the layout that builds it, with its arguments.</summary>
public sealed record LayoutData(string Layout, IReadOnlyList<string> Arguments)
{
    public const string Kind = "layout";

    internal static Template Decode(AssetData asset, IAssetSource archive)
    {
        var data = asset.ReadJson<LayoutData>();
        return Layouts.CreateTemplate(data.Layout, new LayoutContext(asset.Name, data.Arguments, new Reach(archive)));
    }

    /// <summary>A layout sees its own archive first, then whatever else is loaded or built in.</summary>
    private sealed class Reach(IAssetSource archive) : IAssetSource
    {
        public IEnumerable<string> AssetNames => archive.AssetNames;

        public T? Load<T>(string name)
            where T : class => archive.Load<T>(name) ?? Archive.Find<T>(name);
    }
}
