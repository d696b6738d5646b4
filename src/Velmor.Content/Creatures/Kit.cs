using System.Xml.Linq;

namespace Velmor.Content.Creatures;

/// <summary>The body plans, and the shared parts (wings, crests, tails, weapons...) that fit their slots.</summary>
internal sealed class Kit
{
    private readonly Dictionary<string, XElement> _plans;
    private readonly Dictionary<string, XElement> _parts;

    public Kit(IReadOnlyList<SourceFile> planFiles, IReadOnlyList<SourceFile> partFiles)
    {
        _plans = planFiles.ToDictionary(file => file.Name, file => XElement.Parse(file.Text));
        _parts = partFiles
            .SelectMany(file => XElement.Parse(file.Text).Elements())
            .ToDictionary(symbol => (string?)symbol.Attribute("id") ?? "");
        var sources = string.Concat(planFiles.Concat(partFiles).Select(file => file.Text));
        Version = Engine.Hash128.Compute(System.Text.Encoding.UTF8.GetBytes(sources)).ToString();
    }

    /// <summary>Changes whenever a plan or a part does.</summary>
    public string Version { get; }

    public XElement Plan(string name) =>
        _plans.GetValueOrDefault(name) ?? throw new FormatException($"no body plan is named {name}");

    public XElement Part(string id) =>
        _parts.GetValueOrDefault(id) ?? throw new FormatException($"the kit has no part {id}");
}
