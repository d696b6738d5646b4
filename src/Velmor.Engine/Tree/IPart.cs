namespace Velmor.Engine;

/// <summary>Something that a layout places: a node, or a component standing for its node.</summary>
public interface IPart
{
    Node Node { get; }
}
