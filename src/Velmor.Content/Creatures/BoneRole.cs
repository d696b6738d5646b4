namespace Velmor.Content.Creatures;

/// <summary>What a bone is, which decides how it moves in every animation.</summary>
internal enum BoneRole
{
    /// <summary>The root of a creature that stands.</summary>
    Body,

    /// <summary>The root of a creature that flies or floats.</summary>
    Hover,
    Head,
    Jaw,

    /// <summary>An upper jaw that lifts.</summary>
    Lid,
    Arm,
    Wing,
    Tail,
    Sway,
    Float,
    Flame,
}
