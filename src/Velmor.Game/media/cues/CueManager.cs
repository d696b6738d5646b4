/*
 * Keeps CueMap, the counted list of registrations, in step with the sheets held by CueLibrary. The
 * library is called when a name gets its first reference or loses its last, and lookups of sheets
 * and cues ask the library, not the map. TakeSnapshot copies the map; RestoreSnapshot compares the
 * two, corrects the library and then puts the old counts back. The configuration file has its own
 * flag and is not part of a snapshot.
 */
using Kavo.Foundation;

namespace Kavo.Media.Cues;

/// <summary>
/// The one place where cue sheets are registered. It counts references, and keeps one snapshot so that a scene can
/// undo all its registrations at once.
/// </summary>
public sealed partial class CueManager : Singleton<CueManager>
{
    private readonly CueMap _cueMap = new();
    private CueMap _snapshot = new();
    private bool _acfRegistered;

    public static CueMap CueMap => Instance._cueMap;

    public static CueMap Snapshot
    {
        get => Instance._snapshot;
        set => Instance._snapshot = value;
    }

    public static bool AcfRegistered
    {
        get => Instance._acfRegistered;
        set => Instance._acfRegistered = value;
    }

    public static bool IsLoading => CueLibrary.IsLoading;

    public static bool IsReady => !IsLoading;

    /// <summary>
    /// Two registrations of one name add the sheet once, and take two calls of Unregister to remove
    /// it.
    /// </summary>
    public static void RegisterWithFullPath(string name, string acbPath, string? awbPath = null)
    {
        if (CueMap.AddCue(name, acbPath, awbPath))
        {
            CueLibrary.Add(name, acbPath, awbPath);
        }
    }

    public static void Register(string name, byte[] acbData, string? awbName = null)
    {
        if (CueMap.AddCue(name, acbData, awbName))
        {
            CueLibrary.Add(name, acbData, awbName);
        }
    }

    public static void Unregister(string name)
    {
        if (CueMap.RemoveCue(name))
        {
            CueLibrary.Remove(name);
        }
    }

    /// <summary>Does nothing while a configuration file is registered.</summary>
    public static void RegisterAcfWithPath(string acfPath)
    {
        if (!AcfRegistered)
        {
            AcfRegistered = true;
            CueLibrary.RegisterConfiguration(acfPath);
        }
    }

    public static void UnregisterAcf()
    {
        if (AcfRegistered)
        {
            AcfRegistered = false;
            CueLibrary.UnregisterConfiguration();
        }
    }

    public static CueSheet? GetCueSheet(string name) => CueLibrary.Find(name);

    public static bool ExistsCueSheet(string name) => GetCueSheet(name) is not null;

    public static CueBank? GetAcb(string name) => GetCueSheet(name)?.Bank;

    public static bool ExistsCue(string cueSheetName, string cueName) =>
        GetAcb(cueSheetName)?.Find(cueName) is not null;

    /// <summary>
    /// The records are cloned, so that references counted later do not change the snapshot. An
    /// earlier snapshot is replaced.
    /// </summary>
    public static void TakeSnapshot() => CopyInto(Snapshot, CueMap, CueRecord.Clone);

    /// <summary>Removes the sheets registered since the snapshot, and brings back those released since.</summary>
    public static void RestoreSnapshot()
    {
        // Both loops need the map as it is now, so it is overwritten after them. With a snapshot
        // of A:1 and a map of A:3 and B:1, B is removed, A stays loaded and its count returns to
        // 1. An empty snapshot removes all sheets in the map.
        foreach (var pair in CueMap.GetList().Where(pair => !Snapshot.ContainsKey(pair.Key)))
        {
            CueLibrary.Remove(pair.Key);
        }
        foreach (var pair in Snapshot.GetList().Where(pair => !CueMap.ContainsKey(pair.Key)))
        {
            AddAgain(pair.Key, pair.Value);
        }
        // No clones are needed, as the snapshot gives up its records on the next line.
        CopyInto(CueMap, Snapshot, record => record);
        Snapshot.Clear();
    }

    public static void ReleaseAll()
    {
        // The names are copied to an array because Unregister takes entries out of the map during
        // the loop.
        foreach (var name in CueMap.GetList().Select(pair => pair.Key).ToArray())
        {
            // Each call releases one reference, so a sheet registered three times takes three
            // rounds.
            while (ExistsCueSheet(name) && CueMap.ContainsKey(name))
            {
                Unregister(name);
            }
        }
        UnregisterAcf();
        Snapshot.Clear();
    }

    private static void AddAgain(string name, CueRecord record)
    {
        // A record without a path was registered from bytes; AwbPath holds the stream name in both
        // cases.
        if (record.AcbPath is not null)
        {
            CueLibrary.Add(name, record.AcbPath, record.AwbPath);
        }
        else
        {
            CueLibrary.Add(name, record.AcbData ?? [], record.AwbPath);
        }
    }

    /// <summary>
    /// The target is emptied first, so it must not be the same map as the source. Sync is called
    /// once, after all entries are in.
    /// </summary>
    private static void CopyInto(CueMap target, CueMap source, Func<CueRecord, CueRecord> copy)
    {
        target.Clear();
        foreach (var pair in source.GetList())
        {
            target.Add(pair.Key, copy(pair.Value));
        }
        target.Sync();
    }
}
