/*
 * Drains SDL's event queue and passes each event on to the run's input, its life cycle or the
 * mouse. Pointer positions are first turned into window pixels, then through the letterbox into
 * points of the game's screen. Whether Control is down is remembered between pumps, as a mouse
 * press needs it. The frame loop pumps while paused too, which is how the event that ends a pause
 * gets through.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Hands what happens to the window to a run, as its input and its life cycle.</summary>
internal sealed unsafe class EventPump(NativeWindow window, Runtime runtime)
{
    private readonly InputState _input = runtime.Input;
    private readonly AppLifecycle _app = runtime.Platform.App;
    private readonly Mouse _mouse = new(runtime.Input);
    private bool _controlHeld;

    public void Pump()
    {
        // Set on each pump, so that text input follows the keyboard focus; the setter calls SDL
        // only on a change.
        window.TakesText = _input.KeyboardFocus is TextField;
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
        }
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                _app.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Minimising passes true, the other two false. What SetPaused throws is logged,
                // and the rest of the queue is still handled.
                Log.Guard(e.Type == SDL_EVENT_WINDOW_MINIMIZED, _app.SetPaused);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _mouse.Move(MousePoint(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _mouse.Press(MousePoint(e.button.x, e.button.y), _controlHeld);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _mouse.Release(MousePoint(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _input.SendWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                SendFinger(e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                SendKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                _input.SendText(text);
                break;
        }
    }

    private void SendKey(SDL_KeyboardEvent e)
    {
        if (KeyMap.ToKey(e.key) is { } key)
        {
            // Other keys leave the flag as it was, so it lasts until a Control event changes it.
            _controlHeld = key == Key.Control ? e.down : _controlHeld;
            _input.SendKey(key, e.down);
        }
    }

    private void SendFinger(SDL_TouchFingerEvent e)
    {
        var phase = e.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Cancelled,
        };
        // SDL gives a finger's place as a fraction of the window: 0.5 across 1080 pixels is pixel
        // 540.
        var size = window.PixelSize;
        var point = ToScreen(new Vector2(e.x * size.Width, e.y * size.Height));
        _input.SendTouch(new Touch((long)e.fingerID, phase, point));
    }

    /// <summary>
    /// The mouse comes in window units instead, so 100 at a density of 2 is pixel 200.
    /// </summary>
    private Vector2 MousePoint(float x, float y) => ToScreen(new Vector2(x, y) * window.PixelDensity);

    private Vector2 ToScreen(Vector2 pixel) => Letterbox.Fit(window.PixelSize).ToScreen(pixel);
}
