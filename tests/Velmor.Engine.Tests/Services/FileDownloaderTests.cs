/*
 * Tests file downloads against a real TCP listener on the loopback address, which sends
 * hand-written HTTP replies. Answer starts a copy and plays the server's side of it; Outcome then
 * waits for the result to reach the main thread, pumps it through and returns the report. Each
 * test has its own temporary folder, where leftover files would show.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmor.Engine.Tests;

public sealed class FileDownloaderTests : IDisposable
{
    /// <summary>
    /// Promises 10 bytes but carries 5: appending "world" completes it, while closing the
    /// connection after it cuts the download short.
    /// </summary>
    private const string HalfAReply = "HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\nhello";

    private readonly string _folder = Directory.CreateTempSubdirectory("velmor-download").FullName;
    /// <summary>
    /// Port 0 lets the system choose a free port, which LocalEndpoint then reports.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly FileDownloader _downloader = new();

    public FileDownloaderTests()
    {
        _server.Start();
        DownloadModule.Initialize();
    }

    public void Dispose()
    {
        Loop.Reset();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_whole_file_arrives_with_its_sizes()
    {
        Answer(HalfAReply + "world").Dispose();

        Assert.Equal(new DownloadReport(DownloadStatus.Complete, DownloadError.None, 200, 10, 10), Outcome());
        Assert.Equal("helloworld", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder))));
    }

    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n", "file", DownloadError.HTTP)]
    [InlineData(HalfAReply, "file", DownloadError.Connection)]
    [InlineData(HalfAReply + "world", "no/such/folder", DownloadError.LocalFs)]
    public void A_failure_has_its_kind_and_leaves_no_file(string reply, string path, DownloadError error)
    {
        Answer(reply, path).Dispose();

        Assert.Equal((DownloadStatus.Error, error), (Outcome().Status, Outcome().Error));
        Assert.Empty(Directory.GetFiles(_folder));
    }

    [Fact]
    public void A_silent_server_times_out()
    {
        DownloadModule.Initialize(new DownloadSettings { InactivityTimeoutSeconds = 0.2f });
        // Nothing accepts or answers here; the listening socket's backlog lets the client connect,
        // and it then waits in vain for 0.2 s.
        _downloader.Copy($"http://{_server.LocalEndpoint}/", Path.Combine(_folder, "file"));

        Assert.Equal(DownloadError.Timeout, Outcome().Error);
    }

    [Fact]
    public void Stopping_needs_no_frame_and_leaves_no_file()
    {
        // Kept open until the end of the test, so the download is still waiting for 5 bytes when
        // it is stopped.
        using var connection = Answer(HalfAReply);
        Assert.Equal(DownloadStatus.Busy, _downloader.Report.Status);

        _downloader.Stop();

        Assert.Equal(DownloadStatus.Stop, _downloader.Report.Status);
        Assert.Equal(DownloadStatus.Stop, Outcome().Status);
        Assert.Empty(Directory.GetFiles(_folder));
    }

    private Socket Answer(string reply, string path = "file")
    {
        _downloader.Copy($"http://{_server.LocalEndpoint}/", Path.Combine(_folder, path));
        // Blocks until the downloader connects, so even the case with a missing folder has to
        // reach the server before it fails.
        var connection = _server.AcceptSocket();
        connection.Receive(new byte[4096]);
        connection.Send(Encoding.ASCII.GetBytes(reply));
        return connection;
    }

    /// <summary>
    /// May be called again after the result has arrived, so the wait must also succeed with nothing
    /// left to deliver.
    /// </summary>
    private DownloadReport Outcome()
    {
        Assert.True(MainThread.WaitForWork(TimeSpan.FromSeconds(30)));
        DownloadModule.Pump();
        return _downloader.Report;
    }
}
