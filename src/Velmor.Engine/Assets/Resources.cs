using System.Collections.Concurrent;

namespace Velmor.Engine;

/// <summary>
/// The assets that ship with the program, by path. Each is a small archive in <see cref="App.ResourceFolder"/> that is
/// read when it is first asked for; every caller then gets the same object.
/// </summary>
public static class Resources
{
    public const string Extension = ".res";

    private static readonly ConcurrentDictionary<string, Archive?> Opened = new();

    static Resources() => Loop.Resetting += Opened.Clear;

    /// <summary>The built-in resources as a source for layouts.</summary>
    public static IAssetSource Source { get; } = new BuiltInSource();

    /// <summary>The resource of that path and type, or null.</summary>
    public static T? Load<T>(string path)
        where T : class => Opened.GetOrAdd(Path.Combine(App.ResourceFolder, path + Extension), Open)?.Load<T>(path);

    private static Archive? Open(string file)
    {
        try
        {
            return File.Exists(file) ? Archive.Read(File.ReadAllBytes(file), Source) : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The resource {file} cannot be read: {error.Message}");
            return null;
        }
    }

    private sealed class BuiltInSource : IAssetSource
    {
        public T? Load<T>(string name)
            where T : class => Resources.Load<T>(name);
    }
}
