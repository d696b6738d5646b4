namespace Velmor.Content;

/// <summary>Writes files so that a reader never meets half of one.</summary>
internal static class OutputFolder
{
    /// <summary>Makes the folder hold exactly these files, touching only those that differ.</summary>
    public static void Replace(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        var wanted = files.ToDictionary(file => Path.GetFullPath(file.Key, folder), file => file.Value);
        Parallel.ForEach(wanted.Where(file => !Holds(file.Key, file.Value)), file => WriteWhole(file.Key, file.Value));
        foreach (var stale in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(wanted.Keys))
        {
            File.Delete(stale);
        }
    }

    public static void WriteWhole(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    private static bool Holds(string path, byte[] bytes) =>
        File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
}
