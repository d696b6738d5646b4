/*
 * Holds one manager's clip records under their clip names. Records enter one at a time, can be
 * searched by archive, and leave together once their archive is no longer wanted.
 */
using Kavo.Foundation;

namespace Kavo.Media.Orrel;

/// <summary>A manager's clips by name.</summary>
public sealed class AudioMap : InspectableMap<string, AudioRecord, AudioMapPair>
{
    public bool ContainsBundle(string bundleName) => GetList().Exists(pair => pair.Value.BundleName == bundleName);

    /// <summary>The first clip of a name stays.</summary>
    internal void AddRecord(AudioRecord record)
    {
        if (!ContainsKey(record.ClipName))
        {
            Add(record.ClipName, record, sync: true);
        }
    }

    internal void KeepOnly(AudioRecordType staticType, List<string> bundleList)
    {
        var unneeded = GetList()
            .Select(pair => pair.Value)
            .Where(record => record.Type != staticType && !bundleList.Contains(record.BundleName));
        // Reverse reads the whole query into a buffer first, so nothing is removed while the list
        // is still being filtered.
        foreach (var record in unneeded.Reverse())
        {
            Remove(record.ClipName);
        }
        Sync();
    }
}

/// <summary>An entry of an <see cref="AudioMap"/>.</summary>
public sealed class AudioMapPair : InspectableKvp<string, AudioRecord>;
