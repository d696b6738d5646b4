using System.Collections;

namespace Velmor.Novel;

// The files of a scenario: made once by name, loaded by a routine of the engine, kept until the engine clears.
public sealed partial class ScenarioEngine
{
    private readonly Dictionary<string, AssetFile> _files = new(StringComparer.Ordinal);
    private readonly HashSet<AssetFile> _loading = [];

    /// <summary>The file object of a character's graphic, which stays the same for every showing.</summary>
    internal AssetFile? CharacterFile(CharacterObject character)
    {
        var type = character.Kind == CharacterKind.Picture ? AssetFileType.Texture : AssetFileType.EngineObject;
        var setting = new GraphicSetting(GraphicSetting.FileTypeOf(character.Kind), character.Row);
        return FileFor($"{character.Name}|{character.FileName}", new AssetFileInfo(character.FileName, type), setting);
    }

    /// <summary>The file object of a sound row: its cue, and the cue sheet that the row or the default names.</summary>
    internal AssetFile? SoundFile(SoundKind kind, ScenarioRow row)
    {
        var setting = new SoundSetting(kind, row);
        var sheet = setting.CueSheetOr(Sound.DefaultCueSheet(kind));
        return FileFor($"{kind}|{sheet}|{row.Arg(1)}", new AssetFileInfo(row.Arg(1), AssetFileType.Sound), setting);
    }

    /// <summary>Starts loading a file unless it is loaded or loading.</summary>
    internal void Load(AssetFile? file)
    {
        if (file is null || file.IsLoadEnd || file.IsLoadError || !_loading.Add(file))
        {
            return;
        }
        StartRoutine(Loading(file));
    }

    private IEnumerator Loading(AssetFile file)
    {
        for (var steps = file.LoadAsync(null, null); steps.MoveNext(); )
        {
            yield return steps.Current;
        }
        _loading.Remove(file);
    }

    internal bool IsLoadingFile(AssetFile file) => _loading.Contains(file);

    private AssetFile? FileFor(string key, AssetFileInfo info, IAssetFileSettingData setting)
    {
        if (_files.TryGetValue(key, out var known))
        {
            return known;
        }
        var file = Files.Create(info, setting);
        if (file is not null)
        {
            _files[key] = file;
        }
        return file;
    }
}
