using Client.DataModel;

namespace Velmor.Content;

/// <summary>Where the sources are, and where the builder puts each thing that it makes.</summary>
public sealed record ContentLayout(string SourceFolder, string OutputFolder)
{
    /// <summary>The platform whose name the asset folder and the manifest's archive bear.</summary>
    public const string Platform = "android";

    internal const string ServerFolderName = "server";
    public const string AssetFolder = $"{ServerFolderName}/assets/{Platform}";
    internal const string PageFolder = $"{ServerFolderName}/html";
    internal const string VersionFileName = "version.txt";

    /// <summary>The folder of the built-in resources, for <see cref="Engine.App.ResourceFolder"/>.</summary>
    public string BuiltInFolder => Path.Combine(OutputFolder, ContentBuild.BuiltIn);

    /// <summary>What the backend serves as it is: "assets/" and "html/".</summary>
    public string ServerFolder => Path.Combine(OutputFolder, ServerFolderName);

    public string CacheFolder => $"{OutputFolder}-cache";
    internal string StampFile => $"{OutputFolder}.stamp";
    internal string LockFile => $"{OutputFolder}.lock";

    /// <summary>The layout of the working tree in which the running program was built.</summary>
    public static ContentLayout Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmor.slnx")))
            {
                return new ContentLayout(
                    Path.Combine(folder.FullName, "content"),
                    Path.Combine(folder.FullName, "artifacts", "content")
                );
            }
        }
        throw new DirectoryNotFoundException($"No content folder was found above {AppContext.BaseDirectory}.");
    }

    /// <summary>The asset version of the built content.</summary>
    public string ReadVersion() => File.ReadAllText(Path.Combine(OutputFolder, VersionFileName));

    public MasterData ReadMasterData() => MasterData.Load(OutputFolder);
}
