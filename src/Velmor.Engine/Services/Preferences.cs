namespace Velmor.Engine;

/// <summary>The two preference stores of the data folder, each opened when it is first used.</summary>
public static class Preferences
{
    private static (string Folder, PreferenceStore Store)? _plain;
    private static (string Folder, PreferenceStore Store)? _persistent;

    static Preferences() => Loop.Resetting += () => _plain = _persistent = null;

    /// <summary>Settings of the device, such as volumes.</summary>
    public static PreferenceStore Plain => Open(ref _plain, "preferences.json");

    /// <summary>The game's own stored values, the login among them.</summary>
    public static PreferenceStore Persistent => Open(ref _persistent, "save.json");

    private static PreferenceStore Open(ref (string Folder, PreferenceStore Store)? slot, string fileName)
    {
        if (slot?.Folder != App.DataFolder)
        {
            slot = (App.DataFolder, new PreferenceStore(Path.Combine(App.DataFolder, fileName)));
        }
        return slot!.Value.Store;
    }
}
