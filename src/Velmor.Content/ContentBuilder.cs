using System.Text;
using Client.DataModel;
using Velmor.Engine;

namespace Velmor.Content;

/// <summary>Turns the content folder into built-in resources, archives and a catalog.</summary>
public static class ContentBuilder
{
    private static readonly TimeSpan LockRetryDelay = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan LockTimeout = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Builds the content unless neither it nor the builder has changed. Content with faults is written all the
    /// same, without the faulty files. Processes that call this together take turns.
    /// </summary>
    /// <param name="layout">Where to read and write.</param>
    /// <param name="clean">Forgets earlier builds and cached results first.</param>
    public static BuildResult Build(ContentLayout layout, bool clean = false)
    {
        using var turn = WaitForTurn(layout.LockFile);
        var stamp = StampOf(layout.SourceFolder);
        if (!clean && ReadStampFile(layout) is [var previous, .. var known] && previous == stamp)
        {
            return new BuildResult(WasUpToDate: true, known);
        }

        File.Delete(layout.StampFile);
        if (clean && Directory.Exists(layout.CacheFolder))
        {
            Directory.Delete(layout.CacheFolder, recursive: true);
        }
        var build = new ContentBuild(layout.SourceFolder, new ContentCache(layout.CacheFolder));
        RunAll<IContentStep>(build, step => step.Run(build));
        RunAll<IContentCheck>(build, check => check.Check(build));
        OutputFolder.Replace(layout.OutputFolder, new Packer(build).Pack());

        var faults = build.Faults.Select(fault => fault.ToString().ReplaceLineEndings(" ")).ToList();
        if (faults.Count == 0)
        {
            build.Cache.Prune();
        }
        File.WriteAllLines(layout.StampFile, [stamp, .. faults]);
        ReturnBuildMemory();
        return new BuildResult(WasUpToDate: false, faults);
    }

    /// <summary>
    /// Gives the system back the memory that the build churned through (pictures and sound, a gigabyte and more), so
    /// that a game started in the same process does not carry it for the rest of its run.
    /// </summary>
    private static void ReturnBuildMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static void RunAll<T>(ContentBuild build, Action<T> run)
    {
        var classes = typeof(ContentBuilder)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract);
        Parallel.ForEach(classes, type =>
            build.Try(new SourceLocation("."), () => run((T)Activator.CreateInstance(type)!))
        );
    }

    private static string[] ReadStampFile(ContentLayout layout) =>
        File.Exists(layout.StampFile) && Directory.Exists(layout.OutputFolder)
            ? File.ReadAllLines(layout.StampFile)
            : [];

    private static string StampOf(string sourceFolder)
    {
        Type[] code = [typeof(ContentBuilder), typeof(AssetData), typeof(MasterData)];
        var lines = new DirectoryInfo(sourceFolder)
            .EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal)
            .Concat(code.Select(type => type.Module.ModuleVersionId.ToString()));
        return Hash128.Compute(Encoding.UTF8.GetBytes(string.Join('\n', lines))).ToString();
    }

    private static FileStream WaitForTurn(string lockFile)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(lockFile)!);
        for (var waited = TimeSpan.Zero; ; waited += LockRetryDelay)
        {
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waited < LockTimeout)
            {
                Thread.Sleep(LockRetryDelay);
            }
        }
    }
}
