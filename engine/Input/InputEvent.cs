namespace Reefrise.Engine;

/// <summary>Something the player did, as the host reports it. Positions are pixels from the bottom left.</summary>
public readonly record struct InputEvent
{
    internal enum Kinds
    {
        PointerMoved,
        PointerPressed,
        PointerReleased,
        WheelTurned,
        KeyPressed,
        KeyReleased,
        TextTyped,
    }

    internal Kinds Kind { get; private init; }

    internal Vector2 Pixels { get; private init; }

    internal float Notches { get; private init; }

    internal Key Key { get; private init; }

    internal KeyModifiers Modifiers { get; private init; }

    internal string? Text { get; private init; }

    public static InputEvent PointerMoved(Vector2 pixels) => new() { Kind = Kinds.PointerMoved, Pixels = pixels };

    public static InputEvent PointerPressed(Vector2 pixels) => new() { Kind = Kinds.PointerPressed, Pixels = pixels };

    public static InputEvent PointerReleased(Vector2 pixels) => new() { Kind = Kinds.PointerReleased, Pixels = pixels };

    /// <summary>Positive notches scroll towards the start of a list.</summary>
    public static InputEvent WheelTurned(float notches) => new() { Kind = Kinds.WheelTurned, Notches = notches };

    /// <summary>Also for the repeats of a held key, which only a text field heeds.</summary>
    public static InputEvent KeyPressed(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        new() { Kind = Kinds.KeyPressed, Key = key, Modifiers = modifiers };

    public static InputEvent KeyReleased(Key key) => new() { Kind = Kinds.KeyReleased, Key = key };

    public static InputEvent TextTyped(string text) => new() { Kind = Kinds.TextTyped, Text = text };
}
