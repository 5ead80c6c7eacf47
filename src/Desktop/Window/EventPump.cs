/*
 * Empties the system's event queue once per Deliver, turning keys, mouse and fingers into the
 * host's input and acting on window events itself. ToInput translates an event or returns null,
 * and whatever is null goes to HandleWindowEvent, which ignores types it does not list. LockCursor
 * sets the lock that decides whether mouse motion turns the view or moves a pointer.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>Passes the system's events on to a host, in the order in which they happened.</summary>
internal sealed unsafe class EventPump(SDL_Window* window, bool mouseIsFinger)
{
    private bool isLocked;
    /// <summary>
    /// While set, mouse motion is dropped. It lasts until the end of the next Deliver, or of the
    /// current one if focus returned during it.
    /// </summary>
    private bool hasJustLocked;

    /// <summary>
    /// GameWindow.Run stops drawing and naps between deliveries while this is true.
    /// </summary>
    public bool IsMinimised { get; private set; }

    public void Deliver(Host host)
    {
        int width, height;
        SDL_PumpEvents();
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // At least one pixel each way, even if the window reports zero. It is measured before the
        // queue is read, so one delivery scales all its events by the same size.
        host.Viewport = Vector2.Max(new Vector2(width, height), Vector2.One);

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (ToInput(next, host.Viewport) is { } input)
                host.Input.Send(input);
            else
                HandleWindowEvent(next.Type, host);
        }

        hasJustLocked = false;
    }

    /// <summary>
    /// May be called every frame, as it acts only on a change. With the mouse as a finger it never
    /// locks.
    /// </summary>
    public void LockCursor(bool shouldLock)
    {
        if (mouseIsFinger || shouldLock == isLocked)
            return;

        // The pointer comes back at the centre, where ToPixel placed clicks during the lock.
        // Warping takes window units, so this asks for the size in those and not in pixels.
        if (!shouldLock)
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            SDL_WarpMouseInWindow(window, width / 2f, height / 2f);
        }

        SDL_SetWindowRelativeMouseMode(window, shouldLock);
        isLocked = hasJustLocked = shouldLock;
    }

    /// <summary>
    /// Letters are found by their distance from A, so Key must list A to Z in a row: C is Key.A +
    /// 2. Other keys give null and are ignored.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN => Key.Return,
        SDL_Keycode.SDLK_KP_ENTER => Key.KeypadEnter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    /// <summary>
    /// The system gives places as fractions of the window: (0.5, 0.25) at 1280x720 is pixel (640,
    /// 180). The finger's number keeps several touches apart.
    /// </summary>
    private static InputEvent Finger(InputEventKind kind, SDL_TouchFingerEvent finger, Vector2 viewport) =>
        new(kind) { Position = new Vector2(finger.x, finger.y) * viewport, Pointer = (long)finger.fingerID };

    /// <summary>
    /// The locked case of mouse motion must stand before the general one, or the pointer would move
    /// instead of the view. When the mouse acts as a finger, motion counts only with a button held,
    /// since a finger cannot hover. Held keys send one press, as repeats are dropped.
    /// </summary>
    private InputEvent? ToInput(in SDL_Event e, Vector2 viewport) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN when !e.key.repeat && ToKey(e.key.key) is { } key => InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when ToKey(e.key.key) is { } key => InputEvent.KeyUp(key),

        // Locking moves the pointer, and that move must not turn the view.
        SDL_EVENT_MOUSE_MOTION when isLocked => hasJustLocked ? null : InputEvent.Look(new Vector2(e.motion.xrel, e.motion.yrel)),
        SDL_EVENT_MOUSE_MOTION when !mouseIsFinger || e.motion.state != 0 =>
            InputEvent.PointerMove(ToPixel(e.motion.x, e.motion.y, viewport)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.PointerDown(ToPixel(e.button.x, e.button.y, viewport)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.PointerUp(ToPixel(e.button.x, e.button.y, viewport)),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(ToPixel(e.wheel.mouse_x, e.wheel.mouse_y, viewport), e.wheel.y),

        SDL_EVENT_FINGER_DOWN => Finger(InputEventKind.PointerDown, e.tfinger, viewport),
        SDL_EVENT_FINGER_MOTION => Finger(InputEventKind.PointerMove, e.tfinger, viewport),
        SDL_EVENT_FINGER_UP => Finger(InputEventKind.PointerUp, e.tfinger, viewport),
        SDL_EVENT_FINGER_CANCELED => Finger(InputEventKind.PointerCancel, e.tfinger, viewport),
        _ => null,
    };

    /// <summary>
    /// While locked, clicks and the wheel land in the middle of the view. Otherwise window units
    /// become pixels: (100, 50) at a density of 2 is (200, 100).
    /// </summary>
    private Vector2 ToPixel(float x, float y, Vector2 viewport) =>
        isLocked ? viewport / 2 : new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    private void HandleWindowEvent(SDL_EventType type, Host host)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                host.Quit();
                break;

            case SDL_EVENT_WINDOW_FOCUS_LOST:
                host.LoseFocus();
                break;

            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                // Coming back with the lock on can bring a jump of the pointer too, so the motion
                // left in this delivery is dropped.
                hasJustLocked = isLocked;
                host.GainFocus();
                break;

            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                host.Pause();
                break;

            // A minimised window can return straight to maximised, so either event ends the nap.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
        }
    }
}
