/*
 * Sorts SDL events into calls on the InputQueue, and drops those that match no case. Mouse and
 * touch positions pass through the window's current letterbox, so they reach the queue in the game
 * screen's pixels with y up, whatever the window's size. Written text comes from text events,
 * while TakeKey handles the few keys that act by themselves.
 */
using SDL;

namespace Brewtide.Desktop;

/// <summary>Turns the window's mouse, touches and keys into a phone's fingers and back key.</summary>
internal sealed class InputTranslator(GameWindow window, InputQueue input)
{
    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(MousePoint(happened.motion.x, happened.motion.y));
                break;
            // Other mouse buttons match no case and are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(MousePoint(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(MousePoint(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(happened.tfinger):
                // The finger's id goes along so that the queue can tell several touches apart.
                input.Press(TouchPoint(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when IsOnScreen(happened.tfinger):
                input.Move(TouchPoint(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            // A cancelled touch also counts as a release, or the finger would stay down in the
            // queue.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Release(TouchPoint(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                TakeKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    // A touch pad reports its fingers too, besides moving the mouse.
    private static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        SDL3.SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private void TakeKey(in SDL_KeyboardEvent key)
    {
        switch (key.key)
        {
            // The condition covers both keys: holding one down goes back once, not again with each
            // repeat.
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !key.repeat:
                input.Back();
                break;
            // Backspace and Enter arrive as keys rather than text, so they are passed on as
            // control characters. Repeats count here, so holding Backspace keeps sending it.
            case SDL_Keycode.SDLK_BACKSPACE:
                input.Type("\b");
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.Type("\n");
                break;
        }
    }

    /// <summary>
    /// The mouse is reported in window units, which the density turns into pixels before the
    /// letterbox maps them: at density 2, (100, 50) becomes pixel (200, 100).
    /// </summary>
    private Vector2 MousePoint(float x, float y) => window.Letterbox.ToScreen(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// SDL gives touches as fractions of the window, so they are scaled by its size in pixels and
    /// need no density: 0.5 across a width of 1600 is 800.
    /// </summary>
    private Vector2 TouchPoint(in SDL_TouchFingerEvent finger)
    {
        var letterbox = window.Letterbox;
        return letterbox.ToScreen(new Vector2(finger.x * letterbox.Window.Width, finger.y * letterbox.Window.Height));
    }
}
