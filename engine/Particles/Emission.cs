namespace Reefrise.Engine;

/// <summary>When an emitter's particles are born.</summary>
public enum Emission
{
    /// <summary>All once, when the effect starts.</summary>
    Burst,

    /// <summary>One after another until the effect is stopped.</summary>
    Stream,

    /// <summary>All at the start, to stay until the effect is stopped. Their curves repeat with each life.</summary>
    Steady,
}
