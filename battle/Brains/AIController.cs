namespace Reefrise.Battle;

/// <summary>What the tasks of one computer fish know together.</summary>
public sealed class AIController : Component
{
    /// <summary>The fish that this one chases, flees or compares itself with. It may have been destroyed since.</summary>
    public AttackAbleFish? Target { get; set; }

    public Food? FoodTarget { get; private set; }

    public void GetRandomFood() => FoodTarget = SpawnManager.Instance.GetRandomFood();

    public void ResetData() => Target = null;
}
