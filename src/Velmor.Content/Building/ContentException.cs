namespace Velmor.Content;

/// <summary>Gives up one source file. The build records the fault and goes on with the others.</summary>
public sealed class ContentException(SourceLocation location, string message) : Exception(message)
{
    public SourceLocation Location => location;
}
