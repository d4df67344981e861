/*
 * Takes the events that the game loop does not handle itself and passes them on to the game's
 * Input. Mouse positions are scaled by the window's pixel density, and finger positions, which run
 * from 0 to 1, by its pixel size, so both arrive in pixels. The held mouse buttons are the only
 * state kept between events.
 */
using static SDL.SDL_EventType;

namespace Mazewarden.Desktop;

/// <summary>Turns SDL's mouse, touch and key events into the game's, in pixels.</summary>
sealed class InputTranslator(Input input, GameWindow window)
{
    /// <summary>Where the pointer rests while it is outside the window, so that nothing stays highlighted.</summary>
    static readonly Vector2 Outside = new(-1000);

    readonly HashSet<SDLButton> heldButtons = [];

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer moves first, so that the press or release lands where the button
                // changed.
                MoveMouse(e.button.x, e.button.y);
                SetButton(e.button.Button, e.button.down, e.button.clicks);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y);
                break;
            // With a button held, a drag may go on past the edge, so the pointer then stays where
            // it is.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when heldButtons.Count == 0:
                input.Move(Outside);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, TouchPhase.Ended);
                break;
            // Repeats of a held key are dropped, so one hold gives one press.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                input.ReleaseKey(key);
                break;
        }
    }

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => null,
    };

    void MoveMouse(float x, float y) => input.Move(new Vector2(x, y) * window.PixelDensity);

    void SetButton(SDLButton button, bool down, int clicks = 1)
    {
        // Updated before the tests below, which read it: with right and middle both held, letting
        // go of right still finds middle, and only the second release ends the secondary press.
        _ = down ? heldButtons.Add(button) : heldButtons.Remove(button);
        if (button == SDLButton.SDL_BUTTON_LEFT)
        {
            // A third quick click counts 3, so it is an ordinary press again.
            if (down) input.Press(again: clicks == 2);
            else input.Release();
        }
        else if (heldButtons.Contains(SDLButton.SDL_BUTTON_RIGHT) || heldButtons.Contains(SDLButton.SDL_BUTTON_MIDDLE))
        {
            input.PressSecondary();
        }
        else
        {
            input.ReleaseSecondary();
        }
    }

    void Touch(SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A touchpad's fingers are not on the picture; it already acts as the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        var size = window.PixelSize;
        input.Touch((long)finger.fingerID, phase, new(finger.x * size.Width, finger.y * size.Height));
    }
}
