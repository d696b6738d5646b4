/*
 * Runs the three start-up loads as stack states and records their success as bits of one static
 * mask, which outlives any stack. The state pushes a load routine above itself, resumes when the
 * routine has ended, and reads the bit to learn whether it worked. An unset bit leads to another
 * attempt through RetryOrGiveUp and, at the limit, to the storage error.
 */
using System.Collections;
using Client.DataModel;
using Kavo.AssetBundles;

namespace Kavo.Process;

// The three loads of start-up. Each sets its bit when it has succeeded, and is skipped while that is set.
public sealed partial class SharedStateDelegates
{
    private const uint ManifestBit = 1;
    private const uint ClientTablesBit = 2;
    private const uint SpriteCatalogsBit = 4;

    /// <summary>
    /// The bits add up, so 7 means that all three loads are done.
    /// </summary>
    public static uint BootUpPhase { get; private set; }

    public static bool LoadManifestFinished => HasFinished(ManifestBit);
    public static bool LoadClientTablesFinished => HasFinished(ClientTablesBit);
    public static bool LoadSpriteCatalogsFinished => HasFinished(SpriteCatalogsBit);

    public static void PushStateLoadManifest(StateStack sm, bool forceBootUp = false) =>
        PushBootLoader(sm, StateLoadManifest, ManifestBit, forceBootUp);

    public static void PushStateLoadClientTables(StateStack sm, bool forceBootUp = false) =>
        PushBootLoader(sm, StateLoadClientTables, ClientTablesBit, forceBootUp);

    public static void PushStateLoadSpriteCatalogs(StateStack sm, bool forceBootUp = false) =>
        PushBootLoader(sm, StateLoadSpriteCatalogs, SpriteCatalogsBit, forceBootUp);

    public static StateStackResult StateLoadManifest(StateStack sm) =>
        RunBootLoader(sm, ManifestBit, LoadManifestCoroutine);

    public static StateStackResult StateLoadClientTables(StateStack sm) =>
        RunBootLoader(sm, ClientTablesBit, LoadClientTablesCoroutine);

    public static StateStackResult StateLoadSpriteCatalogs(StateStack sm) =>
        RunBootLoader(sm, SpriteCatalogsBit, LoadSpriteCatalogsCoroutine);

    /// <summary>
    /// The argument is a bit of the mask, not a LoadPhase. If Initialize returns null there is
    /// nothing to wait for, and IsReady alone decides.
    /// </summary>
    public static IEnumerator LoadManifestCoroutine(uint phase)
    {
        if (!HasFinished(phase) && AssetBundleManager.Initialize() is { } operation)
        {
            while (!operation.IsDone && !operation.HasError)
            {
                yield return null;
            }
            AssetBundleManager.RejectLoadOperation(operation);
        }
        if (AssetBundleManager.IsReady)
        {
            BootUpPhase |= phase;
        }
    }

    public static IEnumerator LoadClientTablesCoroutine(uint phase) =>
        LoadWholeArchive(phase, "clienttables", GameData.SetLocalDataBase);

    public static IEnumerator LoadSpriteCatalogsCoroutine(uint phase) =>
        LoadWholeArchive(phase, "spritecatalogs", GameData.SetSpriteCatalogMap);

    private static bool HasFinished(uint bit) => (BootUpPhase & bit) != 0;

    private static void PushBootLoader(StateStack sm, StateStackDelegate state, uint bit, bool force)
    {
        if (force)
        {
            // Cleared at the push, not when the state first runs. Forcing the client tables at 7
            // leaves 7 & ~2 = 5.
            BootUpPhase &= ~bit;
        }
        sm.Push(state);
    }

    private static StateStackResult RunBootLoader(StateStack sm, uint bit, Func<uint, IEnumerator> load)
    {
        switch (sm.PhaseAs<LoadPhase>())
        {
            case LoadPhase.Start:
                // The phase belongs to the top frame, so it is set before the push; afterwards it
                // would land in the routine's frame, and this state would start the load again.
                sm.SetPhase(LoadPhase.Wait);
                sm.Push(load(bit));
                break;
            case LoadPhase.Wait when HasFinished(bit):
                sm.SetPhase(LoadPhase.Finish);
                break;
            case LoadPhase.Wait:
                // The bit is still unset, so the attempt failed: back to Start with Count one
                // higher, and at 3 the storage error goes on top.
                RetryOrGiveUp(sm);
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private static IEnumerator LoadWholeArchive(uint bit, string archive, Action<object[]> take)
    {
        if (HasFinished(bit))
        {
            yield break;
        }

        var operation = AssetBundleManager.LoadAllAssetsAsync(archive, LoadFrom.Documents);
        while (!operation.IsDone && !operation.HasError)
        {
            yield return null;
        }
        if (operation.GetAllAssets() is { } assets)
        {
            // The data is handed over before the bit is set, so an exception here leaves the load
            // unfinished.
            take(assets);
            BootUpPhase |= bit;
        }
        // Reached after success and failure alike, but only once the assets have been taken.
        AssetBundleManager.RejectLoadOperation(operation);
    }
}
