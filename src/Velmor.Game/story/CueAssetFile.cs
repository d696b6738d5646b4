using System.Collections;
using Client.DataModel;
using Kavo.Media.Cues;
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>A sound of a scenario: its cue in a cue sheet of the downloaded files, registered while it is loaded.</summary>
public sealed class CueAssetFile : AssetFile, ISoundFile
{
    public CueAssetFile(
        AdventureSound soundAddOn,
        AssetFileManager manager,
        AssetFileInfo fileInfo,
        SoundSetting setting
    )
        : base(manager, fileInfo, setting)
    {
        SoundAddOn = soundAddOn;
        CueName = Path.GetFileNameWithoutExtension(fileInfo.FileName);
        SoundSetting = setting;
        CueSheet = setting.CueSheetOr(soundAddOn.DefaultCueSheet(setting.Kind));
    }

    public AdventureSound SoundAddOn { get; }
    public string CueName { get; }
    public string CueSheet { get; }
    public SoundSetting SoundSetting { get; }

    public override bool CheckCacheOrLocal() => true;

    /// <summary>
    /// Registers the sheet from the story voice folder, or else from the game's downloaded sound files, where the
    /// story's own effects lie. A sheet that neither has loads all the same, and plays nothing. Each load adds a
    /// reference to the sheet, which one unload takes back.
    /// </summary>
    public override IEnumerator LoadAsync(Action? onComplete, Action? onFailed)
    {
        var file = CueSheets.CueFileOf(CueSheet);
        var path = new[]
        {
            GameData.CueSheetAssetBundlePathForAdv(file),
            GameData.CueSheetAssetBundlePath(file),
        }.FirstOrDefault(CueManager.ExistsFile);
        if (path is not null)
        {
            CueManager.RegisterWithFullPath(CueSheet, path);
            _registrations++;
        }
        IsLoadEnd = true;
        onComplete?.Invoke();
        yield break;
    }

    /// <summary>Takes back one reference of this file's own; a sheet that it never registered is left alone.</summary>
    public override void Unload()
    {
        if (_registrations > 0)
        {
            CueManager.Unregister(CueSheet);
            _registrations--;
        }
        IsLoadEnd = false;
    }

    private int _registrations;
}
