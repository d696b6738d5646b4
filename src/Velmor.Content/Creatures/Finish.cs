namespace Velmor.Content.Creatures;

/// <summary>How a shape is painted: the words of its "class" after the ink. With none it is outlined, shaded and rim-lit.</summary>
[Flags]
internal enum Finish
{
    None = 0,

    /// <summary>A marking inside the last solid shape, sharing its shading.</summary>
    In = 1,

    /// <summary>Melts into the last solid shape, with one outline around both.</summary>
    Join = 2,

    /// <summary>Drawn together with its mirror image about x = 0.</summary>
    Sym = 4,

    /// <summary>On the far side of the body, and so darker.</summary>
    Far = 8,

    /// <summary>A stroke along the path; dark unless it has an ink.</summary>
    Line = 16,

    /// <summary>Plain colour, without outline or shading.</summary>
    Flat = 32,

    /// <summary>Gives off light.</summary>
    Glow = 64,

    /// <summary>Lets what is behind it show through.</summary>
    Soft = 128,

    /// <summary>Polished, with a hard highlight.</summary>
    Shine = 256,
}
