using System.Diagnostics.CodeAnalysis;

namespace Velmor.Playtest;

/// <remarks>
/// A name is a node's own, or names of nodes above it and then its own, joined by slashes: "Dialog/Ok" is an "Ok"
/// anywhere below a "Dialog". Only visible nodes are found.
/// </remarks>
[SuppressMessage("Performance", "CA1822", Justification = "Scripts ask everything of the player.")]
public sealed partial class Player
{
    /// <summary>The texts of all visible labels, without their tags.</summary>
    public IReadOnlyList<string> Texts => [.. VisibleTree.Labels().Select(VisibleTree.TextOf)];

    public bool Sees(string name) => VisibleTree.Named(name).Any();

    public bool SeesText(string fragment) => Texts.Any(text => text.Contains(fragment, StringComparison.Ordinal));

    /// <summary>Waits for a visible node of that name. Of several, it is the last in the tree.</summary>
    public Node WaitFor(string name, float seconds = Patience)
    {
        WaitUntil(() => Sees(name), seconds, $"the node \"{name}\"");
        return VisibleTree.Named(name).Last();
    }

    /// <summary>Waits for a component of that type on an active node: a screen's layer, say.</summary>
    public T WaitFor<T>(float seconds = Patience)
        where T : class
    {
        WaitUntil(() => Stage.Find<T>() is not null, seconds, $"a {typeof(T).Name}");
        return Stage.Find<T>()!;
    }

    public void WaitForNo(string name, float seconds = Patience) =>
        WaitUntil(() => !Sees(name), seconds, $"the node \"{name}\" to go");

    public void WaitForText(string fragment, float seconds = Patience) =>
        WaitUntil(() => SeesText(fragment), seconds, $"the text \"{fragment}\"");

    /// <summary>Waits for the node, and returns the texts of the visible labels on and below it, one to a line.</summary>
    public string Read(string name)
    {
        var node = WaitFor(name);
        return string.Join(
            '\n',
            VisibleTree.Labels().Where(label => label.Node.IsWithin(node)).Select(VisibleTree.TextOf)
        );
    }
}
