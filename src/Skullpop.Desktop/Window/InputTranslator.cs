/*
 * Hands SDL's events to the input router, with positions turned into window pixels and keys into
 * the engine's own. Handle takes the first case that matches and drops events that match none,
 * such as other mouse buttons or unmapped keys. The full-screen keys act on the window here, and
 * their presses do not reach the router.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Skullpop.Desktop;

/// <summary>Turns SDL's mouse, touch and keyboard events into the engine's.</summary>
sealed class InputTranslator(GameWindow window, InputRouter input)
{
    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(MousePixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(MousePixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(MousePixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The vertical wheel wins, and the sideways one counts only when y is 0. SDL
                // counts right and away from the user as positive, so the minus makes a step to
                // the right, x = 1, act like a step towards the user, -1.
                input.Wheel(e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MouseLeft();
                break;
            case SDL_EVENT_FINGER_DOWN:
                // The finger's id keeps several touches apart. GameWindow turns off SDL's mouse
                // events for touches, so a tap does not arrive twice.
                input.PointerDown(TouchPixel(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.PointerMove(TouchPixel(e.tfinger), (long)e.tfinger.fingerID);
                break;
            // A cancelled touch also ends as a release, or its pointer would stay down.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.PointerUp(TouchPixel(e.tfinger), (long)e.tfinger.fingerID);
                break;
            // Has to stand before the general key case, which would take Alt+Enter as a plain
            // Enter. Repeats are swallowed, or holding the key would keep switching the mode.
            case SDL_EVENT_KEY_DOWN when IsFullScreenKey(e.key):
                if (!e.key.repeat)
                    window.FullScreen = !window.FullScreen;
                break;
            case SDL_EVENT_KEY_DOWN when KeyAt(e.key.scancode) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Composition(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Going through KeyAt lets the keypad's Enter count too, with either Alt key.
    /// </summary>
    static bool IsFullScreenKey(SDL_KeyboardEvent e) =>
        e.scancode == SDL_SCANCODE_F11 || (KeyAt(e.scancode) == Key.Enter && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>
    /// Goes by the key's place, not its label: on a French keyboard the key marked A gives Key.Q.
    /// The letters are mapped by offset, so C, two places after A, becomes Key.A + 2; this needs
    /// Key to list its letters in unbroken order. On macOS the Command keys act as Control, and
    /// elsewhere their counterparts give null.
    /// </summary>
    static Key? KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        _ => null,
    };

    /// <summary>
    /// SDL reports the mouse in window units: at a density of 2, (100, 50) becomes pixel (200,
    /// 100).
    /// </summary>
    Vector2 MousePixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    Vector2 TouchPixel(SDL_TouchFingerEvent finger)
    {
        // SDL gives a finger's place as a fraction of the window, so x = 0.5 in a window 1334
        // pixels wide becomes 667.
        var (width, height) = window.PixelSize;
        return new Vector2(finger.x * width, finger.y * height);
    }
}
