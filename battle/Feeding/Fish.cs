namespace Reefrise.Battle;

/// <summary>A simpler kind of fish, which swallows any other that has no more points, and grows with its own.</summary>
public class Fish : Component
{
    private const int MostPoints = 99999;
    private const float LeastStaminaShare = 0.1f;

    /// <summary>Passes the new count.</summary>
    public Signal<int> OnPointChange { get; } = new();

    /// <summary>0 once swallowed.</summary>
    public int Point { get; set; }

    public string Name { get; set; } = "";

    public int Score { get; set; }

    /// <summary>The score for each smaller fish that it meets.</summary>
    public int scoreRange { get; init; } = 50;

    /// <summary>The share of a prey's points that it gains.</summary>
    public float _tax { get; init; } = 0.75f;

    public FishMovement? fishMovement { get; init; }

    public FishAnim? fishAnim { get; init; }

    public bool IsDead { get; set; }

    public bool HasShield { get; set; }

    public Func<ParticleEffect> deadthEffect { get; init; } = Effects.DeathPuff;

    /// <summary>The seconds that growing and shrinking take.</summary>
    public float duration { get; init; } = 0.25f;

    public static float PointToSize(int point) => point switch
    {
        < 1000 => 1 + (point / 1000f),
        < 2000 => 2 + ((point - 1000) / 1000f),
        _ => 3 + (point / 100000f),
    };

    /// <summary>Drops last digits until no more than 10 is left.</summary>
    public static int InscreaSize(int point) => point <= 10 ? point : InscreaSize(point / 10);

    public void Combat(Fish fish)
    {
        if (Point >= fish.Point)
        {
            Swallow(fish);
            fish.OnSwallowed();
        }
    }

    public void Swallow(Fish fish)
    {
        if (fish.HasShield)
        {
            return;
        }

        Node.ScaleTo(PointToSize(Point + fish.Point), duration);
        fishAnim?.PlayAttack();
        AddBoostAmount(fish);
        Point = Math.Min(MostPoints, Point + (int)(_tax * fish.Point));
        OnPointChange.Raise(Point);
    }

    public void AddBoostAmount(Fish fish)
    {
        var share = Point == 0 || fish.Node.Get<Food>() is not null ? 0 : (float)fish.Point / Point;
        fishMovement?.AddBoostEnergy(MathF.Max(LeastStaminaShare, share));
    }

    public virtual void OnSwallowed()
    {
        if (!HasShield)
        {
            (IsDead, Point) = (true, 0);
            Node.ScaleTo(0, duration).Then(Node.Destroy);
        }
    }

    public void UpdateDisplay()
    {
        Node.ScaleTo(PointToSize(Point), duration);
        OnPointChange.Raise(Point);
    }

    public bool IsSwallowed() => Point <= 0;
}
