/*
 * Tests the start-up download across several starts of the game. Each call to _journey.Run is one
 * run in a process of its own, while the backend lives on in the test, and downloaded files carry
 * over from run to run within a test. Most tests first play to Home for a complete download, then
 * publish content or spoil files, start again and look at what is on disk. The local catalog,
 * named after the stored asset version, tells which files should be there and what they should
 * hold.
 */
using System.Diagnostics;
using Client.DataModel;
using Client.Scenes.BootUp;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Velmor.Content;

namespace Velmor.Playtest.Tests.Boot;

/// <summary>The download of start-up against a backend that outlives the game's starts and publishes new content.</summary>
public sealed class DownloadTests : IDisposable
{
    private const int Kills = 20;

    private readonly LocalBackend _backend = new();
    private readonly Journey _journey = new();

    /// <summary>
    /// The game's side goes first, so the backend is still there for as long as a run might need
    /// it.
    /// </summary>
    public void Dispose()
    {
        _journey.Dispose();
        _backend.Dispose();
    }

    [Fact]
    public async Task A_new_version_fetches_only_what_changed_and_deletes_the_file_it_replaces()
    {
        await PlayToHome();
        _backend.PublishChangedContent(sources =>
            File.AppendAllText(Path.Combine(sources, "texts", "tips.txt"), "\nTIPS_EXTRA = A tip of the new version.\n")
        );

        // A local copy makes the lambda capture a plain string instead of the test object with its
        // running backend.
        var url = _backend.Url;
        await _journey.Run(player =>
        {
            player.BootGame(hasPlayedTutorial: true, server: url);
            var before = DownloadedFiles();
            player.TapToStart();
            player.WaitForText("will be downloaded", 2 * Player.Patience);
            player.TapText("Download");
            player.WaitFor("Loading");
            // The tables, and the manifest that gives every archive's hash.
            Assert.Equal(2, Stage.Find<SceneBootUp>()!.LoadingProgress.MaxValue);
            player.WaitToLeave(SceneNames.Home);

            Assert.Equal("A tip of the new version.", GameData.GetLocalizedText("TIPS_EXTRA"));
            // Each new file takes the place of an old one, so the number of files stays the same.
            Assert.Equal(before.Length, DownloadedFiles().Length);
            // Those two files, and the catalog of the old version.
            Assert.Equal(3, before.Except(DownloadedFiles()).Count());
        });
    }

    [Fact]
    public async Task Killing_the_game_anywhere_in_the_download_ends_in_a_working_game_at_the_next_start()
    {
        var url = _backend.Url;
        var killsInTransfers = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            // Most kills fall among the transfers; every fourth falls earlier, in the title or the catalog's transfer.
            var random = new Random(kill);
            // The kill's number seeds the generator, so each kill uses the same frame counts on
            // every test run. Kills 0, 4, 8, 12 and 16 are early. The upper bound is exclusive: 1
            // to 11 frames here, 1 to 59 for the early ones.
            var (isEarly, frames) = (kill % 4 == 0, random.Next(1, 12));
            var earlyFrames = random.Next(1, 60);
            var run = _journey.Run(player =>
            {
                player.BootGame(hasPlayedTutorial: true, server: url);
                player.WaitForTitle();
                // An early kill stops answering after its few frames. A later one has no frame
                // limit and stops when loading begins, after which the random number of frames is
                // stepped.
                player.AnswerStartUp(SceneNames.Home, isEarly ? earlyFrames : int.MaxValue, untilLoading: !isEarly);
                player.Step(isEarly ? 0 : frames);
                // A kill before the first file has finished prints nothing and so does not count
                // as one among the transfers.
                if (Stage.Find<SceneBootUp>()?.LoadingProgress is { CurrentValue: > 0 } progress)
                {
                    Console.WriteLine($"Killed after {progress.CurrentValue} of {progress.MaxValue} files.");
                }
                // Kill ends the process at once, so text still in the buffer would be lost and the
                // kill would go uncounted.
                Console.Out.Flush();
                Process.GetCurrentProcess().Kill();
            });
            // The run has to fail, since its process dies. The exception's message carries what
            // the game printed, which is how the test learns where the kill fell.
            var killed = await Assert.ThrowsAnyAsync<Exception>(() => run);
            killsInTransfers += killed.Message.Contains("Killed after", StringComparison.Ordinal) ? 1 : 0;
        }
        // Guards the test itself: at least 10 of the 20 kills must have struck after a file had
        // arrived, or the frame ranges no longer hit the transfers.
        Assert.InRange(killsInTransfers, Kills / 2, Kills);

        await _journey.Run(player =>
        {
            player.BootGame(hasPlayedTutorial: true, server: url);
            player.AnswerStartUp(SceneNames.Home);
            AssertEveryFileIsWhole();
        });
    }

    [Fact]
    public async Task A_damaged_or_deleted_file_is_fetched_again_at_the_next_start()
    {
        await PlayToHome();
        // This run does not boot the game; it only edits the files at the paths the game uses.
        await _journey.Run(_ =>
        {
            var catalog = LocalCatalog();
            File.Delete(AssetBundleManager.DownloadClientPath + catalog["clienttables"]!.Hash);
            var damaged = AssetBundleManager.DownloadClientPath + catalog["atlases/common"]!.Hash;
            var bytes = File.ReadAllBytes(damaged);
            // Overwrites a quarter of the file from its middle on, bytes 500 to 749 of 1000. The
            // length stays the same, so a check of size alone would not notice.
            Array.Fill(bytes, (byte)0x5A, bytes.Length / 2, bytes.Length / 4);
            File.WriteAllBytes(damaged, bytes);
        });

        var url = _backend.Url;
        await _journey.Run(player =>
        {
            player.BootGame(hasPlayedTutorial: true, server: url);
            player.AnswerStartUp(SceneNames.Home);
            AssertEveryFileIsWhole();
        });
    }

    [Fact]
    public async Task A_catalog_or_a_file_that_arrives_damaged_fails_the_pass_and_changes_nothing()
    {
        await PlayToHome();
        _backend.PublishChangedContent(sources =>
            File.AppendAllText(Path.Combine(sources, "texts", "tips.txt"), "\nTIPS_EXTRA = Never seen.\n")
        );
        // The version is read after publishing, so this is the new catalog, which the next start
        // will ask for.
        var catalogFile = ServedFile(CatalogWriter.FileName(_backend.Controls.AssetVersion));
        var servedCatalog = File.ReadAllBytes(catalogFile);
        File.WriteAllBytes(catalogFile, [.. servedCatalog.Take(servedCatalog.Length / 2)]);
        var url = _backend.Url;

        await _journey.Run(player =>
        {
            player.BootGame(hasPlayedTutorial: true, server: url);
            // Read before the tap that sets the download going, so the comparison covers the whole
            // failed pass.
            var state = DownloadState();
            player.TapToStart();
            player.WaitForText("Download Failed", 2 * Player.Patience);
            Assert.Equal(state, DownloadState());
        });

        // With the catalog whole again, the pass gets as far as the files, where the damaged
        // tables are waiting.
        File.WriteAllBytes(catalogFile, servedCatalog);
        var tablesHash = AssetBundleManager.LoadAssetCatalog(catalogFile)["clienttables"]!.Hash;
        var tables = ServedFile(tablesHash);
        var servedTables = File.ReadAllBytes(tables);
        // Reversing keeps the length and changes the content, so the file has to be rejected for
        // what it holds.
        File.WriteAllBytes(tables, [.. servedTables.Reverse()]);
        await _journey.Run(player =>
        {
            player.BootGame(hasPlayedTutorial: true, server: url);
            var version = GameData.GetAssetVersion();
            player.TapToStart();
            player.WaitForText("will be downloaded", 2 * Player.Patience);
            player.TapText("Download");
            player.WaitForText("Download Failed", 2 * Player.Patience);
            Assert.Equal(version, GameData.GetAssetVersion());
            // Comparing by prefix also catches a leftover whose name is the hash with something
            // added.
            Assert.DoesNotContain(DownloadedFiles(), name => name.StartsWith(tablesHash, StringComparison.Ordinal));
        });
    }

    private async Task PlayToHome()
    {
        var url = _backend.Url;
        await _journey.Run(player =>
        {
            player.BootGame(hasPlayedTutorial: true, server: url);
            player.PlayThroughStartUp(SceneNames.Home);
        });
    }

    /// <summary>
    /// Looks in the backend's data folder first, then in the built content, and throws if neither
    /// has the file.
    /// </summary>
    private string ServedFile(string name) =>
        Directory
            .GetFiles(_backend.DataFolder, name, SearchOption.AllDirectories)
            .Concat(Directory.GetFiles(LocalBackend.Content.OutputFolder, name, SearchOption.AllDirectories))
            .First();

    /// <summary>
    /// Sorted, because the file system promises no order and DownloadState compares the names as
    /// one string.
    /// </summary>
    private static string[] DownloadedFiles() =>
        [.. Directory.GetFiles(AssetBundleManager.DownloadClientPath).Select(Path.GetFileName).Order()!];

    /// <summary>The version, the files and the catalog's entries, which a failed pass leaves as they were.</summary>
    private static string DownloadState() =>
        $"{GameData.GetAssetVersion()} {string.Join(' ', DownloadedFiles())} {LocalCatalog().Count}";

    /// <summary>The catalog of what has been downloaded, as the last successful start left it.</summary>
    private static AssetCatalog LocalCatalog() =>
        AssetBundleManager.LoadAssetCatalog(
            AssetBundleManager.DownloadClientPath + SceneBootUp.CatalogNameOf(GameData.GetAssetVersion())
        );

    private static void AssertEveryFileIsWhole()
    {
        var catalog = LocalCatalog();
        // Assert.All passes on an empty collection, so an empty catalog has to be ruled out first.
        Assert.NotEmpty(catalog.Values);
        Assert.All(catalog.Values, info =>
            Assert.True(BatchWebInstaller.IsIntact(AssetBundleManager.DownloadClientPath + info.Hash, info), info.Name)
        );
    }
}
