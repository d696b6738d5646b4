/*
 * Brings the downloaded asset files to the state that the server's catalog asks for.
 * StateDownload_ pushes DownloadCoroutine_ for one pass, then reads the frame's Error and either
 * starts another pass or leaves the state. A pass loads the client's catalog, fetches the master
 * catalog, has a DownloadPass work out the differences, fetches files by hash and records the new
 * version if no error remains. ClientPath, ClientName and ClientCatalog carry state between these
 * steps, and DownloadCoroutine_ prepares them before the steps that read them.
 */
using System.Collections;
using Client.DataModel;
using Client.Scenes.BattleResult;
using Client.Scenes.Loading;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.BootUp;

// Brings the download folder up to date with the asset server's catalog, before any archive is loaded.
public sealed partial class SceneBootUp
{
    public const int InstallerCount = 4;

    private const float InactivityTimeoutSeconds = 60;
    /// <summary>
    /// Finished files between two saves of the client's catalog. With 120 files, FetchAll saves
    /// after 50 and after 100, and once more at the end for the last 20.
    /// </summary>
    private const int SaveInterval = 50;
    private const float FinishWaitSeconds = 0.5f;
    private const int BytesPerMegabyte = 1048576;
    private const int PassFailed = -1;
    private const string ConfirmationPreset = "ASSET_DOWNLOAD_CONFIRMATION";
    private const string DownloadErrorPreset = "ERROR_ASSET_LOAD_FROM_WWW";
    /// <summary>
    /// Fixed, so that DownloadFileCoroutine_ can delete the leftover of an interrupted transfer
    /// before it starts a new one.
    /// </summary>
    private const string MasterTransferName = "~temp";

    /// <summary>What the engine's downloader leaves of a transfer that was cut off with the program.</summary>
    private const string DraftPattern = "*.part";

    private const string CardPicturePrefix = "cards/";

    private static readonly long[] TutorialDeckIds = [31, 32, 33, 34];
    private static readonly long[] TutorialCostumeIds = [102000, 201000, 301000];

    /// <summary>The card backs and frames, which every battle shows.</summary>
    private static IEnumerable<string> ResidentCardPictures =>
        ResidentArchives.Where(name => name.StartsWith(CardPicturePrefix, StringComparison.Ordinal));

    /// <summary>
    /// Run starts a pass and Check judges it; an error sends Check back to Run.
    /// </summary>
    private enum DownloadPhase
    {
        Run,
        Check,
    }

    /// <summary>The name of a version's catalog, on the server and on the device.</summary>
    public static string CatalogNameOf(string version) =>
        FileHelper.ToEncryptedName(FileHelper.StringToMd5Hash(version));

    /// <summary>
    /// Keeps, of a download list, what the tutorial shows: every card, rig, model and field that it does not need is
    /// left for a later start, and so are the login bonuses.
    /// </summary>
    public static List<AssetInfo> RemoveUnnecessaryAssetsForTutorial_(List<AssetInfo> downloadAssets)
    {
        // The given list is changed in place and returned, so a caller may ignore the result, as
        // CompareAndFetch does.
        downloadAssets.RemoveAll(info => info.Name.StartsWith("loginbonus/", StringComparison.Ordinal));

        // OfType drops the nulls that a missing table gives; without deck data only the fixed card
        // and costume ids below remain.
        var decks = TutorialDeckIds.Select(id => GameData.DeckDataTable?[id]).OfType<DeckDataRecord>().ToList();
        var cardIds = decks
            .SelectMany(deck => deck.UnitIds)
            .Append(UILoadingCardTips.TutorialCardId)
            .Distinct()
            .ToList();
        var costumeIds = decks
            .Where(deck => deck.SymbolType == 0)
            .Select(deck => deck.CostumeId)
            .Concat(TutorialCostumeIds)
            .Append(SceneBattleResult.TutorialCostumeId)
            .Distinct();
        (string Prefix, HashSet<string> Wanted)[] groups =
        [
            (
                "cards/",
                [.. cardIds.Select(id => GameData.UnitIdToCardIllustAssetBundleName(id, 0)), .. ResidentCardPictures]
            ),
            ("rigs/", [.. cardIds.Select(id => GameData.UnitIdToRigAssetBundleName(id, 0))]),
            ("chars/", [.. costumeIds.Select(GameData.EvokerCostumeIdToModelAssetBundleName)]),
            (
                "fields/",
                [.. decks.Select(deck => deck.BattleFieldId).Distinct().Select(GameData.FieldIdToModelAssetBundleName)]
            ),
        ];
        // Wanted entries are picked out before their whole prefix is removed, then put back at the
        // end. From cards/a, cards/b and bgm/x, with only cards/a wanted, the list becomes bgm/x,
        // cards/a.
        foreach (var (prefix, wanted) in groups)
        {
            var taken = downloadAssets.FindAll(info => wanted.Contains(info.Name));
            downloadAssets.RemoveAll(info => info.Name.StartsWith(prefix, StringComparison.Ordinal));
            downloadAssets.AddRange(taken);
        }
        return downloadAssets;
    }

    /// <summary>The entries whose file is missing or has another size than the catalog gives.</summary>
    public static List<AssetInfo> FindMissingFiles(string downloadRoot, AssetCatalog catalog) =>
        [.. catalog.Values.Where(info => !HasWholeFile(downloadRoot, info))];

    private static bool HasWholeFile(string downloadRoot, AssetInfo info)
    {
        // The path is plain concatenation, so downloadRoot must end with a separator. Exists is
        // tested first because Length throws for a missing file.
        var file = new FileInfo(downloadRoot + info.Hash);
        return file.Exists && file.Length == info.Size;
    }

    private StateStackResult StateDownload_(StateStack sm)
    {
        if (sm.PhaseAs<DownloadPhase>() == DownloadPhase.Run)
        {
            // Saved on the first entry only: on a retry the flag is already true from the last
            // pass, and saving it again would lose the value to restore.
            if (sm.Began)
            {
                sm.Check = App.KeepScreenAwake;
            }
            App.KeepScreenAwake = true;
            // The phase changes before the push, so that this state resumes in Check. The
            // coroutine gets this state's own frame, where Check then looks for the error.
            sm.SetPhase(DownloadPhase.Check);
            sm.Push(DownloadCoroutine_(sm.Top));
            return StateStackResult.Yield;
        }

        if (sm.Error != 0)
        {
            sm.Error = 0;
            sm.SetPhase(DownloadPhase.Run);
            SystemUI.Dialog(this, DownloadErrorPreset);
            return StateStackResult.Yield;
        }
        App.KeepScreenAwake = sm.Check;
        sm.Pull();
        return StateStackResult.Continue;
    }

    /// <summary>One pass: compare, confirm, delete, fetch, record. Its outcome is left in the given frame's error.</summary>
    private IEnumerator DownloadCoroutine_(StateValue state)
    {
        state.Error = 0;
        ClientPath = AssetBundleManager.DownloadClientPath;
        ClientVersion = GameData.GetAssetVersion();
        if (ClientVersion.Length > 0)
        {
            ClientName = CatalogNameOf(ClientVersion);
        }
        ClientCatalog = AssetBundleManager.LoadAssetCatalog(ClientPath + ClientName);
        AssetBundleManager.SetCatalog(ClientCatalog);
        // Partial keeps isComplete below false while the tutorial runs, so a start in that time
        // compares against the server again.
        if (GameData.InTutorialProgress)
        {
            ClientCatalog.Status = AssetCatalog.Partial;
        }
        DeleteDrafts();

        var versionChanged = GameData.IsAssetVersionChanged(out var masterVersion);
        var isComplete = ClientCatalog is { Count: > 0, Status: AssetCatalog.Complete } && !versionChanged;
        // A matching version is not enough: a file that is gone or has the wrong size also sends
        // the pass on to the server.
        if (isComplete && FindMissingFiles(ClientPath, ClientCatalog).Count == 0)
        {
            yield break;
        }

        var pass = new DownloadPass(masterVersion, CatalogNameOf(masterVersion));
        DownloadModule.Initialize(
            new DownloadSettings
            {
                InstallerCount = InstallerCount,
                InactivityTimeoutSeconds = InactivityTimeoutSeconds,
            }
        );
        using (var installer = new FileDownloader())
        {
            yield return DownloadFileCoroutine_(state, installer, pass.MasterName);
        }
        if (state.Error == 0)
        {
            yield return CompareAndFetch(pass);
        }
        else
        {
            pass.ErrorCode = PassFailed;
        }

        DownloadModule.Shutdown();
        if (pass.ErrorCode == 0)
        {
            RecordSuccess(pass);
        }
        yield return SharedCoroutines.WaitForSeconds(FinishWaitSeconds);
        SystemUI.SetLoadingEnabled(false);
        // The pass's result replaces the frame's error. A failed catalog transfer, whatever its
        // own code, ends as -1; StateDownload_ tests only for nonzero.
        state.Error = pass.ErrorCode;
    }

    /// <summary>Fetches one file by name, through a transfer file that becomes it only when whole.</summary>
    private IEnumerator DownloadFileCoroutine_(StateValue state, FileDownloader installer, string name)
    {
        state.Error = 0;
        var url = AssetBundleManager.DownloadServerUri + name;
        var path = ClientPath + name;
        var temp = ClientPath + MasterTransferName;
        AssetBundleUtility.MakeDir(Path.GetDirectoryName(path));
        FileHelper.SafeDeleteFile(temp);
        installer.Copy(url, temp);

        while (installer.Report.Status is DownloadStatus.Busy or DownloadStatus.Stop)
        {
            yield return null;
            DownloadModule.Pump();
        }
        if (installer.Report.Status == DownloadStatus.Error)
        {
            state.Error = (int)installer.Report.Error;
        }
        installer.Stop();

        // The move is tried only after a transfer without error, and its failure becomes LocalFs.
        // Either way the transfer file is deleted, so a partial file does not reach path.
        if (state.Error != 0 || !FileHelper.SafeMoveFile(temp, path))
        {
            state.Error = state.Error != 0 ? state.Error : (int)DownloadError.LocalFs;
            FileHelper.SafeDeleteFile(temp);
        }
    }

    private IEnumerator CompareAndFetch(DownloadPass pass)
    {
        var masterPath = ClientPath + pass.MasterName;
        var master = AssetBundleManager.TryLoadAssetCatalog(masterPath);
        // From here the master catalog is needed only in memory. With an unchanged version this
        // path equals that of the client's catalog, which is why ClientCatalog is loaded before
        // the transfer.
        FileHelper.SafeDeleteFile(masterPath);
        if (master is null)
        {
            // A catalog that cannot be read says nothing about what to keep: nothing changes.
            Log.Warning($"The catalog of version {pass.MasterVersion} cannot be read.");
            pass.ErrorCode = PassFailed;
            yield break;
        }

        AssetBundleManager.SetCatalog(master);
        pass.MasterCatalogVersion = master.Version;
        // Noted before Compare is handed the catalog, so that Superseded is built from the hashes
        // the client had when the pass began.
        var knownHashes = ClientCatalog.Values.ToDictionary(info => info.Name, info => info.Hash);
        if (!pass.Compare(ClientPath, ClientCatalog, master))
        {
            yield break;
        }

        var downloads = pass.DownloadList();
        if (GameData.InTutorialProgress)
        {
            RemoveUnnecessaryAssetsForTutorial_(downloads);
            if (downloads.Count == 0)
            {
                yield break;
            }
        }
        // The old files of changed entries are remembered here and deleted in RecordSuccess, once
        // the new ones are in place. A name the client did not know gives null, which OfType
        // drops.
        pass.Superseded.AddRange(
            pass.Changed.Select(info => knownHashes.GetValueOrDefault(info.Name)).OfType<string>()
        );

        // Summed as long, since many archives together can pass the int range. The size shown is
        // rounded up and at least 1: 300,000 bytes give 1, and 1,572,864 bytes (1.5 MB) give 2.
        var dataLength = downloads.Sum(info => (long)info.Size);
        var dataMBytes = (float)Math.Ceiling(Math.Max(1, dataLength / (double)BytesPerMegabyte));
        SystemUI.Dialog(this, ConfirmationPreset, [dataMBytes]);
        yield return null;

        yield return FetchAll(pass, downloads);
    }

    private IEnumerator FetchAll(DownloadPass pass, List<AssetInfo> downloads)
    {
        PlayTitleMusic();
        // The loading display covers the title, whose buttons would only peek out dimmed from under its header.
        _headerRoot.SetActive(false);
        LoadingParent.SetActive(true);
        SystemUI.SetLoadingEnabled(true);
        AssetBundleManager.DeleteDownloadedFiles(pass.Deleted, ClientCatalog);
        LoadingProgress.Initialize(downloads.Count);

        using var batches = new BatchWebInstaller(InstallerCount);
        var saveCount = 0;
        batches.onComplete = info =>
        {
            // Remove doubles as the test: an entry that is not in Added, such as a changed one, is
            // counted but not added to the catalog here.
            if (pass.Added.Remove(info))
            {
                ClientCatalog.Add(info);
            }
            LoadingProgress.AddCurrentValue(1);
            if (++saveCount >= SaveInterval)
            {
                // Saved under the client's current name, not the master's, because the new version
                // is not reached until RecordSuccess.
                AssetBundleManager.SaveAssetCatalog(ClientCatalog, ClientPath + ClientName);
                saveCount = 0;
            }
        };
        foreach (var info in downloads)
        {
            batches.installQueue.Add(
                new BatchWebInstaller.Batch(
                    info,
                    AssetBundleManager.DownloadServerUri + info.Hash,
                    ClientPath + info.Hash
                )
            );
        }
        batches.Start();

        // An error or a stop does not end the loop at once: Update is called until the installer
        // reports some other status, and only Complete counts as success.
        while (
            batches.status
                is BatchWebInstaller.Status.Busy
                    or BatchWebInstaller.Status.ErrorOccured
                    or BatchWebInstaller.Status.StopProcessing
        )
        {
            batches.Update();
            yield return null;
        }
        if (batches.status != BatchWebInstaller.Status.Complete)
        {
            pass.ErrorCode = PassFailed;
        }
        // Runs after a failure too, so that files already finished stay recorded for the next
        // pass.
        if (saveCount > 0)
        {
            AssetBundleManager.SaveAssetCatalog(ClientCatalog, ClientPath + ClientName);
        }
    }

    private void RecordSuccess(DownloadPass pass)
    {
        // Complete would also claim the files that RemoveUnnecessaryAssetsForTutorial_ left out.
        if (!GameData.InTutorialProgress)
        {
            ClientCatalog.Status = AssetCatalog.Complete;
        }
        ClientCatalog.Version = pass.MasterCatalogVersion;
        // The order matters: the catalog is written, then the version that names it is stored, and
        // the old file goes last. If the program ends in between, the stored version does not name
        // a catalog still to be written.
        AssetBundleManager.SaveAssetCatalog(ClientCatalog, ClientPath + pass.MasterName);
        GameData.SetAssetVersion(pass.MasterVersion);
        // Equal names mean the file that was just saved, which must not be deleted.
        if (ClientName != pass.MasterName)
        {
            FileHelper.SafeDeleteFile(ClientPath + ClientName);
            ClientName = pass.MasterName;
        }

        // The files of the old versions of changed entries are named by hashes that the catalog no longer holds.
        var inUse = ClientCatalog.Values.Select(info => info.Hash).ToHashSet();
        // Another entry may still use a superseded hash, and then its file has to stay.
        foreach (var hash in pass.Superseded.Where(hash => !inUse.Contains(hash)))
        {
            FileHelper.SafeDeleteFile(ClientPath + hash);
        }
    }

    private void DeleteDrafts()
    {
        // EnumerateFiles throws for a missing folder. The pass clears drafts before it opens a
        // transfer of its own, so none of its own are hit.
        if (!FileHelper.ExistsDirectoryAt(ClientPath))
        {
            return;
        }
        foreach (var draft in Directory.EnumerateFiles(ClientPath, DraftPattern))
        {
            FileHelper.SafeDeleteFile(draft);
        }
        foreach (var draft in Directory.EnumerateFiles(ClientPath, "*" + BatchWebInstaller.TemporarySuffix))
        {
            FileHelper.SafeDeleteFile(draft);
        }
    }
}
