/*
 * Drains SDL's event queue and turns what it finds into calls on the input queue and the renderer,
 * or into the close flag. Pump first brings SDL's text input into line with what the queue wants,
 * then hands the events to Handle in the order SDL gives them. Mouse and finger positions both end
 * in FromWindow, so the input queue receives canvas coordinates. Finger calls also pass the
 * finger's id, which keeps several touches apart.
 */
using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace Purrspire.Desktop;

/// <summary>Carries the window's events to the game's input queue.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputQueue input)
{
    private readonly MouseEcho _echo = new();

    /// <summary>The player has asked to close the window; the one who answers clears it.</summary>
    public bool CloseRequested { get; set; }

    public void Pump()
    {
        // SDL is called only when the two disagree, so a pump with no change leaves text input
        // alone.
        if (input.WantsText != SDL_TextInputActive(window.Handle))
            _ = input.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_RENDER_TARGETS_RESET:
                window.Renderer.TargetsLost();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                window.Renderer.DeviceLost();
                break;
            // SDL also acts out each touch as the mouse. The finger's own events below carry it, and once is enough.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.which == SDL_TOUCH_MOUSEID:
            case SDL_EVENT_MOUSE_MOTION when next.motion.which == SDL_TOUCH_MOUSEID:
                // These must stay ahead of the plain mouse cases: the first match wins, and a
                // touch would otherwise press twice.
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = FromWindow(next.button.x, next.button.y);
                // SDL stamps events in nanoseconds and a tick is 100 of them, so 1,500,000 becomes
                // 15,000 ticks, or 1.5 ms.
                if (!_echo.IsEchoedPress(TimeSpan.FromTicks((long)(next.button.timestamp / 100)), point))
                    input.Press(point);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (!_echo.IsEchoedRelease())
                    input.Release(FromWindow(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(FromWindow(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel((next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.Press(FromFinger(next.tfinger), (long)next.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Move(FromFinger(next.tfinger), (long)next.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP:
                input.Release(FromFinger(next.tfinger), (long)next.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                input.Cancel((long)next.tfinger.fingerID);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key) is not KeyCode.None and var key:
                input.PressKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // A null text pointer gives null here, which is typed as an empty string.
                input.Type(Marshal.PtrToStringUTF8((nint)next.text.text) ?? "");
                break;
        }
    }

    /// <summary>
    /// Any key without an entry gives None, which Handle ignores. Repeats of the other keys pass,
    /// so a held Backspace goes on deleting.
    /// </summary>
    private static KeyCode KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        // Held down, Escape would close one window after another.
        SDL_Keycode.SDLK_ESCAPE when !press.repeat => KeyCode.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyCode.Enter,
        SDL_Keycode.SDLK_BACKSPACE => KeyCode.Backspace,
        SDL_Keycode.SDLK_DELETE => KeyCode.Delete,
        SDL_Keycode.SDLK_LEFT => KeyCode.Left,
        SDL_Keycode.SDLK_RIGHT => KeyCode.Right,
        SDL_Keycode.SDLK_HOME => KeyCode.Home,
        SDL_Keycode.SDLK_END => KeyCode.End,
        _ => KeyCode.None,
    };

    private Vec2 FromWindow(float x, float y)
    {
        // Events come in window units but the view works in pixels: at a density of 2, x = 100 is
        // pixel 200.
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return window.Renderer.View.ToCanvas(x * density, y * density);
    }

    private Vec2 FromFinger(in SDL_TouchFingerEvent finger)
    {
        // SDL gives a finger's place as a share of the window, so 0.5 across a width of 540 is
        // 270.
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        return FromWindow(finger.x * width, finger.y * height);
    }
}
