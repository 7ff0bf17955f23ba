namespace Reefrise.Engine;

/// <summary>The keys that the game and its text field know.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    A,
    C,
    D,
    S,
    V,
    W,
    X,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Control = 2,
}
