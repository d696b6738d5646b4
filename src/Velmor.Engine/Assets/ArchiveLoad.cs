namespace Velmor.Engine;

/// <summary>An archive on its way in. One that is missing or damaged ends the load with an error.</summary>
public sealed class ArchiveLoad : Operation, IDisposable
{
    private const int MaxDownloadBytes = 512 * 1024 * 1024;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false })
    {
        Timeout = TimeSpan.FromSeconds(60),
        MaxResponseContentBufferSize = MaxDownloadBytes,
    };

    private readonly CancellationTokenSource _abandoned = new();

    private ArchiveLoad(Func<CancellationToken, Task<byte[]>> read) =>
        MainThread.RunAsync(async () => Archive.Read(await read(_abandoned.Token)), Deliver, Report);

    /// <summary>The archive, once it has loaded without an error.</summary>
    public Archive? Archive { get; private set; }

    /// <summary>Whether the error lies in the bytes that arrived, not in getting them.</summary>
    public bool IsDamaged { get; private set; }

    public static ArchiveLoad FromBytes(byte[] bytes) => new(_ => Task.FromResult(bytes));

    public static ArchiveLoad FromFile(string path) => new(token => File.ReadAllBytesAsync(path, token));

    public static ArchiveLoad FromUrl(string url) => new(token => Download(url, token));

    /// <summary>Takes the cached copy that has this content hash, or downloads the archive and keeps a copy.</summary>
    public static ArchiveLoad FromCacheOrUrl(string url, Hash128 hash)
    {
        var path = Path.Combine(App.CacheFolder, "archives", hash.ToString());
        return new ArchiveLoad(async token =>
        {
            if (
                File.Exists(path)
                && await File.ReadAllBytesAsync(path, token) is var kept
                && Hash128.Compute(kept) == hash
            )
            {
                return kept;
            }
            var bytes = await Download(url, token);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            await File.WriteAllBytesAsync(path, bytes, token);
            return bytes;
        });
    }

    /// <summary>Abandons a load in flight. An archive that has already arrived stays loaded.</summary>
    public void Dispose() => _abandoned.Cancel();

    private static Task<byte[]> Download(string url, CancellationToken token) =>
        new Uri(url) is { IsFile: true } file
            ? File.ReadAllBytesAsync(file.LocalPath, token)
            : Client.GetByteArrayAsync(url, token);

    private void Deliver(Archive archive)
    {
        if (_abandoned.IsCancellationRequested)
        {
            Fail("The load was abandoned.");
            return;
        }
        Archive = archive;
        archive.CountAsLoaded();
        Finish();
    }

    private void Report(Exception error)
    {
        IsDamaged = error is InvalidDataException;
        Fail(error.Message);
    }
}
