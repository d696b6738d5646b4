namespace Velmor.Playtest;

/// <summary>What a journey's process is told by the one that starts it.</summary>
internal sealed record JourneyOptions(PortableScript Script, PlayHost Host, string DataFolder, string Name);
