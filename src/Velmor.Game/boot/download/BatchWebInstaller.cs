/*
 * Works as a state machine that its owner drives: fill installQueue, call Start, then call Update
 * repeatedly, because transfers are pumped and judged only there. A downloader is either idle or
 * busy; StartQueuedBatches hands it a batch, and ExamineBusyInstallers returns it through MakeIdle
 * once the file is in place or the transfer has stopped. A failed one stays busy with its batch
 * until Stop puts that batch back in the queue. After such a stop, Update must go on running until
 * the status is Stop, and only then does Start work again.
 */
using Kavo.AssetBundles;
using Kavo.Utility;

namespace Client.Scenes.BootUp;

/// <summary>
/// Downloads a queue of files with a few transfers at once. A file reaches its final name only when its size and hash
/// are those that the catalog gives; until then it lies under a temporary name.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1708",
    Justification = "The state and its kind are named as the callers know them."
)]
public sealed class BatchWebInstaller : IDisposable
{
    /// <summary>Added to a file's path while it is being fetched.</summary>
    public const string TemporarySuffix = "~part";

    private readonly Queue<FileDownloader> idleInstallers = new();
    private readonly List<FileDownloader> busyInstallers = [];
    private readonly Dictionary<FileDownloader, InstallContext> installerToContext = [];
    private bool disposed;

    /// <summary>
    /// The concurrency must be at least 1: with no downloader a filled queue would never empty, and
    /// the status would stay Busy.
    /// </summary>
    public BatchWebInstaller(int installConcurrency)
    {
        installContexts = new InstallContext[installConcurrency];
        for (var i = 0; i < installConcurrency; i++)
        {
            var installer = new FileDownloader();
            installContexts[i] = new InstallContext { statusInfo = installer.Report };
            installerToContext[installer] = installContexts[i];
            idleInstallers.Enqueue(installer);
        }
    }

    ~BatchWebInstaller() => Dispose();

    public enum Status
    {
        Stop,
        Busy,
        Complete,
        ErrorOccured,
        ErrorStopped,
        StopProcessing,
    }

    /// <summary>Where the downloader stands.</summary>
    public Status status { get; private set; } = Status.Stop;

    public List<Batch> installQueue { get; } = [];

    /// <summary>
    /// Entry i belongs to the same downloader for the whole life of this object.
    /// </summary>
    public InstallContext[] installContexts { get; }

    /// <summary>Hears of each file that has arrived whole.</summary>
    public Action<AssetInfo>? onComplete { get; set; }

    /// <summary>Whether a file holds what the catalog says it does.</summary>
    public static bool IsIntact(string path, AssetInfo info)
    {
        // The length is compared first, which spares reading the whole file for a hash when the
        // size already differs.
        if (!FileHelper.ExistsFileAt(path) || new FileInfo(path).Length != info.Size)
        {
            return false;
        }
        // The comparison is case-sensitive, so the catalog must give its hash in lower-case hex.
        return Convert.ToHexStringLower(FileHelper.ComputeMd5Hash(path)) == info.Hash;
    }

    /// <summary>
    /// Has an effect only in Stop. After Complete, too, Stop must be called before another run.
    /// </summary>
    public void Start()
    {
        if (status == Status.Stop)
        {
            status = Status.Busy;
        }
    }

    public void Update()
    {
        switch (status)
        {
            case Status.Busy or Status.ErrorOccured:
                DownloadModule.Pump();
                var errors = ExamineBusyInstallers();
                if (errors > 0)
                {
                    // After a failure no new batch is started, but the running ones may finish.
                    // With three busy and one failed, 1 of 3 gives ErrorOccured; once the other
                    // two are done, 1 of 1 gives ErrorStopped, and Update does nothing more.
                    status = errors == busyInstallers.Count ? Status.ErrorStopped : Status.ErrorOccured;
                }
                else if (installQueue.Count > 0)
                {
                    StartQueuedBatches();
                }
                else if (busyInstallers.Count == 0)
                {
                    status = Status.Complete;
                }
                break;
            // Waits for the downloaders to report that they have stopped; none may be reused
            // before that.
            case Status.StopProcessing:
                DownloadModule.Pump();
                ExamineBusyInstallers();
                if (busyInstallers.Count == 0)
                {
                    status = Status.Stop;
                }
                break;
        }
    }

    public void Stop()
    {
        switch (status)
        {
            case Status.Busy or Status.ErrorOccured or Status.ErrorStopped:
                foreach (var installer in busyInstallers)
                {
                    installer.Stop();
                    var context = installerToContext[installer];
                    if (context.batch is { } batch)
                    {
                        // The partial file goes and the batch returns to the head of the queue, so
                        // the next run fetches it from the beginning, before the files still
                        // waiting.
                        FileHelper.SafeDeleteFile(batch.TemporaryPath);
                        installQueue.Insert(0, batch);
                    }
                    context.batch = null;
                }
                status = Status.StopProcessing;
                break;
            case Status.Complete:
                status = Status.Stop;
                break;
        }
    }

    /// <summary>
    /// Blocks the calling thread until the running transfers have ended, polling about every
    /// millisecond. From Complete, Stop reaches its end at once and the loop is skipped.
    /// </summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        GC.SuppressFinalize(this);

        if (status != Status.Stop)
        {
            Stop();
            while (status != Status.Stop)
            {
                Update();
                Thread.Sleep(1);
            }
        }
        // By now no downloader is busy, so the idle queue holds all of them.
        foreach (var installer in idleInstallers)
        {
            installer.Dispose();
        }
        idleInstallers.Clear();
        busyInstallers.Clear();
        installerToContext.Clear();
        installQueue.Clear();
    }

    /// <returns>How many installers report an error.</returns>
    private int ExamineBusyInstallers()
    {
        var errors = 0;
        // Walks over a copy, because MakeIdle removes entries from the list during the loop.
        foreach (var installer in busyInstallers.ToArray())
        {
            var context = installerToContext[installer];
            context.statusInfo = installer.Report;
            switch (context.statusInfo.Status)
            {
                case DownloadStatus.Stop:
                    MakeIdle(installer, context);
                    break;
                // The guard itself moves the file into place. When it returns false, matching goes
                // on to the error case below, so a damaged file counts as a failed transfer.
                case DownloadStatus.Complete when context.batch!.TryFinish():
                    installer.Stop();
                    onComplete?.Invoke(context.batch.info);
                    MakeIdle(installer, context);
                    context.statusInfo = installer.Report;
                    break;
                case DownloadStatus.Complete or DownloadStatus.Error:
                    // The downloader keeps its place and its batch, so that it is counted again at
                    // the next Update and Stop can requeue the file.
                    status = Status.ErrorOccured;
                    errors++;
                    break;
            }
        }
        return errors;
    }

    private void MakeIdle(FileDownloader installer, InstallContext context)
    {
        busyInstallers.Remove(installer);
        idleInstallers.Enqueue(installer);
        context.batch = null;
    }

    private void StartQueuedBatches()
    {
        while (idleInstallers.Count > 0 && installQueue.Count > 0)
        {
            var batch = installQueue[0];
            installQueue.RemoveAt(0);
            // Clears what an earlier run may have left under the temporary name.
            FileHelper.SafeDeleteFile(batch.TemporaryPath);

            var installer = idleInstallers.Dequeue();
            installer.Copy(batch.url, batch.TemporaryPath);
            busyInstallers.Add(installer);
            var context = installerToContext[installer];
            context.statusInfo = installer.Report;
            context.batch = batch;
        }
    }

    /// <summary>One file to fetch.</summary>
    public sealed class Batch
    {
        public Batch(AssetInfo info, string url, string path)
        {
            (this.info, this.url, this.path) = (info, url, path);
            // The temporary file lies in the same folder as the final one, so the folder must
            // exist before the transfer starts.
            AssetBundleUtility.MakeDir(Path.GetDirectoryName(path));
        }

        public AssetInfo info { get; }

        public string url { get; }

        public string path { get; }

        public string TemporaryPath => path + TemporarySuffix;

        /// <summary>Gives the fetched file its final name when it is whole; otherwise deletes it.</summary>
        /// <returns>Whether the file is in place.</returns>
        public bool TryFinish()
        {
            // A move that fails is treated like a wrong hash: the temporary file is deleted and
            // the batch counts as failed.
            if (IsIntact(TemporaryPath, info) && FileHelper.SafeMoveFile(TemporaryPath, path))
            {
                return true;
            }
            Log.Warning($"The download of {info.Name} arrived damaged.");
            FileHelper.SafeDeleteFile(TemporaryPath);
            return false;
        }
    }

    /// <summary>What one installer is doing.</summary>
    public sealed class InstallContext
    {
        public DownloadReport statusInfo { get; set; }

        /// <summary>
        /// Null while the downloader is idle, and already from Stop on, while its transfer is still
        /// ending.
        /// </summary>
        public Batch? batch { get; set; }
    }
}
