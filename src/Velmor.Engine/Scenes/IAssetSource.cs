namespace Velmor.Engine;

/// <summary>Where a layout finds its pictures, models and motions: the archive that named it.</summary>
public interface IAssetSource
{
    /// <summary>The names of the assets that are the source's own.</summary>
    IEnumerable<string> AssetNames => [];

    /// <summary>The asset of that name and type, or null.</summary>
    T? Load<T>(string name)
        where T : class;
}
