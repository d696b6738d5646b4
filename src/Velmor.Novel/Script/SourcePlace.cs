namespace Velmor.Novel;

/// <summary>Where a row of a script was written.</summary>
public readonly record struct SourcePlace(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
