/*
 * Empties SDL's event queue on each Pump, acting on window events and queueing the player's input
 * for the game loop. An event goes to HandleWindow first, which may close, resize, pause or
 * resume, and then, unless the loop is paused, to InputOf, where null means the game has no use
 * for it. Measure passes the window's pixel size on to the loop, and pointer positions are
 * converted with that same size.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>Passes what happens to the window on to the game.</summary>
public sealed unsafe class EventPump(GameWindow window, GameLoop loop, Action onClose)
{
    private readonly Keyboard keyboard = new();
    /// <summary>
    /// Follows the left button, so that a drag leaving the window is not cut short by a made-up
    /// pointer position.
    /// </summary>
    private bool isButtonDown;

    /// <summary>Sleeps until there is something to pump, or the time is up.</summary>
    public static void WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Comes before the pause check, so an event that brings the window back lets the input
            // behind it through.
            HandleWindow(next);
            if (!loop.IsPaused && InputOf(next) is { } input)
            {
                loop.Input.Enqueue(input);
            }
        }

        // Some ways out of sight come with no event.
        loop.SetPaused(window.IsOutOfSight);
    }

    private void HandleWindow(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                onClose();
                break;
            case SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EVENT_DISPLAY_CONTENT_SCALE_CHANGED:
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                // Fitting may change the window's size, so measuring has to follow it.
                window.FitToScale();
                Measure();
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                // These are window units, not pixels; a change in pixels arrives as its own event
                // and is measured there.
                window.TakeSize(happening.window.data1, happening.window.data2);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                Measure();
                break;

            // Every way of going out of sight pauses, and the window's flags tell which of them still holds.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_OCCLUDED:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
            case SDL_EVENT_WINDOW_EXPOSED:
                loop.SetPaused(window.IsOutOfSight);
                break;
            // Key repeats are left out, or holding F11 would keep flipping the mode.
            case SDL_EVENT_KEY_DOWN when happening.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !happening.key.repeat:
                window.IsFullscreen = !window.IsFullscreen;
                break;
        }
    }

    private void Measure()
    {
        window.Measure();
        loop.Resize(window.PixelSize.Width, window.PixelSize.Height);
    }

    /// <summary>
    /// Pointer positions count from the bottom left, so the (-1, -1) sent when the pointer leaves
    /// lies outside the picture.
    /// </summary>
    private InputEvent? InputOf(in SDL_Event happening) => happening.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMoved(window.ToPixels(happening.motion.x, happening.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => InputOf(happening.button),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.WheelTurned(happening.wheel.y),

        // Nothing stays lit under a pointer that has left.
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !isButtonDown => InputEvent.PointerMoved(-Vector2.One),
        SDL_EVENT_KEY_DOWN => keyboard.Press(happening.key),
        SDL_EVENT_KEY_UP => keyboard.Release(happening.key),
        SDL_EVENT_TEXT_INPUT => InputEvent.TextTyped(happening.text.GetText() ?? ""),
        _ => null,
    };

    private InputEvent? InputOf(in SDL_MouseButtonEvent button)
    {
        // Other buttons return before isButtonDown is touched, so releasing one during a left drag
        // does not end it.
        if (button.button != SDL_BUTTON_LEFT)
        {
            return null;
        }

        isButtonDown = button.down;
        var pixels = window.ToPixels(button.x, button.y);
        return isButtonDown ? InputEvent.PointerPressed(pixels) : InputEvent.PointerReleased(pixels);
    }
}
