using Kavo.Foundation;

namespace Kavo.Media.Cues;

/// <summary>The registered cue sheets by name, with their reference counts.</summary>
public sealed class CueMap : InspectableMap<string, CueRecord, CueMapPair>
{
    /// <summary>True for a new sheet. A known one only gains a reference, and keeps its first files.</summary>
    public bool AddCue(string name, string acbPath, string? awbPath = null) =>
        AddCue(new CueRecord(name, acbPath, awbPath));

    /// <inheritdoc cref="AddCue(string, string, string?)"/>
    public bool AddCue(string name, byte[] acbData, string? awbPath = null) =>
        AddCue(new CueRecord(name, acbData, awbPath));

    /// <summary>True when that was the last reference.</summary>
    public bool RemoveCue(string name)
    {
        if (GetValue(name) is not { } record || record.DecReferencedCount() > 0)
        {
            return false;
        }
        Remove(name, sync: true);
        return true;
    }

    private bool AddCue(CueRecord record)
    {
        if (GetValue(record.Name) is { } known)
        {
            known.IncReferencedCount();
            return false;
        }
        Add(record.Name, record, sync: true);
        return true;
    }
}

/// <summary>An entry of a <see cref="CueMap"/>.</summary>
public sealed class CueMapPair : InspectableKvp<string, CueRecord>;
