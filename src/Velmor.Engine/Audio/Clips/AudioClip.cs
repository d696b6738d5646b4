namespace Velmor.Engine;

/// <summary>A piece of sound. It stays encoded in memory and is decoded as it plays.</summary>
public sealed class AudioClip
{
    /// <summary>Its kind of asset in an archive.</summary>
    public const string Kind = "sound";

    private const string Signature = "VSND";

    private readonly ReadOnlyMemory<byte> _encoded;

    /// <exception cref="InvalidDataException">The data is not as long as the header says.</exception>
    internal AudioClip(string name, WaveInfo info, ReadOnlyMemory<byte> encoded)
    {
        Name = name;
        Info = info;
        _encoded =
            encoded.Length == info.EncodedBytes ? encoded : throw new InvalidDataException($"{name} is cut short.");
    }

    public string Name { get; }

    public WaveInfo Info { get; }

    /// <summary>In seconds.</summary>
    public float Length => Info.Seconds;

    internal ReadOnlySpan<byte> Encoded => _encoded.Span;

    /// <param name="channels">One array of samples from -1 to 1, or two for stereo.</param>
    public static AudioClip Encode(string name, int sampleRate, params float[][] channels)
    {
        var info = new WaveInfo(sampleRate, channels.Length, channels[0].Length);
        var encoded = new byte[info.EncodedBytes];
        for (var index = 0; index * Adpcm.BlockBytes < encoded.Length; index++)
        {
            var (block, channel) = Math.DivRem(index, info.Channels);
            Adpcm.EncodeBlock(channels[channel], block * Adpcm.BlockFrames, encoded.AsSpan(index * Adpcm.BlockBytes));
        }
        return new AudioClip(name, info, encoded);
    }

    /// <exception cref="InvalidDataException">The bytes are not those of <see cref="ToBytes"/>.</exception>
    public static AudioClip Read(string name, byte[] bytes) =>
        AudioFile.Read(bytes, Signature, reader => new AudioClip(
            name,
            WaveInfo.Read(reader),
            bytes.AsMemory((int)reader.BaseStream.Position)
        ));

    public byte[] ToBytes() => AudioFile.Write(Signature, writer =>
        {
            Info.Write(writer);
            writer.Write(Encoded);
        });

    /// <summary>All the samples of one channel.</summary>
    public float[] Decode(int channel)
    {
        var samples = new float[Adpcm.BlockCount(Info.SampleCount) * Adpcm.BlockFrames];
        for (var block = 0; block * Adpcm.BlockFrames < samples.Length; block++)
        {
            DecodeBlock(block, channel, samples.AsSpan(block * Adpcm.BlockFrames));
        }
        return samples[..Info.SampleCount];
    }

    internal void DecodeBlock(int block, int channel, Span<float> samples) =>
        Adpcm.DecodeBlock(Encoded[((block * Info.Channels + channel) * Adpcm.BlockBytes)..], samples);
}
