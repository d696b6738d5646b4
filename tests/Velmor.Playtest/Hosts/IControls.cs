namespace Velmor.Playtest;

/// <summary>The pointer and the keys. Points are design pixels from the lower left corner.</summary>
internal interface IControls
{
    void Press(Vector2 point);

    void Move(Vector2 point);

    void Release(Vector2 point);

    /// <summary>Presses and releases with no time between.</summary>
    void Click(Vector2 point);

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    void Wheel(Vector2 point, int notches);

    void Type(string text);

    void Strike(EditKey key);

    void Back();
}
