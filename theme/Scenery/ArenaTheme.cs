namespace Reefrise.Theme;

/// <summary>The waters in which a battle can take place.</summary>
public enum ArenaTheme
{
    Reef,
    Kelp,
    Wreck,
}
