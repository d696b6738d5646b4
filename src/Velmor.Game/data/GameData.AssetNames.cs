/*
 * Turns ids into the names and paths under which content is found, by fixed patterns that must
 * match what is published. Most bundle names are a folder followed by the asset's name, so each
 * pattern is written once and the other methods build on it. The paths of cue sheets also pass
 * through PlainFileName, which keeps a name within its folder. Nothing here checks that the
 * content exists.
 */
using Kavo.AssetBundles;
using Kavo.Utility;

namespace Client.DataModel;

// The names of archives, assets and sound files, as the content publishes them.
public sealed partial class GameData
{
    /// <summary>
    /// Used for both the local path and the server's address, so the two trees mirror each other.
    /// Names are appended directly, hence the closing slash.
    /// </summary>
    private const string StoryVoiceFolder = "adv/voices/";

    /// <summary>
    /// 0 gives a, 1 gives b and 25 gives z. Values outside are clamped, so -1 also gives a and 30
    /// gives z.
    /// </summary>
    public static char UnitVariationToChar(int variation) => (char)('a' + Math.Clamp(variation, 0, 'z' - 'a'));

    /// <summary>
    /// The archive bears the same name as the asset inside it, below its folder; the rigs follow
    /// the same rule.
    /// </summary>
    public static string UnitIdToCardIllustAssetBundleName(long id, int variation) =>
        $"cards/{UnitIdToCardIllustAssetName(id, variation)}";

    public static string UnitIdToCardIllustAssetName(long id, int variation) =>
        $"card{UnitIdToString(id)}{UnitVariationToChar(variation)}";

    public static string UnitIdToRigAssetBundleName(long id, int variation) =>
        $"rigs/{UnitIdToRigAssetName(id, variation)}";

    public static string UnitIdToRigAssetName(long id, int variation) =>
        $"rig{UnitIdToString(id)}{UnitVariationToChar(variation)}";

    /// <summary>
    /// Voices share the rig's name, so a change to the rig pattern renames them as well.
    /// </summary>
    public static string UnitIdToVoiceName(long id, int variation) => UnitIdToRigAssetName(id, variation);

    /// <summary>
    /// The last three digits are one part and the four before them the other: 1012003 gives
    /// evoker1012_003. Higher digits are dropped, so 51012003 gives the same name.
    /// </summary>
    public static string EvokerCostumeIdToModelAssetName(long id) => $"evoker{id / 1000 % 10_000:0000}_{id % 1000:000}";

    public static string EvokerCostumeIdToModelAssetBundleName(long id) =>
        $"chars/{EvokerCostumeIdToModelAssetName(id)}";

    /// <summary>
    /// The illustration lies in the model's archive, under the model's name.
    /// </summary>
    public static string EvokerCostumeIdToIllustAssetBundleName(long id) => EvokerCostumeIdToModelAssetBundleName(id);

    public static string EvokerCostumeIdToIllustAssetName(long id) => EvokerCostumeIdToModelAssetName(id);

    public static string FieldIdToModelAssetBundleName(string id) => $"fields/{id}";

    /// <summary>
    /// Both numbers are padded: evoker 12 with variation 1 gives char0012_001.
    /// </summary>
    public static string EvokerIdToVoiceCueSheetName(long evokerId, int variation) =>
        $"char{evokerId:0000}_{variation:000}";

    /// <summary>
    /// The acb and awb files of one sheet differ only in their extension.
    /// </summary>
    public static string EvokerIdToVoiceAcbName(long evokerId, int variation) =>
        $"{EvokerIdToVoiceCueSheetName(evokerId, variation)}.acb";

    public static string EvokerIdToVoiceAwbName(long evokerId, int variation) =>
        $"{EvokerIdToVoiceCueSheetName(evokerId, variation)}.awb";

    /// <summary>
    /// Padded to seven digits, so 42 gives effect0000042.
    /// </summary>
    public static string BattleEffectAssetNameForMonsterStatus(int no) => $"effect{no:D7}";

    /// <summary>
    /// The index is not padded; one digit completes the seven of an effect's number.
    /// </summary>
    public static string BattleEffectAssetNameOnEvoking(int playerIndex) => $"effect002000{playerIndex}";

    public static string BattleEffectAssetNameOnInvoking(int playerIndex) => $"effect002001{playerIndex}";

    public static string BattleEffectAssetNameAtMonsterAppearance(int playerIndex) => $"effect003000{playerIndex}";

    /// <summary>
    /// The element fills two digits in the middle: 3 gives effect0050300.
    /// </summary>
    public static string BattleEffectAssetNameWhenDamaged(int element) => $"effect005{element:D2}00";

    public static string BattleEffectAssetNameWhenVanish(int element) => $"effect006{element:D2}00";

    /// <summary>
    /// States without an effect of their own, None among them, get the general one.
    /// </summary>
    public static string BattleEffectAssetNameWhenStateChanged(int state) =>
        (UnitState)state switch
        {
            UnitState.Hidden => "effect1400400",
            UnitState.Dazzle => "effect1410400",
            _ => "effect0010000",
        };

    public static string BattleEffectAssetNameOnSkillExecution() => "effect0040000";

    public static string BattleEffectAssetNameWhenBuff() => "effect4000000";

    public static string BattleEffectAssetNameWhenBounce() => "effect5000000";

    public static string BattleEffectAssetNameWhenDrop() => "effect5100000";

    public static string BattleEffectAssetNameWhenRecover() => "effect6000000";

    public static string BattleEffectAssetNameWhenShield() => "effect6100000";

    public static string BattleEffectAssetNameWhenBuffMultiply() => "effect7000000";

    public static string BattleEffectAssetNameWhenBuffInvalid() => "effect7010000";

    public static string BattleEffectAssetNameWhenAfPlus() => "effect7100000";

    public static string BattleEffectAssetNameWhenAfMinus() => "effect7110000";

    /// <summary>The downloaded file of a cue sheet, which bears its hash as its name.</summary>
    public static string CueSheetAssetBundlePath(string cueSheetName) =>
        AssetBundleManager.DownloadClientPath + PlainFileName(AssetBundleManager.GetMd5Hash($"cues/{cueSheetName}"));

    /// <summary>
    /// Story voices are stored under their own names, not under a hash as other cue sheets are.
    /// </summary>
    public static string CueSheetAssetBundlePathForAdv(string cueSheetName) =>
        AssetBundleManager.DownloadClientPath + StoryVoiceFolder + PlainFileName(cueSheetName);

    public static string CueSheetAssetBundleUriForAdv(string cueSheetName) =>
        AssetBundleManager.DownloadServerUri + StoryVoiceFolder + PlainFileName(cueSheetName);

    public static string GetStreamingMovieUri(string movieFileName) =>
        $"{AssetBundleManager.DownloadServerUri}movies/{movieFileName}";

    /// <summary>
    /// These names come from the server. One that could lead out of its folder becomes empty, so that the path names
    /// the folder itself, as it does for a file that the catalog lacks.
    /// </summary>
    private static string PlainFileName(string name)
    {
        // An empty name already stands for the folder, so it passes without a warning.
        if (name is "" || FileHelper.IsPlainFileName(name))
        {
            return name;
        }
        Log.Warning($"\"{name}\" is not a file name.");
        return "";
    }
}
