namespace Velmor.Novel;

/// <summary>
/// Makes the file object of each file that a scenario names: first by asking the handlers of the custom load manager,
/// then, for sounds, through the sound add-on, and otherwise from the loaded archives.
/// </summary>
public sealed class AssetFileManager
{
    /// <summary>Answers with a file object for the files that the game loads itself, or leaves it null.</summary>
    public delegate void FindAssetHandler(
        AssetFileManager manager,
        AssetFileInfo fileInfo,
        IAssetFileSettingData? settingData,
        out AssetFile? asset
    );

    public CustomLoadManager CustomLoad { get; } = new();

    /// <summary>Makes the file object of a sound file; the player cannot play sound without one.</summary>
    public Func<AssetFileManager, AssetFileInfo, SoundSetting, AssetFile>? SoundFileFactory { get; set; }

    /// <summary>The file object for a file; nothing is loaded until its routine runs.</summary>
    public AssetFile? Create(AssetFileInfo fileInfo, IAssetFileSettingData? settingData)
    {
        foreach (var handler in CustomLoad.FindAssetHandlers)
        {
            handler(this, fileInfo, settingData, out var found);
            if (found is not null)
            {
                return found;
            }
        }
        if (fileInfo.FileType == AssetFileType.Sound)
        {
            return settingData is SoundSetting sound ? SoundFileFactory?.Invoke(this, fileInfo, sound) : null;
        }
        return new ArchiveAssetFile(this, fileInfo, settingData);
    }

    /// <summary>The handlers that the game adds.</summary>
    public sealed class CustomLoadManager
    {
        public List<FindAssetHandler> FindAssetHandlers { get; } = [];
    }
}
