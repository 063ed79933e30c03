/*
 * Drains SDL's event queue into the engine. Pump polls until the queue is empty, keeps
 * window-level facts for itself and hands the rest to Deliver, which drives the runtime's input,
 * focus and pause. Positions leave here in pixels counted from the bottom of the screen. Finger
 * slots and the minimized flag live on between pumps, as an event makes sense only beside those
 * before it.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Turns SDL's events into the engine's input and notices.</summary>
internal sealed unsafe class WindowEvents(SDL_Window* window)
{
    /// <summary>
    /// The index is a finger's slot and null marks a free one. Slots are not removed, so a finger
    /// keeps its number while others lift.
    /// </summary>
    private readonly List<SDL_FingerID?> fingers = [];
    private bool isMinimized;

    public bool IsCloseRequested { get; private set; }

    /// <summary>
    /// Its constructor starts SDL's gamepad subsystem, which must be running for Pump to see a pad
    /// being added.
    /// </summary>
    public Gamepads Gamepads { get; } = new();

    /// <summary>Empties the queue, and says whether the window's size or display may have changed.</summary>
    public bool Pump(Runtime? runtime)
    {
        var isChanged = false;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // Once set it stays set, even if later pumps find nothing.
            IsCloseRequested |= e.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            isChanged |= e.Type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED;
            // Handled without a runtime too, as a pad is announced once and would otherwise be
            // lost. Other input is dropped until there is a runtime.
            if (e.Type == SDL_EVENT_GAMEPAD_ADDED)
                Gamepads.Connect(e.gdevice.which);
            else if (runtime is not null)
                Deliver(e, runtime);
        }
        return isChanged;
    }

    private void Deliver(in SDL_Event e, Runtime runtime)
    {
        var input = runtime.Input;
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyMap.Find(e.key.scancode) is not Key.None and var key:
                input.SetKey(key, e.key.down);
                break;

            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT:
                var button = e.button.Button == SDLButton.SDL_BUTTON_LEFT ? Touch.LeftMouseButton : Touch.RightMouseButton;
                if (e.button.down)
                    input.PointerDown(button, ToPixels(e.button.x, e.button.y));
                else
                    input.PointerUp(button, ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // Both buttons share one cursor, so both pointers must follow it.
                input.PointerMove(Touch.LeftMouseButton, ToPixels(e.motion.x, e.motion.y));
                input.PointerMove(Touch.RightMouseButton, ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;

            // A touchpad reports its fingers too, but is a mouse to us.
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED
                when SDL_GetTouchDeviceType(e.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                DeliverFinger(e.tfinger, input);
                break;

            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Restored also follows maximized, so the flag lets through only real changes and the
            // pause is toggled once for each.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED
                when isMinimized != (e.Type == SDL_EVENT_WINDOW_MINIMIZED):
                runtime.SetPaused(isMinimized = !isMinimized);
                break;
        }
    }

    private void DeliverFinger(in SDL_TouchFingerEvent e, InputFeed input)
    {
        var slot = fingers.IndexOf(e.fingerID);
        // SDL gives fingers as fractions of the window from the top, hence the flip.
        var position = new Vector2(e.x, 1 - e.y) * Screen.Size;
        if (slot < 0 && e.type == SDL_EVENT_FINGER_DOWN)
        {
            // With slots 0 and 1 taken, lifting the first and putting down another finger gives
            // the newcomer slot 0.
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[slot = fingers.IndexOf(null)] = e.fingerID;
            input.PointerDown(Touch.FirstFinger + slot, position);
        }
        else if (slot >= 0 && e.type == SDL_EVENT_FINGER_MOTION)
        {
            input.PointerMove(Touch.FirstFinger + slot, position);
        }
        else if (slot >= 0)
        {
            fingers[slot] = null;
            input.PointerUp(Touch.FirstFinger + slot, position);
        }
    }

    /// <summary>
    /// Mouse events come in window units from the top. At density 2 and height 1080, (100, 10)
    /// becomes (200, 1060).
    /// </summary>
    private Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new(x * density, Screen.Height - y * density);
    }
}
