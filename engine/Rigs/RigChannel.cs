namespace Reefrise.Engine;

/// <summary>What an animation can move on a bone. Each counts from the rest pose, so 0 always means "as drawn".</summary>
internal enum RigChannel
{
    X,
    Y,

    /// <summary>Degrees about the bone's pivot.</summary>
    Turn,

    /// <summary>Added to a scale of 1.</summary>
    Widen,

    /// <inheritdoc cref="Widen"/>
    Heighten,

    /// <summary>1 is invisible.</summary>
    Fade,

    /// <summary>On the root only: the strength of the wave that runs down the spine.</summary>
    Wave,

    /// <summary>On the root only: degrees by which the rear end curls up.</summary>
    Curl,

    /// <summary>On the root only: how much the front end swells.</summary>
    Swell,
}
