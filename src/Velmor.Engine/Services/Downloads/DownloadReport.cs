namespace Velmor.Engine;

/// <summary>Where a <see cref="FileDownloader"/> stands. The contents size is -1 while it is unknown.</summary>
public readonly record struct DownloadReport(
    DownloadStatus Status,
    DownloadError Error = DownloadError.None,
    int HttpStatusCode = 0,
    long ContentsSize = -1,
    long ReceivedSize = 0
);

public enum DownloadStatus
{
    Stop,
    Busy,
    Complete,
    Error,
}

public enum DownloadError
{
    None,
    Timeout,
    Memory,
    LocalFs,
    DNS,
    Connection,
    SSL,
    HTTP,
    Internal,
}
