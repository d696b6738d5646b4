namespace Velmor.Engine;

/// <summary>A loaded scene: the tree that its layout built.</summary>
public sealed record Scene(string Name, Node Root);
