namespace Reefrise.Battle;

/// <summary>What any fish's bite sensor eats.</summary>
public interface IFood
{
    void OnBeEaten(AttackAbleFish fish);
}
