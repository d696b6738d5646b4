using System.Collections;
using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.BootUp;

// The audio of the title, which ships with the program, and then the downloaded audio that replaces it.
public sealed partial class SceneBootUp
{
    private const float CueStepSeconds = 0.05f;
    private const float AcfRegisterSeconds = 0.1f;
    private const string BuiltInCueFolder = "cues/";

    /// <summary>The cue sheets that the title plays before anything has been downloaded.</summary>
    private static readonly string[] BuiltInSheets = [CueSheets.Bgm, CueSheets.Common, CueSheets.Voice];

    /// <summary>
    /// Copies a built-in audio file into the download folder. A copy that differs from what ships with the program,
    /// because it was cut short or the program was updated, is written again.
    /// </summary>
    /// <returns>Whether the file was written.</returns>
    public static bool CopyCueFile_(string clientDir, string resourceName, string fileName = "")
    {
        var target = clientDir + (fileName.Length > 0 ? fileName : resourceName);
        var resource = BuiltInCueFolder + resourceName.Replace('.', '_');
        if (Resources.Load<TextAsset>(resource)?.Bytes is not { } bytes)
        {
            Log.Missing("built-in audio", resource);
            return false;
        }
        if (
            FileHelper.ExistsFileAt(target)
            && FileHelper.ReadBytes(target) is { } copy
            && copy.AsSpan().SequenceEqual(bytes)
        )
        {
            return false;
        }

        AssetBundleUtility.MakeDir(Path.GetDirectoryName(target));
        FileHelper.WriteBytes(target, bytes);
        return true;
    }

    private IEnumerator CoroutineLocalCueSetup_()
    {
        var clientDir = AssetBundleManager.DownloadClientPath;
        var platform = AssetBundleUtility.GetPlatformName();
        MusicManager.Abort();
        yield return SharedCoroutines.WaitForSeconds(CueStepSeconds);

        CueManager.ReleaseAll();
        yield return SharedCoroutines.WaitForSeconds(CueStepSeconds);

        CopyCueFile_(clientDir, platform + ".acf", AcfPath);
        yield return SharedCoroutines.WaitForSeconds(CueStepSeconds);

        foreach (var sheet in BuiltInSheets)
        {
            CopyCueFile_(clientDir, CueSheets.CueFileOf(sheet));
        }
        yield return SharedCoroutines.WaitForSeconds(CueStepSeconds);

        CueManager.RegisterAcfWithPath(clientDir + AcfPath);
        yield return SharedCoroutines.WaitForSeconds(AcfRegisterSeconds);

        foreach (var sheet in BuiltInSheets)
        {
            CueManager.RegisterWithFullPath(sheet, clientDir + CueSheets.CueFileOf(sheet));
        }
        yield return SharedCoroutines.WaitForSeconds(CueStepSeconds);

        AudioPlayer = new AudioPlayer(CueSource);
    }

    private IEnumerator CoroutineCueSetup_()
    {
        if (AudioPlayer is not null)
        {
            MusicManager.StopWithPlayer(AudioPlayer);
            AudioPlayer = null;
        }
        MusicManager.Abort();
        yield return null;

        CueManager.ReleaseAll();
        yield return null;

        CueManager.RegisterAcfWithPath(GameData.CueSheetAssetBundlePath(AcfPath));
        yield return null;

        CueManager.Register(CueSheets.Common, CueSheets.CueFileOf(CueSheets.Common));
        CueManager.Register(CueSheets.Ui, CueSheets.CueFileOf(CueSheets.Ui));
        CueManager.Register(CueSheets.Bgm, CueSheets.CueFileOf(CueSheets.Bgm), CueSheets.StreamFileOf(CueSheets.Bgm));
    }
}
