namespace Velmor.Engine;

/// <summary>The bones of a 2D rig in their setup pose, standing on the origin, and its animations.</summary>
public sealed record RigData(IReadOnlyList<RigBone> Bones, IReadOnlyList<AnimationClip> Animations);
