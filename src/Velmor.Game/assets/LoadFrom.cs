namespace Kavo.AssetBundles;

/// <summary>Where a handle's archive comes from.</summary>
public enum LoadFrom
{
    /// <summary>Nowhere: a placeholder.</summary>
    None,

    /// <summary>The asset server, by name.</summary>
    WWW,

    /// <summary>The asset server, through the engine's cache.</summary>
    CacheOrDownload,

    /// <summary>The download folder, by the hash that the catalog gives.</summary>
    Documents,
}
