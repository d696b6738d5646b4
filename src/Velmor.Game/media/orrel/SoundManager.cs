namespace Kavo.Media.Orrel;

/// <summary>Sound effects from plain clips.</summary>
public sealed class SoundManager() : ClipChannelManager<SoundManager>("SoundVolume");
