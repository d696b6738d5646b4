/*
 * Fills a file object from archives already in memory, so the routine finishes in its first step
 * without yielding.
 */
using System.Collections;

namespace Velmor.Novel;

/// <summary>A picture or a template that one of the loaded archives holds under the file's name.</summary>
public sealed class ArchiveAssetFile(AssetFileManager manager, AssetFileInfo fileInfo, IAssetFileSettingData? setting)
    : AssetFile(manager, fileInfo, setting)
{
    public override bool CheckCacheOrLocal() => true;

    public override IEnumerator LoadAsync(Action? onComplete, Action? onFailed)
    {
        var name = Path.GetFileNameWithoutExtension(FileInfo.FileName);
        if (FileInfo.FileType == AssetFileType.Texture)
        {
            Sprite = Archive.Find<Sprite>(name);
            // A sprite brings its own texture; a bare texture is looked up only when there is
            // none.
            Texture = Sprite?.Texture ?? Archive.Find<Texture>(name);
        }
        else
        {
            EngineObject = Archive.Find<Template>(name);
        }

        if (Texture is null && EngineObject is null)
        {
            Log.Missing("scenario file", FileInfo.FileName);
            // IsLoadEnd stays false, but the engine's Load skips files with this flag too, so a
            // failed file is not tried again.
            IsLoadError = true;
            onFailed?.Invoke();
            yield break;
        }
        IsLoadEnd = true;
        onComplete?.Invoke();
    }

    public override void Unload() => (Sprite, Texture, EngineObject, IsLoadEnd) = (null, null, null, false);
}
