using static SDL.SDL_EventType;

namespace Kelvane.Desktop;

/// <summary>Turns the window's mouse, touch and keyboard events into the engine's.</summary>
sealed unsafe class InputReader
{
    readonly Display display;

    public InputReader(Display display)
    {
        this.display = display;
        // The click that brings the window to the front counts, and a finger is not reported a second time as the mouse.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
    }

    /// <summary>While deaf, only releases get through, so that nothing stays held.</summary>
    public bool IsDeaf { get; set; }

    Vector2 WindowSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(display.Window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Takes text only while a field wants it, since that brings up the input method or an on-screen keyboard.</summary>
    public void FollowFocus()
    {
        var wanted = InputField.Focused is not null;
        if (wanted != SDL_TextInputActive(display.Window))
            _ = wanted ? SDL_StartTextInput(display.Window) : SDL_StopTextInput(display.Window);
    }

    public void Read(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Post(new(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, ToScreen(new(e.button.x, e.button.y))));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Post(new(InputKind.PointerMove, ToScreen(new(e.motion.x, e.motion.y))));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Post(new(InputKind.Wheel, new(e.wheel.x, e.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN:
                PostFinger(InputKind.PointerDown, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                PostFinger(InputKind.PointerMove, e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PostFinger(InputKind.PointerUp, e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PostKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Post(new(InputKind.Text, Text: e.text.GetText() ?? ""));
                break;
        }
    }

    // SDL never numbers a finger 0, which is the mouse to the engine.
    void PostFinger(InputKind kind, in SDL_TouchFingerEvent finger) =>
        Post(new(kind, ToScreen(new Vector2(finger.x, finger.y) * WindowSize), (long)finger.fingerID));

    void PostKey(in SDL_KeyboardEvent stroke)
    {
        if (KeyOf((uint)stroke.key) is not Key.None and var key)
            Post(new(stroke.down ? InputKind.KeyDown : InputKind.KeyUp, Key: key));
    }

    void Post(InputEvent input)
    {
        if (!IsDeaf || input.Kind is InputKind.PointerUp or InputKind.KeyUp)
            Input.Post(input);
    }

    Vector2 ToScreen(Vector2 windowPoint)
    {
        var (window, screen) = (WindowSize, display.Graphics.Screen);
        return (windowPoint - window / 2) / Math.Min(window.X / screen.X, window.Y / screen.Y) + screen / 2;
    }

    static Key KeyOf(uint code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        _ => Key.None,
    };
}
