namespace Velmor.Engine;

/// <summary>A sheet held by the <see cref="CueLibrary"/>. It has no bank when its cue file could not be read.</summary>
public sealed record CueSheet(string Name, CueBank? Bank);
