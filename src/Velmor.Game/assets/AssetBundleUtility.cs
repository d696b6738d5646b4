namespace Kavo.AssetBundles;

/// <summary>The folders in which archives lie.</summary>
public static class AssetBundleUtility
{
    public const string AssetBundlesOutputPath = "assetbundles";

    public static string? GetPlatformForAssetBundles(ContentPlatform platform) =>
        platform switch
        {
            ContentPlatform.MacOS => "osx",
            ContentPlatform.Windows => "windows",
            ContentPlatform.IPhone => "ios",
            ContentPlatform.Android => "android",
            ContentPlatform.WebGL => "webgl",
            _ => null,
        };

    /// <summary>The folder, and the manifest's name, of the one build of the content that every host reads.</summary>
    public static string GetPlatformName() => GetPlatformForAssetBundles(ContentPlatform.Android)!;

    public static void MakeDir(string? path)
    {
        if (!string.IsNullOrEmpty(path))
        {
            Directory.CreateDirectory(path);
        }
    }
}

/// <summary>The platforms for which an asset server may keep a folder.</summary>
public enum ContentPlatform
{
    Other,
    MacOS,
    Windows,
    IPhone,
    Android,
    WebGL,
}
