using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmor.Engine;

/// <summary>
/// Keys and values in a JSON file that only the user can read. Every change is written at once, by replacing the
/// whole file. A key that is missing, or holds another kind of value, reads as the default.
/// </summary>
public sealed class PreferenceStore
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly Dictionary<string, JsonElement> _values;

    public PreferenceStore(string path)
    {
        FilePath = path;
        _values = Load();
    }

    public string FilePath { get; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") =>
        _values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        TryGetNumber(key, out var value) && value.TryGetInt32(out var number) ? number : defaultValue;

    public long GetLong(string key, long defaultValue = 0) =>
        TryGetNumber(key, out var value) && value.TryGetInt64(out var number) ? number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        TryGetNumber(key, out var value) && value.TryGetSingle(out var number) ? number : defaultValue;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetLong(string key, long value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            Save();
        }
    }

    public void DeleteAll()
    {
        _values.Clear();
        Save();
    }

    /// <summary>Writes the file. A failure is reported, and the values stay in memory for the next attempt.</summary>
    public void Save()
    {
        var draft = FilePath + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
            using (var stream = new FileStream(draft, options))
            {
                JsonSerializer.Serialize(stream, _values);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, FilePath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved to {FilePath}: {exception.Message}");
        }
    }

    private bool TryGetNumber(string key, out JsonElement value) =>
        _values.TryGetValue(key, out value) && value.ValueKind == JsonValueKind.Number;

    private void Set(string key, JsonNode? value)
    {
        var element = JsonSerializer.SerializeToElement(value);
        if (!_values.TryGetValue(key, out var old) || !JsonElement.DeepEquals(old, element))
        {
            _values[key] = element;
            Save();
        }
    }

    // A file that cannot be read at all throws: going on without it would overwrite the player's login.
    private Dictionary<string, JsonElement> Load()
    {
        if (!File.Exists(FilePath))
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(FilePath))
                ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{FilePath}.corrupt{n}").First(IsFree);
            File.Move(FilePath, aside);
            Log.Warning($"The preferences were corrupt and have been set aside as {aside}.");
            return [];
        }
    }

    private static bool IsFree(string path) => !File.Exists(path);
}
