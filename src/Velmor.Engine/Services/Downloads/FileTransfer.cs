namespace Velmor.Engine;

/// <summary>One download, running on the pool.</summary>
internal sealed class FileTransfer(HttpClient client, string url, string path, TimeSpan patience)
{
    private const int BufferSize = 64 * 1024;

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Lock _gate = new();
    private readonly string _draftPath = $"{path}.{Guid.NewGuid():N}.part";
    private DownloadReport _report = new(DownloadStatus.Busy);

    public DownloadReport Report
    {
        get
        {
            lock (_gate)
            {
                return _report;
            }
        }
        private set
        {
            lock (_gate)
            {
                _report = value;
            }
        }
    }

    /// <summary>Once this returns, the target is left alone.</summary>
    public void Cancel()
    {
        lock (_gate)
        {
            _ = _cancellation.CancelAsync();
        }
    }

    public async Task<DownloadReport> RunAsync()
    {
        try
        {
            await FetchAsync();
            lock (_gate)
            {
                _cancellation.Token.ThrowIfCancellationRequested();
                File.Move(_draftPath, path, overwrite: true);
            }
            return Report = Report with { Status = DownloadStatus.Complete };
        }
        catch (Exception exception)
        {
            DeleteDraft();
            return Report = Report with { Status = DownloadStatus.Error, Error = Classify(exception) };
        }
    }

    private async Task FetchAsync()
    {
        var token = _cancellation.Token;
        _cancellation.CancelAfter(patience);
        using var response = await client.GetAsync(new Uri(url), HttpCompletionOption.ResponseHeadersRead, token);
        Report = Report with
        {
            HttpStatusCode = (int)response.StatusCode,
            ContentsSize = response.Content.Headers.ContentLength ?? -1,
        };
        response.EnsureSuccessStatusCode();

        await using var body = await response.Content.ReadAsStreamAsync(token);
        await using var file = File.Create(_draftPath);
        var buffer = new byte[BufferSize];
        while (await ReadAsync(body, buffer) is > 0 and var count)
        {
            await file.WriteAsync(buffer.AsMemory(0, count), token);
            Report = Report with { ReceivedSize = Report.ReceivedSize + count };
        }
    }

    private async Task<int> ReadAsync(Stream body, byte[] buffer)
    {
        try
        {
            _cancellation.CancelAfter(patience);
            return await body.ReadAsync(buffer, _cancellation.Token);
        }
        catch (IOException exception)
        {
            // Keeps a broken connection apart from a failing disk.
            throw new HttpRequestException(HttpRequestError.ConnectionError, inner: exception);
        }
    }

    private void DeleteDraft()
    {
        try
        {
            File.Delete(_draftPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The transfer has failed already, most likely for this same reason.
        }
    }

    private static DownloadError Classify(Exception exception) =>
        exception switch
        {
            OperationCanceledException => DownloadError.Timeout,
            OutOfMemoryException => DownloadError.Memory,
            HttpRequestException { StatusCode: not null } => DownloadError.HTTP,
            HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => DownloadError.DNS,
            HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } => DownloadError.SSL,
            HttpRequestException => DownloadError.Connection,
            IOException or UnauthorizedAccessException => DownloadError.LocalFs,
            _ => DownloadError.Internal,
        };
}
