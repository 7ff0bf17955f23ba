namespace Reefrise.Battle;

/// <summary>The draw orders within the arena. Fish and effects lie at 0.</summary>
internal static class ArenaLayers
{
    public const int Scenery = -20;
    public const int Pickups = -10;
    public const int Hits = 5;
    public const int NamePlates = 10;
    public const int OwnPlate = 11;
    public const int Pointers = 20;
    public const int Texts = 30;
}
