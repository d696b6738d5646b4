namespace Velmor.Engine;

/// <summary>States of which one is current at a time, beginning with the first.</summary>
public sealed record AnimatorLayer(string Name, IReadOnlyList<AnimatorState> States, float Weight = 1);
