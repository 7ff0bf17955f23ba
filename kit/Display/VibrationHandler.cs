namespace Reefrise.Kit;

/// <summary>Does nothing: vibration is the sound manager's.</summary>
public sealed class VibrationHandler : Component;
