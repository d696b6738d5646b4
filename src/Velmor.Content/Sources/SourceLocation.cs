namespace Velmor.Content;

/// <summary>A line of a file, whose path is relative to the content folder.</summary>
public readonly record struct SourceLocation(string Path, int Line = 1)
{
    public override string ToString() => $"content/{Path}:{Line}";
}
