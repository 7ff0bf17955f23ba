namespace Reefrise.Battle;

/// <summary>The layers of the arena's colliders. Sensors, items and pearls stay on the default one.</summary>
public static class PhysicsLayers
{
    public const int Player = 1 << 1;
    public const int AIFish = 1 << 2;
    public const int Food = 1 << 3;
    public const int Fish = Player | AIFish;
    public const int Edible = Fish | Food;
}
