using Client.DataModel;
using Kavo.Utility;

namespace Kavo.Media.Cues;

public sealed partial class CueManager
{
    private const int FirstFileVersion = 1;

    /// <summary>Registers a sheet from downloaded files, given by their names.</summary>
    public static void Register(string name, string acbPath, string? awbPath = null) =>
        RegisterWithFullPath(
            name,
            GameData.CueSheetAssetBundlePath(acbPath),
            string.IsNullOrEmpty(awbPath) ? awbPath : GameData.CueSheetAssetBundlePath(awbPath)
        );

    public static bool ExistsFile(string filePath) => FileHelper.ExistsFileAt(filePath);

    public static void DeleteFile(string filePath) => FileHelper.SafeDeleteFile(filePath);

    public static void DeleteDirectory(string filePath) => FileHelper.SafeDeleteDirectory(filePath, recursive: true);

    /// <summary>The version of a voice pack that the master data asks for.</summary>
    public static int GetClientTableFileVersion(string cueName) =>
        GameData.AdvVoiceVersionTable?[cueName]?.Vesion ?? FirstFileVersion;

    /// <summary>The version of a voice pack that is on this device.</summary>
    public static int GetClientFileVersion(string cueSheetName) => GameData.GetAdvVoiceVersion(cueSheetName);

    public static void SetClientFileVersion(string cueSheetName, int version) =>
        GameData.SetAdvVoiceVersion(cueSheetName, version);
}
