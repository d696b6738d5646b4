using Velmor.Engine;

namespace Velmor.Content;

/// <summary>
/// Ships every file below "resources" as a built-in text, under its path without the extension. The backend gets a
/// plain copy, since it shares the cipher settings.
/// </summary>
public sealed class ResourceStep : IContentStep
{
    private const string Folder = "resources";

    public void Run(ContentBuild build) => build.ForEach(build.Sources(Folder, "*"), file =>
        {
            var path = Path.ChangeExtension(file.Path[(Folder.Length + 1)..], null);
            var asset = new AssetData(path, TextAsset.Kind, file.ReadBytes());
            build.AddAsset(ContentBuild.BuiltIn, asset, file.At());
            build.AddBackendFile(file.Path, asset.Bytes, file.At());
        });
}
