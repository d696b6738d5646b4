using Server.Common.Network;

namespace Client.DataModel;

/// <summary>A JSON object under one preference key. It is read once, and every change stores all of it.</summary>
internal sealed class StoredDocument(string prefsKey, string description)
{
    private Dictionary<string, object?>? _members;

    /// <summary>A stored text that is no JSON object counts as none, so that the game can still start.</summary>
    public Dictionary<string, object?> Members =>
        _members ??=
            JsonText.Read(GameData.GetPrefsString(prefsKey, "")) as Dictionary<string, object?>
            ?? new() { ["description"] = description };

    /// <summary>A missing member takes the default, which is stored with the next change.</summary>
    /// <exception cref="InvalidCastException">The member is of another type.</exception>
    public T Get<T>(string key, T defaultValue) => Members.TryAdd(key, defaultValue) ? defaultValue : (T)Members[key]!;

    public void Set<T>(string key, T value)
    {
        Members[key] = value;
        GameData.SetPrefsString(prefsKey, JsonText.Write(Members));
    }

    public void Forget() => _members = null;
}
