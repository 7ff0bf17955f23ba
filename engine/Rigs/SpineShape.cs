namespace Reefrise.Engine;

/// <summary>How a creature that faces right bends. Lengths are units of the drawing.</summary>
/// <param name="Neck">The place, from the drawing's centre, before which nothing bends.</param>
/// <param name="Degrees">The wave's swing at the rear end.</param>
/// <param name="Seconds">The time of one wave.</param>
internal sealed record SpineShape(float Neck, float Degrees, float Wavelength, float Seconds);
