namespace Velmor.Engine;

/// <summary>
/// Copies one URL at a time to a local path. The file appears only when it is whole. The report moves on when the
/// <see cref="DownloadModule"/> is pumped, except that stopping shows at once.
/// </summary>
public sealed class FileDownloader : IDisposable
{
    private FileTransfer? _transfer;

    public DownloadReport Report { get; private set; }

    /// <summary>Starts a transfer, in place of any that is running.</summary>
    public void Copy(string url, string path)
    {
        Stop();
        if (DownloadModule.Client is not { } client)
        {
            Report = new DownloadReport(DownloadStatus.Error, DownloadError.Internal);
            return;
        }

        var patience = TimeSpan.FromSeconds(DownloadModule.Settings.InactivityTimeoutSeconds);
        var transfer = _transfer = new FileTransfer(client, url, path, patience);
        Report = transfer.Report;
        DownloadModule.Track(this);
        MainThread.RunAsync(transfer.RunAsync, static _ => { }, Log.Exception);
    }

    public void Stop()
    {
        _transfer?.Cancel();
        _transfer = null;
        DownloadModule.Forget(this);
        Report = default;
    }

    public void Dispose() => Stop();

    internal void Refresh() => Report = _transfer?.Report ?? Report;
}
