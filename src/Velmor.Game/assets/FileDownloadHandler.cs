namespace Kavo.AssetBundles;

/// <summary>Streams a web download into a file, through a buffer that the caller has set aside.</summary>
public sealed class FileDownloadHandler(string path, byte[] buffer)
{
    private FileStream? _stream = File.Create(path);
    private int _offset;
    private int _length;

    /// <summary>Receives a whole body, and closes the file.</summary>
    public async Task ReceiveAsync(HttpContent content, CancellationToken cancellation)
    {
        ReceiveContentLength((int)content.Headers.ContentLength.GetValueOrDefault());
        try
        {
            await using var body = await content.ReadAsStreamAsync(cancellation);
            while (await body.ReadAsync(buffer, cancellation) is > 0 and var length)
            {
                ReceiveData(buffer, length);
            }
        }
        finally
        {
            CompleteContent();
        }
    }

    /// <returns>Whether to go on receiving.</returns>
    public bool ReceiveData(byte[] data, int dataLength)
    {
        _stream?.Write(data, 0, dataLength);
        _offset += dataLength;
        return true;
    }

    public void ReceiveContentLength(int contentLength) => _length = contentLength;

    public void CompleteContent()
    {
        _stream?.Dispose();
        _stream = null;
    }

    public void Reject() => CompleteContent();

    public float GetProgress() => _length == 0 ? 0 : (float)_offset / _length;
}
