namespace Client.Scenes.DebugMenu.Examples;

/// <summary>What the examples read of the engine's input this frame.</summary>
public static class ExampleInput
{
    /// <summary>Whether the mouse button (touch 0 for button 0) went down this frame.</summary>
    public static bool MouseWentDown(int button)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Id == button && touch.Phase == TouchPhase.Began)
            {
                return true;
            }
        }
        return false;
    }

    public static bool KeyWentDown(EditKey key)
    {
        foreach (var stroke in Input.Strokes)
        {
            if (stroke.Key == key)
            {
                return true;
            }
        }
        return false;
    }
}
