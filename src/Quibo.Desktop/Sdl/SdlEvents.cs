/*
 * Feeds App's event loop, which calls TryTake until it returns false. Each call polls SDL only
 * while the ready queue is empty, and Translate turns a raw event into zero, one or two engine
 * events on that queue. Mouse and touch positions leave here in pixels with y counted upward from
 * the bottom edge, so they depend on the size and density that the window reports at that moment.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quibo.Desktop;

/// <summary>Turns SDL's event queue into the engine's events. The left mouse button is finger 0.</summary>
internal sealed unsafe class SdlEvents(SdlWindow window) : IEventSource
{
    private const int MouseFinger = 0;

    private readonly Queue<HostEvent> _ready = [];
    private readonly Dictionary<SDL_FingerID, int> _fingers = [];
    private int _lastFinger = MouseFinger;

    public bool TryTake(out HostEvent next)
    {
        SDL_Event raw;
        // One raw event may yield nothing, so polling goes on until something is ready or SDL has
        // no more.
        while (_ready.Count == 0 && SDL_PollEvent(&raw))
            Translate(raw);
        return _ready.TryDequeue(out next);
    }

    private void Translate(in SDL_Event raw)
    {
        switch (raw.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                AddMouse(HostEventKind.Hover, raw.motion.x, raw.motion.y);
                if ((raw.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
                    AddMouse(HostEventKind.FingerMove, raw.motion.x, raw.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when raw.button.Button == SDLButton.SDL_BUTTON_LEFT:
                AddMouse(raw.button.down ? HostEventKind.FingerDown : HostEventKind.FingerUp, raw.button.x, raw.button.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // Flipped like any position, this lands outside the window: at density 2 and
                // height 1440 it becomes (-2, 1442), so nothing stays hovered.
                AddMouse(HostEventKind.Hover, -1, -1);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _ready.Enqueue(new(HostEventKind.Wheel, Position: new(raw.wheel.x, raw.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                AddFinger(raw.tfinger);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(raw.key.key) is { } key:
                _ready.Enqueue(new(HostEventKind.KeyUp, (int)key));
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Nothing is queued, but positions translated after this use the new height.
                window.ReadSize();
                break;
            default:
                if (PlainKindOf(raw.Type) is { } kind)
                    _ready.Enqueue(new(kind));
                break;
        }
    }

    private static HostEventKind? PlainKindOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_WINDOW_FOCUS_GAINED => HostEventKind.FocusGained,
        SDL_EVENT_WINDOW_FOCUS_LOST => HostEventKind.FocusLost,
        SDL_EVENT_WINDOW_MINIMIZED => HostEventKind.Paused,
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => HostEventKind.Resumed,
        SDL_EVENT_QUIT => HostEventKind.Quit,
        _ => null,
    };

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_MENU or SDL_Keycode.SDLK_APPLICATION => Key.Menu,
        _ => null,
    };

    /// <summary>
    /// SDL gives window coordinates from the top left. At density 2 and height 1440, (100, 50)
    /// becomes (200, 1340).
    /// </summary>
    private void AddMouse(HostEventKind kind, float x, float y) =>
        _ready.Enqueue(new(kind, MouseFinger, new(x * window.PixelDensity, window.PixelSize.Height - y * window.PixelDensity)));

    private void AddFinger(in SDL_TouchFingerEvent touch)
    {
        // Incrementing first makes the first touch 1, which keeps 0 for the mouse. Numbers are not
        // reused after a finger lifts.
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            _fingers[touch.fingerID] = ++_lastFinger;
        // A move or release without a known press is dropped.
        if (!_fingers.TryGetValue(touch.fingerID, out var finger))
            return;

        var kind = touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => HostEventKind.FingerDown,
            SDL_EVENT_FINGER_MOTION => HostEventKind.FingerMove,
            SDL_EVENT_FINGER_UP => HostEventKind.FingerUp,
            _ => HostEventKind.FingerCancel,
        };
        if (kind is HostEventKind.FingerUp or HostEventKind.FingerCancel)
            _fingers.Remove(touch.fingerID);
        // Touch positions are fractions of the window, so they scale by its pixel size and not by
        // the density.
        _ready.Enqueue(new(kind, finger, new(touch.x * window.PixelSize.Width, (1 - touch.y) * window.PixelSize.Height)));
    }
}
