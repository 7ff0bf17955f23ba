namespace Reefrise.Battle;

/// <summary>Marks the player's fish in a scene with the scripted intro.</summary>
public sealed class PlayerTutorial : Component;
