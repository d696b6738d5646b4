namespace Velmor.Engine;

/// <summary>Work that ends in a later frame. Callers poll it; a routine may also yield it.</summary>
public class Operation
{
    public bool IsDone { get; private set; }

    /// <summary>Why the work failed, or null.</summary>
    public string? Error { get; private set; }

    public bool HasError => Error is not null;

    protected internal void Finish() => IsDone = true;

    protected internal void Fail(string error)
    {
        Error = error;
        IsDone = true;
    }
}
