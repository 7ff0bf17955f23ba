namespace Reefrise.Battle;

/// <summary>The chunks that a dying fish leaves. It goes with the last of them.</summary>
public sealed class ListMeat : Component
{
    private const int ExtraHealth = 40;

    public List<Meat> meatList => field ??= [.. Node.FindAll<Meat>()];

    public float speed { get; init; } = 2;

    public int heathValue { get; init; } = 20;

    /// <summary>Sends each chunk off into a sector of its own.</summary>
    public void OnInstantiate(int currentLevel)
    {
        Node.SetScale(1 + (2 * currentLevel / 10f));
        var sector = 360f / meatList.Count;
        foreach (var (index, meat) in meatList.Index())
        {
            meat.HealthValue = (((currentLevel / 2) + 1) * heathValue) + ExtraHealth;
            meat.OriginSpeed = speed;
            meat.Direction = Geometry.Direction(App.Random.Range(index * sector, (index + 1) * sector));
            meat.Move();
        }
    }

    public void OnFoodEaten(Meat meat)
    {
        meatList.Remove(meat);
        if (meatList.Count == 0)
        {
            Node.Destroy();
        }
    }
}
