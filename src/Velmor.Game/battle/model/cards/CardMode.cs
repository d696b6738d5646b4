namespace Client.Scenes.Battle;

/// <summary>The motion that a battle card has been asked for, or is carrying out.</summary>
public enum CardMode
{
    Idle = 0,
    Deal = 1,
    Draw = 2,

    /// <summary>Marked for exchange in the mulligan.</summary>
    Discard = 3,
    Mulligan = 4,

    /// <summary>Enters from the library to fill an empty place.</summary>
    Burst = 5,
    Bounce = 6,
    Repatriation = 7,
    Vanish = 8,
    Drag = 9,
    Move = 10,
    Snap = 11,
    InvokeSource = 12,
    InvokeTarget = 13,
}
