namespace Client.Scenes.DebugMenu.Test;

/// <summary>Where the movie test finds a movie by its name, and which names it takes.</summary>
public static class MovieNames
{
    public const string Folder = "movies/";
    public const string Extension = ".webp";
    public const string TemporarySuffix = "~";

    /// <summary>
    /// A typed name goes into an address and a file path, so it may not leave the movie folder: no separator, no "..",
    /// and no character that ends a path.
    /// </summary>
    public static bool IsAcceptable(string name) =>
        !name.Contains('/')
        && !name.Contains('\\')
        && !name.Contains("..", StringComparison.Ordinal)
        && !name.Contains('\0');

    public static string FileName(string name) => name + Extension;
}
