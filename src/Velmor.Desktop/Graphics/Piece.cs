using FogMode = Velmor.Engine.FogMode;

namespace Velmor.Desktop;

internal enum PieceKind
{
    /// <summary>A camera's clearing of its area to its colour.</summary>
    Clear,
    Mesh,

    /// <summary>A run of quads that share a texture, a material and a clip.</summary>
    Quads,
}

/// <summary>The light and fog that meshes are drawn in.</summary>
internal readonly record struct AtmosphereLook(
    Color Ambient,
    bool FogEnabled,
    FogMode FogMode,
    Color FogColor,
    float FogStart,
    float FogEnd,
    float FogDensity
)
{
    public static AtmosphereLook Current =>
        new(
            Atmosphere.AmbientLight,
            Atmosphere.FogEnabled,
            Atmosphere.FogMode,
            Atmosphere.FogColor,
            Atmosphere.FogStart,
            Atmosphere.FogEnd,
            Atmosphere.FogDensity
        );
}

/// <summary>
/// All that decides how a piece looks, except its quads' corners and the contents of a texture that a camera draws
/// into: two pieces with the same look and corners show the same pixels.
/// </summary>
/// <param name="Source">The mesh, or the quads' texture.</param>
/// <param name="Matrix">The mesh's place in the world, or the space of the quads' material.</param>
/// <param name="Color">The mesh's tint, or the colour that a camera clears to.</param>
internal readonly record struct PieceLook(
    PieceKind Kind,
    object? Source,
    Material? Material,
    int MaterialVersion,
    Matrix4x4 Matrix,
    Color Color,
    Box? Clip,
    Matrix4x4 View,
    Box Area,
    AtmosphereLook Atmosphere
);

/// <summary>
/// Where a piece comes from in a frame's passes: the pass, the entry of the pass (-1 for the camera's clearing) and
/// the batch of the entry's quads.
/// </summary>
internal readonly record struct PieceOrigin(int Pass, int Entry, int Batch, bool IsDeep);

/// <summary>One piece of what a surface showed, and where.</summary>
/// <param name="TextureVersion">How often the camera that draws into the quads' texture had drawn it; zero for others.</param>
/// <param name="FirstVertex">Where the quads' corners begin among those of the record.</param>
/// <param name="FirstQuad">Where the quads' boxes begin among those of the record.</param>
/// <param name="Bounds">The surface's pixels that the piece may touch.</param>
/// <param name="Within">The area that the piece is clipped to: its camera's, narrowed by masks.</param>
internal readonly record struct Piece(
    PieceLook Look,
    int TextureVersion,
    int FirstVertex,
    int VertexCount,
    int FirstQuad,
    Box Bounds,
    Box Within,
    PieceOrigin Origin
)
{
    public const int VerticesPerQuad = 4;

    public int QuadCount => VertexCount / VerticesPerQuad;

    /// <summary>Whether the piece changes as time passes, so that it is never the same as before.</summary>
    public bool IsAnimated => Look.Material is { IsAnimated: true };
}
