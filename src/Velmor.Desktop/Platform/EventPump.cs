/*
 * Empties SDL's event queue on each call of Pump and turns the events into calls on the engine's
 * input, app and loop. Before that, FollowGame compares what the game now wants, a text field or a
 * waking screen, with what was last applied, and acts only on a difference. The remembered text
 * area also steers the keys: Escape goes back, editing keys come next, and letters or space become
 * text here only while no field is focused.
 */
using SDL;
using static SDL.SDL3;

namespace Velmor.Desktop;

/// <summary>Hands the window's events to the engine, and keeps the input method in step with the focused text field.</summary>
internal sealed unsafe class EventPump(Window window)
{
    /// <summary>
    /// The area the input method was last started for; null while no field has the focus.
    /// </summary>
    private Box? _textArea;
    private bool _keepsScreenAwake;

    public void Pump()
    {
        // Comes before the polling, so that HandleKey judges this call's keys by the field that is
        // focused now.
        FollowGame();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private static EditKey? EditKeyOf(SDL_KeyboardEvent key)
    {
        // Either Ctrl or the GUI key (Command on a Mac) makes A, C, X and V editing keys. Without
        // one they give null, and HandleKey may still take them as hot keys.
        var isShortcut = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return key.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_UP => EditKey.Up,
            SDL_Keycode.SDLK_DOWN => EditKey.Down,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_A when isShortcut => EditKey.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => EditKey.Copy,
            SDL_Keycode.SDLK_X when isShortcut => EditKey.Cut,
            SDL_Keycode.SDLK_V when isShortcut => EditKey.Paste,
            _ => null,
        };
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePointerDown(ToDesign(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePointerUp(ToDesign(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueuePointerMove(ToDesign(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Committed text takes the place of the text being composed, which would otherwise
                // stay beside it.
                Input.Composition = "";
                Input.QueueText(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Composition = next.edit.GetText() ?? "";
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release of a held button may go to another window, so the press is cancelled
                // instead of left hanging.
                Input.QueuePointerCancel();
                App.ReportFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.ReportFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                // Asks the window for its present state, so one branch serves both events.
                Loop.SetPaused(window.IsMinimized);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                App.ReportLowMemory();
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent key)
    {
        // A held Escape counts once: its repeats match no branch below either. The release is
        // queued as well, with key.down false.
        if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
        {
            Input.QueueBack(key.down);
        }
        else if (key.down && EditKeyOf(key) is { } editKey)
        {
            Input.QueueKey(editKey);
        }
        else if (key.down && _textArea is null && IsHotKey(key.key))
        {
            // With no field to type into, the input method is off and sends no text; letters and the space bar still
            // serve as hot keys.
            Input.QueueText(((char)key.key).ToString());
        }
    }

    /// <summary>
    /// SDL's keycodes for these keys are their characters, so HandleKey can cast them: SDLK_A is
    /// 97, which gives "a".
    /// </summary>
    private static bool IsHotKey(SDL_Keycode key) =>
        key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z or SDL_Keycode.SDLK_SPACE;

    private void FollowGame()
    {
        if (_textArea != Input.TextArea)
        {
            _textArea = Input.TextArea;
            if (_textArea is { } area)
            {
                // The area's Min is its lower left corner in design units, since ToWindow flips Y
                // to count from the top.
                window.StartTextInput(window.Fit.ToWindow(area.Min));
            }
            else
            {
                window.StopTextInput();
                Input.Composition = "";
            }
        }

        if (_keepsScreenAwake != App.KeepScreenAwake)
        {
            _keepsScreenAwake = App.KeepScreenAwake;
            _ = _keepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>
    /// SDL reports the mouse in window units, while Fit works in pixels. At a density of 2, the
    /// point (100, 50) is pixel (200, 100) before the bars and the scale are taken out.
    /// </summary>
    private Vector2 ToDesign(float x, float y) => window.Fit.ToDesign(new Vector2(x, y) * window.PixelDensity);
}
