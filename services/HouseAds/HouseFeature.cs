namespace Reefrise.Services;

/// <summary>A part of the game that opens only some way into it, so that a card about it waits until then.</summary>
public enum HouseFeature
{
    None,
    Wheel,
    Missions,
    Calendar,
}
