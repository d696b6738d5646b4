namespace Velmor.Engine;

/// <summary>
/// Draws the sprites on and below its node as one figure, which nothing else can come between. Their own sorting
/// orders arrange them within it, and its colour tints them all.
/// </summary>
public sealed class SpriteGroup() : Renderer(Materials.Default);
