/*
 * Exercises archives from bytes to loaded assets: lookup and unloading, damaged input, failed
 * loads, the download cache and the dependency manifest. The tests share one small sample archive,
 * and Await drives a headless host until an asynchronous load is done. Loaded archives are
 * process-wide, so Dispose resets the loop after each test, and the temporary folder serves as the
 * data folder for the cache.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmor.Engine.Tests;

public sealed class ArchiveTests : IDisposable
{
    /// <summary>
    /// The second asset is a layout registered under this class's name, with "note" as its
    /// argument, so building it needs the first asset.
    /// </summary>
    private static readonly byte[] Sample = ArchiveFormat.Write(
        "sample",
        [
            AssetData.FromText("note", TextAsset.Kind, "Hello, archive"),
            AssetData.FromJson("sign", LayoutData.Kind, new LayoutData(nameof(ArchiveTests), ["note"])),
        ]
    );

    private readonly HeadlessHost _host = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        Loop.Reset();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void Assets_are_found_by_name_and_type_and_outlive_their_archive()
    {
        Layouts.Register(nameof(ArchiveTests), context =>
            new Node().Add(new Node(context.Load<TextAsset>(context.Arguments[0])!.Text))
        );
        var archive = Await(ArchiveLoad.FromBytes(Sample)).Archive!;

        Assert.Same(archive.Load<TextAsset>("note"), Archive.Find<TextAsset>("note"));
        // The name exists but the type doesn't match, which gives no asset.
        Assert.Null(Await(archive.LoadAsync("note", typeof(Template))).Asset);
        Assert.Equal(2, Await(archive.LoadAllAsync()).AllAssets.Length);
        Assert.True(archive.LoadScene("absent", SceneLoadMode.Additive).HasError);

        var template = (Template)Await(archive.LoadAsync("sign", typeof(Template))).Asset!;
        archive.Unload();
        Assert.Null(Archive.Find<TextAsset>("note"));
        // Instantiated only after the unload, when the lookup by name already fails, yet the child
        // must still carry the note's text.
        Assert.Equal("Hello, archive", template.Instantiate().Children[0].Name);
    }

    [Fact]
    public void No_cut_or_flipped_byte_gives_wrong_assets_or_an_unexpected_exception()
    {
        var sound = ArchiveFormat.Read(Sample).Assets.Select(asset => asset.ReadText());
        for (var i = 0; i < Sample.Length; i++)
        {
            // Tries each shorter prefix, starting with the empty one.
            Assert.Throws<InvalidDataException>(() => ArchiveFormat.Read(Sample[..i]));

            byte[] flipped = [.. Sample];
            // Inverting all eight bits guarantees that the byte really changes.
            flipped[i] ^= 0xFF;
            // A flipped byte may go unnoticed only if the texts still read the same. Wrong texts
            // make Assert.Equal throw an exception of another type, which the check below refuses
            // just like a stray crash.
            var error = Record.Exception(() =>
                Assert.Equal(sound, ArchiveFormat.Read(flipped).Assets.Select(asset => asset.ReadText()))
            );
            Assert.True(error is null or InvalidDataException, $"byte {i}: {error}");
        }
    }

    [Fact]
    public void A_missing_or_damaged_archive_ends_its_load_with_an_error()
    {
        // A folder can't be read as a file, so this load fails without the archive counting as
        // damaged. Bytes that can be read but make no archive count as both.
        var missing = Await(ArchiveLoad.FromFile(_folder.FullName));
        var damaged = Await(ArchiveLoad.FromBytes([1, 2, 3]));
        // Disposed before the host takes a step. Awaiting it must still come to an end, with an
        // error.
        var abandoned = ArchiveLoad.FromBytes(Sample);
        abandoned.Dispose();

        Assert.Equal((true, false), (missing.HasError, missing.IsDamaged));
        Assert.Equal((true, true), (damaged.HasError, damaged.IsDamaged));
        Assert.True(Await(ArchiveLoad.FromUrl("not an address")).HasError);
        Assert.True(Await(abandoned).HasError);
        Assert.Empty(Archive.Loaded);
    }

    [Fact]
    public async Task A_download_is_cached_by_its_hash()
    {
        App.DataFolder = _folder.FullName;
        // Port 0 lets the system choose a free port, which the address below then picks up.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var url = $"http://{server.LocalEndpoint}/sample";
        // The answer has to come from another thread, because Await keeps the test's own thread
        // busy stepping the host.
        var served = Task.Run(() => ServeOnce(server), TestContext.Current.CancellationToken);

        Assert.Equal("sample", Await(ArchiveLoad.FromCacheOrUrl(url, Hash128.Compute(Sample))).Archive?.Name);
        await served;
        server.Stop();

        // The server has stopped, so this load can succeed only from the cache. The next one, with
        // a hash that was never stored, finds neither a cached file nor a server.
        Assert.Equal("sample", Await(ArchiveLoad.FromCacheOrUrl(url, Hash128.Compute(Sample))).Archive?.Name);
        Assert.True(Await(ArchiveLoad.FromCacheOrUrl(url, default)).HasError);
    }

    [Fact]
    public void The_manifest_follows_dependencies_through_other_archives_and_around_rings()
    {
        var manifest = new ArchiveManifest([
            new("top", "", ["mid"]),
            new("mid", "", ["base"]),
            new("base", "", ["top"]),
        ]);

        // The ring leads from base back to top, but the search must end and leave top out of its
        // own dependencies. Going through Encode and Decode checks the stored form as well.
        Assert.Equal(["mid", "base"], ArchiveManifest.Decode(manifest.Encode()).GetAllDependencies("top"));
        Assert.Empty(manifest.GetAllDependencies("absent"));
    }

    private static void ServeOnce(TcpListener server)
    {
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // Reads the request up to the blank line that ends its headers, or to the end of the
        // stream, before answering.
        while (request.ReadLine() is { Length: > 0 }) { }
        client
            .GetStream()
            .Write([
                .. Encoding.ASCII.GetBytes($"HTTP/1.0 200 OK\r\nContent-Length: {Sample.Length}\r\n\r\n"),
                .. Sample,
            ]);
    }

    private T Await<T>(T operation)
        where T : Operation
    {
        // Stepping the host here lets work that is due on the main loop run while the test waits.
        while (!operation.IsDone)
        {
            _host.Step();
        }
        return operation;
    }
}
