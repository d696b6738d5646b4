namespace Velmor.Engine;

/// <summary>One joint of a 2D rig, with the picture that turns about it.</summary>
/// <param name="Name">The node's name.</param>
/// <param name="Parent">The index of an earlier bone, or -1 for the rig's root.</param>
/// <param name="Position">The joint in its parent's space, in world units.</param>
/// <param name="Picture">What the bone shows, if anything.</param>
public sealed record RigBone(string Name, int Parent, Vector2 Position, RigPicture? Picture);

/// <summary>A bone's region of the rig's atlas.</summary>
/// <param name="Uv">The region as fractions of the atlas, from its lower left corner.</param>
/// <param name="Size">The size in world units.</param>
/// <param name="Pivot">Where the joint lies, as fractions of the size.</param>
/// <param name="Order">Higher orders are drawn over lower ones.</param>
public sealed record RigPicture(Box Uv, Vector2 Size, Vector2 Pivot, int Order);
