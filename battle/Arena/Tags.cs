namespace Reefrise.Battle;

/// <summary>What a collider in the arena belongs to.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string FishAI = "FishAI";
    public const string Food = "Food";
    public const string Meat = "Meat";
}

/// <summary>The layers of the arena's colliders. Sensors, items and pearls stay on the default one.</summary>
public static class PhysicsLayers
{
    public const int Player = 1 << 1;
    public const int AIFish = 1 << 2;
    public const int Food = 1 << 3;
    public const int Fish = Player | AIFish;
    public const int Edible = Fish | Food;
}
