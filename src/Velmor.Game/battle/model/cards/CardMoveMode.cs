namespace Client.Scenes.Battle;

/// <summary>How a card travels to its place.</summary>
public enum CardMoveMode
{
    Slide = 0,

    /// <summary>Overshoots a little, and settles.</summary>
    Snap = 1,
}
