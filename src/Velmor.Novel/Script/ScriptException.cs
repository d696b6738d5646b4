namespace Velmor.Novel;

/// <summary>A script that cannot be read, with the place of the fault.</summary>
public sealed class ScriptException(SourcePlace place, string message) : Exception($"{place}: {message}")
{
    public SourcePlace Place => place;
    public string Fault => message;
}
