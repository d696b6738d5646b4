using System.Collections;

namespace Velmor.Novel;

/// <summary>
/// A file that the player loads for a scenario. The player makes its own for files in loaded archives; the game may
/// supply others through <see cref="AssetFileManager.FindAssetHandlers"/>.
/// </summary>
public abstract class AssetFile(AssetFileManager manager, AssetFileInfo fileInfo, IAssetFileSettingData? settingData)
{
    public AssetFileManager Manager => manager;
    public AssetFileInfo FileInfo => fileInfo;
    public IAssetFileSettingData? SettingData => settingData;

    /// <summary>A template to instantiate or a node to adopt, for engine objects.</summary>
    public object? EngineObject { get; set; }

    public Texture? Texture { get; set; }
    public Sprite? Sprite { get; set; }
    public bool IsLoadEnd { get; set; }
    public bool IsLoadError { get; set; }

    /// <summary>Whether the file is at hand without a download.</summary>
    public abstract bool CheckCacheOrLocal();

    /// <summary>A routine, run once a frame, that loads the file and then calls one of the two.</summary>
    public abstract IEnumerator LoadAsync(Action? onComplete, Action? onFailed);

    public abstract void Unload();
}
