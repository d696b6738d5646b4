namespace Velmor.Content;

/// <summary>Something wrong in the content, and where it is.</summary>
public sealed record ContentFault(SourceLocation Location, string Message)
{
    public override string ToString() => $"{Location}: {Message}";
}
