/*
 * Keeps small settings on the device, such as the login identity, the chosen deck, the asset
 * version and the music choice. Properties go through the typed Get and Set helpers: the getters
 * end in ReadPrefs, which decides whether a stored value counts as set, while the setters write to
 * the persistent store only. The identity and deck keys pass through PrefsKeyWithEnvironment, so
 * another environment sees other values, whereas the constant keys are shared by all environments.
 * The deck and the music are also checked against the user's decks and BgmConfigTable, so those
 * results depend on more than the store.
 */
using Kavo.Foundation;
using Kavo.Media.Cues;
using Server.Common;

namespace Client.DataModel;

// The single values that the device keeps between runs.
public sealed partial class GameData
{
    /// <summary>
    /// These strings address values already stored on devices, so changing one cuts off the old
    /// value and the default comes back.
    /// </summary>
    public const string PrefsKeyOfAgreedTermsOfServiceVersion = "AgreedTermsOfServiceVersion";
    public const string PrefsKeyOfCheckRequestFight = "Battle.CheckRequestFight";
    public const string PrefsKeyOfAssetVersion = "AssetVersion";
    public const string PrefsKeyOfConfiguredHomeBgmId = "Config.HomeBgmId";
    public const string PrefsKeyOfConfiguredBattleBgmId = "Config.BattleBgmId";

    public const int HomeBgmIndex = 0;
    public const int BattleBgmIndex = 1;

    private const int DefaultHomeBgmId = 1;
    private const int DefaultBattleBgmId = 2;
    private const float BgmFadeSeconds = 0.25f;
    /// <summary>
    /// Being negative, it fails the check in GetPrefsLong, which accepts ids from 0 upward.
    /// </summary>
    private const long NoDeckId = -1;

    /// <summary>
    /// Worked out on each use, so the key follows the current environment: at index 2 outside
    /// production and examination it is "uuid2".
    /// </summary>
    public static string PrefsKeyOfUuid => PrefsKeyWithEnvironment("uuid");
    public static string PrefsKeyOfLocalUserId => PrefsKeyWithEnvironment("LocalUserId");
    public static string PrefsKeyOfSelectedDeckId => PrefsKeyWithEnvironment("SelectedDeckId");

    /// <summary>The credential by which this device logs in. It must never reach a log.</summary>
    public static string Uuid
    {
        get => GetPrefsString(PrefsKeyOfUuid, "");
        set => SetPrefsString(PrefsKeyOfUuid, value);
    }

    /// <summary>The user who last logged in on this device.</summary>
    public static string LocalUserId
    {
        get => GetPrefsString(PrefsKeyOfLocalUserId, "");
        set => SetPrefsString(PrefsKeyOfLocalUserId, value);
    }

    /// <summary>The deck chosen for battles. The first deck replaces one that is gone; -1 without any deck.</summary>
    public static long SelectDeckId
    {
        // Reading can also write: when the stored deck is not found, SelectFirstDeck stores the
        // first deck's id and returns it.
        get
        {
            var stored = GetPrefsLong(PrefsKeyOfSelectedDeckId, NoDeckId);
            return gv.findDeckWithId(stored) is null ? SelectFirstDeck() : stored;
        }
        set
        {
            if (gv.findDeckWithId(value) is null)
            {
                // An unknown id raises no error. The first deck is stored instead, and without any
                // deck the stored id stays untouched.
                SelectFirstDeck();
            }
            else
            {
                SetPrefsLong(PrefsKeyOfSelectedDeckId, value);
            }
        }
    }

    public static string AgreedTermsOfServiceVersion
    {
        get => GetPrefsString(PrefsKeyOfAgreedTermsOfServiceVersion, "");
        set => SetPrefsString(PrefsKeyOfAgreedTermsOfServiceVersion, value);
    }

    /// <summary>Whether a ranked battle was started whose result has not been confirmed.</summary>
    public static bool ShouldCheckRequestFight
    {
        get => GetPrefsInt(PrefsKeyOfCheckRequestFight, 0) != 0;
        set => SetPrefsInt(PrefsKeyOfCheckRequestFight, value ? 1 : 0);
    }

    /// <summary>Each development environment has accounts of its own, so its keys end in its index.</summary>
    public static string PrefsKeyWithEnvironment(string baseKey) =>
        Director.IsProductionEnvironment || Director.IsExaminationEnvironment
            ? baseKey
            : $"{baseKey}{Director.EnvironmentIndex}";

    /// <summary>
    /// An empty string counts as unset, so storing one reads back as the default.
    /// </summary>
    public static string GetPrefsString(string key, string defaultValue) =>
        ReadPrefs(store => store.GetString(key), text => text.Length > 0, defaultValue);

    /// <summary>
    /// A number below 0 counts as unset: a persistent -5 read with default 1 gives 1, unless a
    /// debug build finds a usable number in the plain store.
    /// </summary>
    public static int GetPrefsInt(string key, int defaultValue) =>
        ReadPrefs(store => store.GetInt(key, defaultValue), number => number >= 0, defaultValue);

    public static long GetPrefsLong(string key, long defaultValue) =>
        ReadPrefs(store => store.GetLong(key, defaultValue), number => number >= 0, defaultValue);

    public static void SetPrefsString(string key, string value) => Preferences.Persistent.SetString(key, value);

    public static void SetPrefsInt(string key, int value) => Preferences.Persistent.SetInt(key, value);

    public static void SetPrefsLong(string key, long value) => Preferences.Persistent.SetLong(key, value);

    /// <summary>
    /// The plain store keeps its entry, so a debug build may still read a value after this.
    /// </summary>
    public static void DeletePrefsKey(string key) => Preferences.Persistent.DeleteKey(key);

    /// <summary>
    /// An unknown index reads as the home default, 1, whereas SetConfiguredBgmId ignores it and
    /// writes nothing.
    /// </summary>
    public static int GetConfiguredBgmId(int index) =>
        index switch
        {
            HomeBgmIndex => GetPrefsInt(PrefsKeyOfConfiguredHomeBgmId, DefaultHomeBgmId),
            BattleBgmIndex => GetPrefsInt(PrefsKeyOfConfiguredBattleBgmId, DefaultBattleBgmId),
            _ => DefaultHomeBgmId,
        };

    public static void SetConfiguredBgmId(int index, long value)
    {
        if (index is HomeBgmIndex or BattleBgmIndex)
        {
            SetPrefsInt(
                index == HomeBgmIndex ? PrefsKeyOfConfiguredHomeBgmId : PrefsKeyOfConfiguredBattleBgmId,
                (int)value
            );
        }
    }

    /// <summary>
    /// Null while the table is not loaded, in which case PlayConfiguredBgm requests nothing.
    /// </summary>
    public static BgmConfigRecord? GetConfiguredBgmRecord(int index) => BgmConfigTable?[GetConfiguredBgmId(index)];

    public static void PlayConfiguredBgm(int index)
    {
        if (GetConfiguredBgmRecord(index) is { } music)
        {
            MusicManager.RequestPlay(music.CueSheetName, music.CueName, CueingType.Plain, BgmFadeSeconds, volume: 1);
        }
    }

    /// <summary>Reads the persistent store; a debug build also tries the plain one, which developers can edit.</summary>
    private static T ReadPrefs<T>(Func<PreferenceStore, T> read, Predicate<T> isSet, T defaultValue)
    {
        var value = read(Preferences.Persistent);
        if (!isSet(value) && App.IsDebug)
        {
            value = read(Preferences.Plain);
        }
        // Checked again because the value may now come from the plain store, where it can be unset
        // too.
        return isSet(value) ? value : defaultValue;
    }

    private static long SelectFirstDeck()
    {
        if (gv.DeckCount == 0)
        {
            return NoDeckId;
        }
        var id = gv.getDeckIdAtIndex(0);
        // Stored so that the next read of SelectDeckId finds this deck without falling back again.
        SetPrefsLong(PrefsKeyOfSelectedDeckId, id);
        return id;
    }
}
