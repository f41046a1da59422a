/*
 * Turns SDL's events into the game's input and into changes of the window's state. The loop in Run
 * drains the queue through Handle before each frame, so input is in place when the frame steps.
 * Handle deals with the window, keys and text itself, and passes whatever it doesn't match to
 * HandlePointer, which drops what it doesn't know. On the way, stamps become moments on the game's
 * clock, and positions become screen pixels counted from the bottom.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Limelight.Engine;

public sealed unsafe partial class WindowHost
{
    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Runtime.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Pointer positions are scaled and flipped by the screen's size, so it must follow
                // the window's before later events are converted.
                MeasureScreen();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                // Held input is released before the game suspends. Run steps no frames from then
                // on, so the regular save in RunFrame stops too and the preferences are saved
                // here.
                Input.Inject.ReleaseAll();
                Runtime.Suspend(true);
                Preferences.Save();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when Runtime.IsSuspended:
                // Moves the last frame's time to now, or the first step after the pause would span
                // all the time spent minimised.
                lastFrameAt = time.Elapsed.TotalSeconds;
                Runtime.Suspend(false);
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                renderer.ForgetTextures();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Inject.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.Inject.Compose(e.edit.GetText() ?? "");
                break;
            default:
                HandlePointer(e);
                break;
        }
    }

    void HandleKey(SDL_KeyboardEvent e)
    {
        // The cast needs Key's values to equal SDL's scancodes.
        var key = e.scancode == SDL_Scancode.SDL_SCANCODE_AC_BACK ? Key.Escape : (Key)e.scancode;
        if (key == Key.F11 && e.down && !e.repeat)
            SDL_SetWindowFullscreen(window,
                Screen.IsFullScreen = !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        else if (e.down)
            Input.Inject.KeyDown(key, MomentOf(e.timestamp));
        else
            Input.Inject.KeyUp(key, MomentOf(e.timestamp));
    }

    void HandlePointer(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.Inject.MouseMove(MousePixels(e.motion.x, e.motion.y), MomentOf(e.motion.timestamp));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT && !IsClickEcho(e.button):
                Input.Inject.MouseDown(MousePixels(e.button.x, e.button.y), MomentOf(e.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT && !IsClickEcho(e.button):
                Input.Inject.MouseUp(MousePixels(e.button.x, e.button.y), MomentOf(e.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Inject.Scroll(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.Inject.MouseLeave();
                break;
            case SDL_EVENT_FINGER_DOWN when SDL_GetTouchDeviceType(e.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                Input.Inject.FingerDown((long)e.tfinger.fingerID, FingerPixels(e.tfinger), MomentOf(e.tfinger.timestamp));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Input.Inject.FingerMove((long)e.tfinger.fingerID, FingerPixels(e.tfinger), MomentOf(e.tfinger.timestamp));
                break;
            case SDL_EVENT_FINGER_UP:
                Input.Inject.FingerUp((long)e.tfinger.fingerID, FingerPixels(e.tfinger), MomentOf(e.tfinger.timestamp));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Input.Inject.FingerCancel((long)e.tfinger.fingerID, FingerPixels(e.tfinger), MomentOf(e.tfinger.timestamp));
                break;
        }
    }

    /// <summary>
    /// The echo check gets SDL's own nanoseconds and window coordinates, not the converted moment
    /// and pixels.
    /// </summary>
    bool IsClickEcho(SDL_MouseButtonEvent e) => clickEchoes.IsEcho(e.down, e.timestamp, new(e.x, e.y));

    // SDL stamps each event on its own clock. Only the event's age is taken from it, so that its moment lands on the game's, which
    // the play's clock runs on: a press is judged when it happened, not when the next frame read it. An age beyond a few frames is a
    // stamp that went wrong, and the event counts as now.
    static double MomentOf(ulong timestamp)
    {
        const double OldestSec = 1.0 / 3;
        var now = SDL_GetTicksNS();
        // Comparing first keeps the unsigned subtraction from wrapping when a stamp lies ahead of
        // now. A stamp 5,000,000 ns old gives 0.005 s; one half a second old exceeds the limit and
        // counts as 0.
        var age = timestamp is > 0 && timestamp < now ? (now - timestamp) / 1e9 : 0;
        return Clock.RealTime - (age <= OldestSec ? age : 0);
    }

    /// <summary>
    /// SDL gives fingers as fractions of the window from its top: (0.25, 0.25) on an 800 by 600
    /// screen becomes (200, 450).
    /// </summary>
    static Vector2 FingerPixels(SDL_TouchFingerEvent e) => new Vector2(e.x, 1 - e.y) * Screen.Size;

    Vector2 MousePixels(float x, float y)
    {
        // Mouse positions come in window units, not pixels: at density 2 and height 1200, (100,
        // 50) becomes (200, 1100).
        var density = SDL_GetWindowPixelDensity(window);
        return new(x * density, Screen.Height - y * density);
    }
}
