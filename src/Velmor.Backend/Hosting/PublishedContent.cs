using Server.Common.Cryptography;

namespace Velmor.Backend;

/// <summary>One build of the content: its version, its tables and the files to serve.</summary>
internal sealed class PublishedContent(string folder)
{
    private readonly string _files = Path.GetFullPath(Path.Combine(folder, "server")) + Path.DirectorySeparatorChar;

    public string AssetVersion { get; } = File.ReadAllText(Path.Combine(folder, "version.txt")).Trim();

    public MasterData Tables { get; } = MasterData.Load(folder);

    public WireCipher Cipher { get; } =
        new(
            CryptoObjectConstants.Parse(
                File.ReadAllText(Path.Combine(folder, "resources", $"{CryptoObjectConstants.ResourcePath}.json"))
            )
        );

    /// <summary>The file that a URL's path names; null when there is none inside the served folder.</summary>
    public string? FindFile(string urlPath)
    {
        if (urlPath.Contains('\0'))
        {
            return null;
        }
        var path = Path.GetFullPath(Path.Join(_files, urlPath));
        return path.StartsWith(_files, StringComparison.Ordinal) && File.Exists(path) ? path : null;
    }
}
