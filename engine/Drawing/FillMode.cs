namespace Reefrise.Engine;

/// <summary>Where a partly filled <see cref="Image"/> starts.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
