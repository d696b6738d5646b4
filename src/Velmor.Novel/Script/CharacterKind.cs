namespace Velmor.Novel;

/// <summary>How a character is drawn, as "@character" names it.</summary>
public enum CharacterKind
{
    Picture,
    Model,
    Rig,
    Particle,
}
