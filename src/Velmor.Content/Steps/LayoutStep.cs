using Velmor.Engine;

namespace Velmor.Content;

/// <summary>Puts the scenes and templates that "layouts/AREA.yaml" declares into their archives.</summary>
public sealed class LayoutStep : IContentStep
{
    public void Run(ContentBuild build) => build.ForEach(build.Sources("layouts", "*.yaml"), file =>
        {
            foreach (var (archive, declaration, location) in file.ReadYamlEntries<Declaration?>())
            {
                Add(build, archive, declaration ?? new Declaration(), location);
            }
        });

    private static void Add(ContentBuild build, string archive, Declaration declaration, SourceLocation location)
    {
        var draft = build.Archive(archive);
        foreach (var dependency in declaration.Needs)
        {
            draft.DependOn(dependency);
            build.Require(NameKind.Archive, dependency, location);
        }
        foreach (var scene in declaration.Scenes)
        {
            build.AddAsset(archive, AssetData.FromJson(scene, LayoutData.Kind, new LayoutData(scene, [])), location);
        }
        foreach (var (name, call) in declaration.Templates)
        {
            var words = call.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var layout = new LayoutData(words[0], words[1..]);
            build.AddAsset(archive, AssetData.FromJson(name, LayoutData.Kind, layout), location);
        }
    }

    /// <summary>What one file adds to one archive.</summary>
    public sealed class Declaration
    {
        /// <summary>Scenes, each built by the layout of its own name.</summary>
        public List<string> Scenes { get; init; } = [];

        /// <summary>By asset name: the layout's name and then its arguments, separated by blanks.</summary>
        public Dictionary<string, string> Templates { get; init; } = [];

        public List<string> Needs { get; init; } = [];
    }
}
