namespace Reefrise.Engine;

/// <summary>The game's one source of chance. Every draw accepts an inverted range.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 to 1.</summary>
    public float Value => random.NextSingle();

    public float Range(float from, float to) => from + ((to - from) * Value);

    /// <summary>
    /// A whole number from <paramref name="from"/> towards <paramref name="before"/>, which is drawn only if they are equal.
    /// </summary>
    public int Range(int from, int before) => from <= before ? random.Next(from, before) : random.Next(before, from) + 1;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector2 PointIn(Rect area) => new(Range(area.Min.X, area.Max.X), Range(area.Min.Y, area.Max.Y));

    public Vector2 InsideUnitCircle() => Geometry.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);
}
