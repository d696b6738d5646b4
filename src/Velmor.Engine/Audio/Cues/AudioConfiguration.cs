namespace Velmor.Engine;

/// <summary>The contents of the audio configuration file.</summary>
public sealed record AudioConfiguration(int MaxVoices = 32, float MasterGain = 1)
{
    private const string Signature = "VACF";

    /// <exception cref="InvalidDataException">The bytes are not those of <see cref="ToBytes"/>.</exception>
    public static AudioConfiguration Read(byte[] bytes) =>
        AudioFile.Read(bytes, Signature, reader => new AudioConfiguration(reader.ReadByte(), reader.ReadSingle()))
            is { MaxVoices: > 0, MasterGain: >= 0 and <= 1 } configuration
            ? configuration
            : throw new InvalidDataException("The audio configuration is out of range.");

    public byte[] ToBytes() => AudioFile.Write(Signature, writer =>
        {
            writer.Write((byte)MaxVoices);
            writer.Write(MasterGain);
        });
}
