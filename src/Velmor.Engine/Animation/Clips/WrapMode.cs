namespace Velmor.Engine;

/// <summary>What a clip does at its end.</summary>
public enum WrapMode
{
    /// <summary>Whatever its player does; once, if the player does not say either.</summary>
    Default = 0,
    Once = 1,
    Loop = 2,
    PingPong = 4,

    /// <summary>Keeps showing its last pose and never counts as ended.</summary>
    ClampForever = 8,
}
