using System.Globalization;
using Velmor.Engine;
using Velmor.Novel;

namespace Velmor.Content;

/// <summary>
/// Reads the scripts of "scenarios/KIND/*.txt", in the order of their names, into one scenario set for each kind of
/// story. The asset server hands the archive out by name; a script with a fault is reported at its line.
/// </summary>
public sealed class ScenarioStep : IContentStep
{
    private const string Folder = "scenarios";

    public void Run(ContentBuild build)
    {
        var kinds = build.Sources(Folder, "*.txt").GroupBy(file => file.FolderBelow(Folder));
        foreach (var kind in kinds.Where(kind => kind.Key.Length > 0 && !kind.Key.Contains('/')))
        {
            build.Try(kind.First().At(), () => Add(build, kind.Key, [.. kind]));
        }
    }

    /// <summary>The archive of a kind of story, as the game asks for it.</summary>
    public static string ArchiveName(string kind) => $"adv/{kind.ToLowerInvariant()}storyprojectscenarios.asset";

    public static string AssetName(string kind) =>
        $"{CultureInfo.InvariantCulture.TextInfo.ToTitleCase(kind.ToLowerInvariant())}StoryProjectScenarios";

    private static void Add(ContentBuild build, string kind, IReadOnlyList<SourceFile> files)
    {
        ScenarioSet set;
        try
        {
            set = ScriptReader.Read(files.Select(file => (file.Path, file.Text)));
        }
        catch (ScriptException fault)
        {
            throw new ContentException(new SourceLocation(fault.Place.File, fault.Place.Line), fault.Fault);
        }
        ScenarioReferences.Check(build, kind, set);
        EpisodeCoverage.Check(build, kind, set);
        var archive = ArchiveName(kind);
        build.Archive(archive).IsServedByName = true;
        build.AddAsset(archive, new AssetData(AssetName(kind), ScenarioSet.Kind, set.Encode()), files[0].At());
    }
}
