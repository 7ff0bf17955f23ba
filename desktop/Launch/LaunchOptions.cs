namespace Reefrise.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataDirectory, (int Width, int Height) Size, bool Fullscreen, int? Seed);
