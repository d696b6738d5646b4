/*
 * Gives typed access to four JSON documents in the device's preferences, each held by a
 * StoredDocument. The generic Get and Set methods take a key, and the named methods below them fix
 * the key, type, default and bounds of one setting. Integers are stored as long and cast back to
 * int, so both halves of a pair must use the same type. The Reset methods delete stored text only;
 * ForgetDocuments, which also runs when the loop resets, makes the next use read the store again.
 */
using System.Globalization;

namespace Client.DataModel;

// The JSON documents that the device keeps: the tutorial's progress, voice versions and the developers' settings.
public sealed partial class GameData
{
    /// <summary>
    /// These four name whole documents in the preferences, while the keys further down name members
    /// inside one. Changing either kind leaves values already saved out of reach.
    /// </summary>
    public const string PrefsKeyOfTutorial = "Config.Tutorial";
    public const string PrefsKeyOfAdventure = "Config.Adventure";
    public const string PrefsKeyOfDebugConfiguration = "Config.Debug";
    public const string PrefsKeyOfDebugLoginFailure = "Config.DebugLoginFailure";

    public const string TutorialKeyOfStep = "Tutorial.Step";
    public const string TutorialKeyOfBattleStep = "Tutorial.BattleStep";
    /// <summary>
    /// MemberKey fills the gap, which gives each dialog type a flag of its own.
    /// </summary>
    public const string TutorialKeyOfDescriptionFormat = "Tutorial.Description.{0}";
    public const string AdventureKeyOfVoiceVersionFormat = "Adventure.VoiceVersion.{0}";
    public const string DebugKeyOfBattleDealCount = "Battle.DealCount";
    public const string DebugKeyOfBattleAf = "Battle.Af";
    public const string DebugKeyOfSkipBattleStartFlag = "Battle.SkipStart";
    public const string DebugKeyOfBattleDeckIndex1 = "Battle.DeckIndex1";
    public const string DebugKeyOfBattleDeckIndex2 = "Battle.DeckIndex2";
    public const string DebugKeyOfUpdateAssetBundleFlag = "AssetBundleUpdate";
    public const string DebugLoginFailureKey = "DebugLoginFailure";

    /// <summary>
    /// Lower than Defines.MaxAf, which is 99; it bounds only what a developer can set.
    /// </summary>
    private const int MaxConfiguredAf = 30;
    /// <summary>
    /// Declared long so that the generic getter infers long, the type that SetAdvVoiceVersion
    /// writes.
    /// </summary>
    private const long FirstVoiceVersion = 1;

    private static readonly StoredDocument TutorialJson = new(PrefsKeyOfTutorial, "チュートリアル設定");
    private static readonly StoredDocument AdventureJson = new(PrefsKeyOfAdventure, "アドベンチャー設定");
    private static readonly StoredDocument DebugJson = new(PrefsKeyOfDebugConfiguration, "デバッグ設定");
    private static readonly StoredDocument DebugLoginFailureJson = new(
        PrefsKeyOfDebugLoginFailure,
        "1回目のログイン失敗設定"
    );

    /// <summary>
    /// Runs once, before the class is first used and after the documents above have been created,
    /// so the handler finds them in place.
    /// </summary>
    static GameData() => Loop.Resetting += ForgetDocuments;

    /// <summary>
    /// Any step but the last counts as in progress. A debug build with no stored step is therefore
    /// not in the tutorial.
    /// </summary>
    public static bool InTutorialProgress => GetTutorialStep() != (int)TutorialStep.EndOfTutorial;

    public static Dictionary<string, object?> GetTutorialJson() => TutorialJson.Members;

    /// <summary>
    /// The type is inferred from the default: a plain 0 would ask for an int where the named
    /// methods store a long.
    /// </summary>
    public static T GetTutorialValue<T>(string key, T defaultValue) => TutorialJson.Get(key, defaultValue);

    public static void SetTutorialValue<T>(string key, T value) => TutorialJson.Set(key, value);

    public static Dictionary<string, object?> GetAdventureJson() => AdventureJson.Members;

    public static T GetAdventureValue<T>(string key, T defaultValue) => AdventureJson.Get(key, defaultValue);

    public static void SetAdventureValue<T>(string key, T value) => AdventureJson.Set(key, value);

    public static Dictionary<string, object?> GetDebugJson() => DebugJson.Members;

    public static T GetDebugConfiguration<T>(string key, T defaultValue) => DebugJson.Get(key, defaultValue);

    public static void SetDebugConfiguration<T>(string key, T value) => DebugJson.Set(key, value);

    public static Dictionary<string, object?> GetDebugLoginFailureJson() => DebugLoginFailureJson.Members;

    public static T GetDebugLoginFailureValue<T>(string key, T defaultValue) =>
        DebugLoginFailureJson.Get(key, defaultValue);

    public static void SetDebugLoginFailureValue<T>(string key, T value) => DebugLoginFailureJson.Set(key, value);

    /// <summary>Deletes the stored text. What has been read stays in force until <see cref="ForgetDocuments"/>.</summary>
    public static void ResetTutorial() => DeletePrefsKey(PrefsKeyOfTutorial);

    /// <inheritdoc cref="ResetTutorial"/>
    public static void ResetAdventure() => DeletePrefsKey(PrefsKeyOfAdventure);

    /// <inheritdoc cref="ResetTutorial"/>
    public static void ResetDebugLoginFailure() => DeletePrefsKey(PrefsKeyOfDebugLoginFailure);

    /// <summary>Has every document read from the store again when it is next used.</summary>
    public static void ForgetDocuments()
    {
        TutorialJson.Forget();
        AdventureJson.Forget();
        DebugJson.Forget();
        DebugLoginFailureJson.Forget();
    }

    /// <summary>A <see cref="TutorialStep"/>. A debug build starts behind the tutorial.</summary>
    public static int GetTutorialStep() =>
        (int)GetTutorialValue(
            TutorialKeyOfStep,
            (long)(App.IsDebug ? TutorialStep.EndOfTutorial : TutorialStep.Prologue)
        );

    /// <summary>
    /// The explicit long widens the step to the type that GetTutorialStep reads.
    /// </summary>
    public static void SetTutorialStep(int step) => SetTutorialValue<long>(TutorialKeyOfStep, step);

    /// <summary>
    /// Without a stored value the battle part begins at step 0.
    /// </summary>
    public static int GetTutorialBattleStep() => (int)GetTutorialValue<long>(TutorialKeyOfBattleStep, 0);

    public static void SetTutorialBattleStep(int step) => SetTutorialValue<long>(TutorialKeyOfBattleStep, step);

    /// <summary>Whether the screen has yet to explain itself.</summary>
    public static bool ShouldTutorialDescription(TutorialDialogType type) =>
        GetTutorialValue(MemberKey(TutorialKeyOfDescriptionFormat, type), true);

    /// <summary>
    /// The flag means that the explanation is still due, so false marks it as given; a missing flag
    /// counts as true.
    /// </summary>
    public static void SetTutorialDescription(TutorialDialogType type) =>
        SetTutorialValue(MemberKey(TutorialKeyOfDescriptionFormat, type), false);

    /// <summary>
    /// A sheet whose version was never recorded counts as version 1.
    /// </summary>
    public static int GetAdvVoiceVersion(string cueSheetName) =>
        (int)GetAdventureValue(MemberKey(AdventureKeyOfVoiceVersionFormat, cueSheetName), FirstVoiceVersion);

    public static void SetAdvVoiceVersion(string cueSheetName, int version) =>
        SetAdventureValue<long>(MemberKey(AdventureKeyOfVoiceVersionFormat, cueSheetName), version);

    /// <summary>
    /// Goes through GetDebugRule, so a release build gets the default whatever is stored.
    /// </summary>
    public static int GetConfiguredBattleDealCount() =>
        GetDebugRule(DebugKeyOfBattleDealCount, Defines.DefaultHandCard);

    /// <summary>
    /// The bounds are applied on writing, not on reading: 3 is stored as 5, and a count above the
    /// deck's size as that size.
    /// </summary>
    public static void SetConfiguredBattleDealCount(int count) =>
        SetDebugConfiguration<long>(
            DebugKeyOfBattleDealCount,
            Math.Clamp(count, Defines.DefaultHandCard, Defines.MaxDeckCard)
        );

    /// <summary>
    /// Like the deal count, a stored value has effect only in a debug build.
    /// </summary>
    public static int GetConfiguredBattleAf() => GetDebugRule(DebugKeyOfBattleAf, Defines.DefaultAf);

    /// <summary>
    /// Held within 0 to 30, so 45 is stored as 30.
    /// </summary>
    public static void SetConfiguredBattleAf(int af) =>
        SetDebugConfiguration<long>(DebugKeyOfBattleAf, Math.Clamp(af, 0, MaxConfiguredAf));

    /// <summary>
    /// The battle's start is shown unless a developer has chosen to skip it.
    /// </summary>
    public static bool GetConfiguredFlagOfSkipBattleStart() =>
        GetDebugConfiguration(DebugKeyOfSkipBattleStartFlag, false);

    public static void SetConfiguredFlagOfSkipBattleStart(bool skip) =>
        SetDebugConfiguration(DebugKeyOfSkipBattleStartFlag, skip);

    /// <summary>
    /// Each of the two deck choices has its own key, and both fall back to index 0.
    /// </summary>
    public static int GetConfiguredBattleDeckIndex1() =>
        (int)GetDebugConfiguration<long>(DebugKeyOfBattleDeckIndex1, 0);

    /// <summary>
    /// The index is stored as given, without a check against the number of decks.
    /// </summary>
    public static void SetConfiguredBattleDeckIndex1(int index) =>
        SetDebugConfiguration<long>(DebugKeyOfBattleDeckIndex1, index);

    public static int GetConfiguredBattleDeckIndex2() =>
        (int)GetDebugConfiguration<long>(DebugKeyOfBattleDeckIndex2, 0);

    public static void SetConfiguredBattleDeckIndex2(int index) =>
        SetDebugConfiguration<long>(DebugKeyOfBattleDeckIndex2, index);

    /// <summary>
    /// True when nothing is stored, so updating has to be switched off explicitly.
    /// </summary>
    public static bool GetConfiguredFlagOfUpdateAssetBundle() =>
        GetDebugConfiguration(DebugKeyOfUpdateAssetBundleFlag, true);

    public static void SetConfiguredFlagOfUpdateAssetBundle(bool update) =>
        SetDebugConfiguration(DebugKeyOfUpdateAssetBundleFlag, update);

    /// <summary>
    /// The build is tested first, so a release build gives false without consulting the document.
    /// </summary>
    public static bool GetDebugLoginFailure() => App.IsDebug && GetDebugLoginFailureValue(DebugLoginFailureKey, false);

    public static void SetDebugLoginFailure(bool fail) => SetDebugLoginFailureValue(DebugLoginFailureKey, fail);

    /// <summary>A developer's change to the rules of battle must not reach the battles of a release build.</summary>
    private static int GetDebugRule(string key, int defaultValue) =>
        App.IsDebug ? (int)GetDebugConfiguration<long>(key, defaultValue) : defaultValue;

    /// <summary>
    /// The invariant culture keeps a key the same under any language of the device. The name goes
    /// in as its text form, so the sheet abc gives Adventure.VoiceVersion.abc; if the text of a
    /// dialog type changed, its flag would no longer be found and the screen would explain itself
    /// again.
    /// </summary>
    private static string MemberKey(string format, object name) =>
        string.Format(CultureInfo.InvariantCulture, format, name);
}
