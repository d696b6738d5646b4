namespace Velmor.Engine;

/// <summary>What a layout is given: the name of the scene or template, its arguments and its archive.</summary>
public sealed record LayoutContext(string Name, IReadOnlyList<string> Arguments, IAssetSource? Assets)
{
    /// <summary>An asset of the layout's archive. One that is missing is logged.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        var asset = Assets?.Load<T>(name);
        if (asset is null)
        {
            Log.Missing(typeof(T).Name, $"{name} (for {Name})");
        }
        return asset;
    }
}
