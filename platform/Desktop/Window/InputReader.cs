using Engine;
using SDL;
using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>Hands the mouse and the Escape key to the engine. SDL reports the first finger as the mouse.</summary>
sealed class InputReader(GameWindow window, InputQueue input)
{
    bool isPressed;

    public void Read(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT && isPressed:
                isPressed = false;
                input.Release(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when isPressed:
                Drag(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE or SDL_EVENT_WINDOW_FOCUS_LOST when isPressed:
                Cancel();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(window.ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_ESCAPE && !happened.key.repeat:
                input.Back();
                break;
        }
    }

    // What waits off the screen to slide in must not be touched through the margins of a wide window.
    void Press(Vector2 point)
    {
        isPressed = new Rect(Vector2.Zero, Screen.Size).Contains(point);
        if (isPressed)
            input.Press(point);
    }

    // While a button is held the system goes on reporting the mouse outside the window, and not that it has left.
    void Drag(float x, float y)
    {
        input.Move(window.ToScreen(x, y));
        if (!window.Contains(x, y))
            Cancel();
    }

    void Cancel()
    {
        isPressed = false;
        input.Cancel();
    }
}
