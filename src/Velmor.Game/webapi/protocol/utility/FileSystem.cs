using Server.Common.Extensions;

namespace Server.Common.Utility;

/// <summary>Files under the application's folders.</summary>
public static class FileSystem
{
    public static string getAssetPath(string path) => PathExtensions.Combine(App.ResourceFolder, path);

    public static string getDataPath(string path) => PathExtensions.Combine(App.DataFolder, path);

    public static bool exists(string path) => File.Exists(getDataPath(path));

    /// <returns>False when the file could not be deleted.</returns>
    public static bool delete(string path)
    {
        try
        {
            File.Delete(getDataPath(path));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <param name="path">Taken as it is, not under the data folder.</param>
    public static void createDirectoryIfNotExists(string path) => Directory.CreateDirectory(path);

    /// <param name="path">Taken as it is, not under the data folder.</param>
    public static void deleteDirectoryIfExists(string path, bool recursive)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive);
        }
    }
}
