namespace Reefrise.Theme;

/// <summary>The colours in which buttons, ribbons, tags and bars are drawn.</summary>
public enum Hue
{
    /// <summary>Green.</summary>
    Go,

    /// <summary>Yellow.</summary>
    Reward,

    /// <summary>Light blue.</summary>
    Neutral,

    /// <summary>Red.</summary>
    Danger,

    /// <summary>Grey.</summary>
    Locked,

    Purple,
    Orange,
    Navy,
}
