namespace Velmor.Content;

/// <summary>One file of the content folder.</summary>
public sealed class SourceFile(string root, string path)
{
    /// <summary>The path below the content folder, with forward slashes.</summary>
    public string Path => path;

    /// <summary>The file's name without its extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(path);

    public string Text => File.ReadAllText(System.IO.Path.Combine(root, path));

    public SourceLocation At(long line = 1) => new(path, (int)line);

    public byte[] ReadBytes() => File.ReadAllBytes(System.IO.Path.Combine(root, path));

    /// <summary>The folders between the given one and the file: "b/c" for "a/b/c/d.svg" below "a".</summary>
    public string FolderBelow(string folder) => path[folder.Length..path.LastIndexOf('/')].TrimStart('/');

    /// <summary>The trimmed lines that are neither blank nor a comment, which begins with "#".</summary>
    public IEnumerable<(string Text, SourceLocation Location)> Lines() =>
        Text.Split('\n')
            .Select((line, index) => (Text: line.Trim(), Location: At(index + 1)))
            .Where(line => line.Text.Length > 0 && line.Text[0] != '#');
}
