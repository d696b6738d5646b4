/*
 * Gives a test a throwaway content tree in a temporary folder, which Write fills with the test's
 * own text files and Copy with real ones. Disposing it deletes the sources together with whatever
 * was built beside them.
 */
namespace Velmor.Content.Tests;

/// <summary>A content folder of a test's own.</summary>
internal sealed class ContentFolder : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public ContentLayout Layout => new(Path.Combine(_root.FullName, "content"), Path.Combine(_root.FullName, "out"));

    public void Dispose() => _root.Delete(recursive: true);

    public void Write(string path, string text)
    {
        var fullPath = Path.Combine(Layout.SourceFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        File.WriteAllText(fullPath, text);
    }

    /// <summary>Copies folders of the game's real content.</summary>
    public void Copy(params string[] folders)
    {
        // Paths are kept relative to the real source folder, so a copied file lands where the
        // build looks for it. Files go through as text, so only text content survives the copy
        // unchanged.
        var real = ContentLayout.Find().SourceFolder;
        foreach (
            var file in folders.SelectMany(folder =>
                Directory.GetFiles(Path.Combine(real, folder), "*", SearchOption.AllDirectories)
            )
        )
        {
            Write(Path.GetRelativePath(real, file), File.ReadAllText(file));
        }
    }
}
