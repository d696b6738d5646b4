namespace Kavo.Media.Orrel;

/// <summary>Ambient noise from plain clips.</summary>
public sealed class NoiseManager() : ClipChannelManager<NoiseManager>("NoiseVolume");
