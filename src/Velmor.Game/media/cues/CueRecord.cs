namespace Kavo.Media.Cues;

/// <summary>One registered cue sheet: where it came from, and how many registrations are still to be released.</summary>
public sealed class CueRecord
{
    public CueRecord() { }

    public CueRecord(string name, string acbPath, string? awbPath = null) =>
        (Name, AcbPath, AwbPath, ReferencedCount) = (name, acbPath, awbPath, 1);

    public CueRecord(string name, byte[] acbData, string? awbPath = null) =>
        (Name, AcbData, AwbPath, ReferencedCount) = (name, acbData, awbPath, 1);

    public int ReferencedCount { get; set; }

    public string Name { get; set; } = "";

    /// <summary>The cue file, unless the sheet was registered from <see cref="AcbData"/>.</summary>
    public string? AcbPath { get; set; }

    /// <summary>The stream file, if there is one.</summary>
    public string? AwbPath { get; set; }

    public byte[]? AcbData { get; set; }

    public static CueRecord Clone(CueRecord record) => record.Clone();

    /// <summary>The copy shares <see cref="AcbData"/>.</summary>
    public CueRecord Clone() => (CueRecord)MemberwiseClone();

    public void IncReferencedCount() => ReferencedCount++;

    public int DecReferencedCount() => --ReferencedCount;
}
