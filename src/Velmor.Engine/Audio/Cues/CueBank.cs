namespace Velmor.Engine;

/// <summary>
/// The cues of a sheet, and their two files. The cue file lists every cue and then holds the sound of those that are
/// not streamed; the stream file holds the sound of the rest, in the same order.
/// </summary>
public sealed class CueBank(IReadOnlyList<Cue> cues)
{
    private const string CueSignature = "VCUE";
    private const string StreamSignature = "VSTR";

    private readonly Dictionary<string, Cue> _byName = cues.ToDictionary(cue => cue.Name);

    /// <summary>In the sheet's order.</summary>
    public IReadOnlyList<Cue> Cues { get; } = cues;

    public Cue? Find(string cueName) => _byName.GetValueOrDefault(cueName);

    /// <exception cref="InvalidDataException">The bytes are not a cue file.</exception>
    public static CueBank Read(byte[] cueFile) => AudioFile.Read(cueFile, CueSignature, reader =>
        {
            var cues = new Cue[reader.ReadUInt16()];
            for (var i = 0; i < cues.Length; i++)
            {
                cues[i] = new Cue(
                    reader.ReadString(),
                    WaveInfo.Read(reader),
                    reader.ReadBoolean(),
                    reader.ReadBoolean()
                );
            }
            return new CueBank(cues).TakeSound(cueFile, reader, streamed: false);
        });

    /// <exception cref="InvalidDataException">The bytes are not this sheet's stream file.</exception>
    public void ReadStream(byte[] streamFile) =>
        AudioFile.Read(streamFile, StreamSignature, reader => TakeSound(streamFile, reader, streamed: true));

    public byte[] ToCueFile() => AudioFile.Write(CueSignature, writer =>
        {
            writer.Write((ushort)Cues.Count);
            foreach (var cue in Cues)
            {
                writer.Write(cue.Name);
                cue.Info.Write(writer);
                writer.Write(cue.Loops);
                writer.Write(cue.IsStreamed);
            }
            WriteSound(writer, streamed: false);
        });

    public byte[] ToStreamFile() => AudioFile.Write(StreamSignature, writer => WriteSound(writer, streamed: true));

    private CueBank TakeSound(byte[] file, BinaryReader reader, bool streamed)
    {
        var rest = file.AsMemory((int)reader.BaseStream.Position);
        var cues = Cues.Where(cue => cue.IsStreamed == streamed).ToList();
        if (cues.Sum(cue => (long)cue.Info.EncodedBytes) != rest.Length)
        {
            throw new InvalidDataException("The file is not as long as its cues.");
        }
        foreach (var cue in cues)
        {
            cue.Clip = new AudioClip(cue.Name, cue.Info, rest[..cue.Info.EncodedBytes]);
            rest = rest[cue.Info.EncodedBytes..];
        }
        return this;
    }

    private void WriteSound(BinaryWriter writer, bool streamed)
    {
        foreach (var cue in Cues.Where(cue => cue.IsStreamed == streamed))
        {
            writer.Write((cue.Clip ?? throw new InvalidOperationException($"{cue.Name} has no sound.")).Encoded);
        }
    }
}
