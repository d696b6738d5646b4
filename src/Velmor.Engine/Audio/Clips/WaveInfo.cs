namespace Velmor.Engine;

/// <summary>The shape of a piece of sound. The sample count is that of one channel.</summary>
public readonly record struct WaveInfo(int SampleRate, int Channels, int SampleCount)
{
    private const int MinRate = 4000;
    private const int MaxRate = 192_000;
    private const int MaxSamples = 1 << 28;

    public float Seconds => (float)SampleCount / SampleRate;

    internal int EncodedBytes => Adpcm.BlockCount(SampleCount) * Channels * Adpcm.BlockBytes;

    /// <exception cref="InvalidDataException">The numbers are not those of any sound.</exception>
    internal static WaveInfo Read(BinaryReader reader) =>
        new WaveInfo(reader.ReadInt32(), reader.ReadByte(), reader.ReadInt32())
            is { SampleRate: >= MinRate and <= MaxRate, Channels: 1 or 2, SampleCount: > 0 and <= MaxSamples } info
            ? info
            : throw new InvalidDataException("The sound's header is corrupt.");

    internal void Write(BinaryWriter writer)
    {
        writer.Write(SampleRate);
        writer.Write((byte)Channels);
        writer.Write(SampleCount);
    }
}
