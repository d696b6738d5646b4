namespace Velmor.Desktop;

/// <summary>Names one compiled program. Each does only the work it must, which is what keeps software drawing fast.</summary>
internal readonly record struct ShaderVariant(ShaderSource Source, ShaderKind Kind, ShaderOptions Options)
{
    /// <summary>The names that are defined at the head of the source.</summary>
    public IEnumerable<string> Defines =>
        Enum.GetValues<ShaderOptions>().Where(Has).Select(option => option.ToString()).Append(Kind.ToString());

    private bool Has(ShaderOptions option) => (Options & option) != 0;
}

/// <summary>The pairs of source files, by their names.</summary>
internal enum ShaderSource
{
    Flat,
    Mesh,
}

[Flags]
internal enum ShaderOptions
{
    None = 0,
    Plain = 1,
    Additive = 2,
    Textured = 4,
    Outline = 8,
    LinearFog = 16,
    ExponentialFog = 32,
    SquaredFog = 64,
}
