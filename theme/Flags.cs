namespace Reefrise.Theme;

/// <summary>The drawings of content/art/flags, found by the names of an enumeration of countries.</summary>
public static class Flags
{
    public static Sprite Of<T>(T flag) where T : struct, Enum => $"flags/{flag.ToString().ToLowerInvariant()}";

    /// <summary>Every flag, in the order of the values.</summary>
    public static Sprite[] All<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Select(Of)];
}
