namespace Reefrise.Battle;

/// <summary>What a collider in the arena belongs to.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string FishAI = "FishAI";
    public const string Food = "Food";
    public const string Meat = "Meat";
}
