namespace Reefrise.Desktop;

/// <summary>
/// The window's size before the display's scale: what <c>--size</c> asks for and what the player's resizing leaves. It is
/// kept in fractions, so that trips between displays of different scales do not make the window creep.
/// </summary>
public sealed class LogicalSize((int Width, int Height) size)
{
    private (float Width, float Height) sides = size;

    /// <summary>The window's size at that scale, in the units that the system sizes windows in.</summary>
    public (int Width, int Height) At(float scale) =>
        ((int)MathF.Round(sides.Width * scale), (int)MathF.Round(sides.Height * scale));

    /// <summary>The same, but made smaller, in its own shape, where it would not fit into the room that a display has.</summary>
    public (int Width, int Height) At(float scale, (int Width, int Height) room)
    {
        var (width, height) = At(scale);
        var shrink = MathF.Min(1, MathF.Min((float)room.Width / width, (float)room.Height / height));
        return shrink < 1 ? ((int)MathF.Round(width * shrink), (int)MathF.Round(height * shrink)) : (width, height);
    }

    /// <summary>Takes the size that the window was given at that scale, unless it is the one this would have given.</summary>
    public void Take((int Width, int Height) window, float scale)
    {
        if (window != At(scale))
        {
            sides = (window.Width / scale, window.Height / scale);
        }
    }
}
