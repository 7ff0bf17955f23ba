using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Scancode;

namespace Reefrise.Desktop;

/// <summary>Names the keys for the game: WASD by where they lie, whatever the layout, and shortcuts by their letter.</summary>
internal sealed class Keyboard
{
    // A key is released under the name it was pressed with, though Control may have come or gone since.
    private readonly Dictionary<SDL_Scancode, Key> held = [];

    public InputEvent? Press(in SDL_KeyboardEvent press)
    {
        var shift = (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None;
        var isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (((isShortcut ? ByLetter(press.key) : null) ?? ByPlace(press.scancode)) is not { } key)
        {
            return null;
        }

        held.TryAdd(press.scancode, key);
        return InputEvent.KeyPressed(held[press.scancode], isShortcut ? shift | KeyModifiers.Control : shift);
    }

    public InputEvent? Release(in SDL_KeyboardEvent release) =>
        held.Remove(release.scancode, out var key) ? InputEvent.KeyReleased(key) : null;

    private static Key? ByLetter(SDL_Keycode letter) => letter switch
    {
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => null,
    };

    private static Key? ByPlace(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        _ => null,
    };
}
