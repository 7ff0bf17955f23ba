namespace Reefrise.Theme;

/// <summary>
/// The painted layers behind a battle. They are laid out in the paintings' units, 3840 by 2160 around the centre.
/// </summary>
public static class ArenaScenery
{
    private const float UnitsPerWorldUnit = 48;
    private const float Surface = 1060;
    private const float SeaBed = -1090;

    // The nearest painting is only a strip along the floor.
    private const float NearCentre = -760;
    private const float ShareBehindSand = 0.05f;

    private static readonly Vector2 BubbleArea = new(4400, 2200);

    /// <summary>From far to near. Together they cover any view.</summary>
    public static SceneryLayer[] Layers(ArenaTheme theme) =>
    [
        Layer("Far", parallaxFactor: 0.8f,
        [
            Painting(theme, "far", resolution: 0.5f, isWater: true),
            .. Spread(count: 5, gap: 830, (x, _) => new LightShaft(x, Surface, length: 1150, slant: x / 110)),
        ]),
        Layer("Mid", parallaxFactor: 0.6f, [Painting(theme, "mid", resolution: 0.79f)]),
        Layer("Near", parallaxFactor: 0,
        [
            Painting(theme, "near", resolution: 1, isFloor: true).At(0, NearCentre),
            .. Spread(count: 12, gap: 410, (x, index) => Plant(x, index).Colored(PlantTint(theme))),
            Effects.AmbientBubbles(BubbleArea, count: 50).Faded(0.6f),
        ]),
    ];

    private static SceneryLayer Layer(string name, float parallaxFactor, Node[] content) =>
        new(name, parallaxFactor) { new Node("Painting").Scaled(1 / UnitsPerWorldUnit).Holding(content) };

    /// <param name="resolution">Pixels for each unit in a small window. A large one gets a step more.</param>
    private static Panorama Painting(ArenaTheme theme, string depth, float resolution, bool isWater = false, bool isFloor = false)
    {
        Sprite sprite = $"backdrops/{theme.ToString().ToLowerInvariant()}-{depth}";
        return new Panorama(sprite)
        {
            FixedResolution = () => resolution * (App.Screen.Height > 900 ? 1.26f : 1),
            ReachesUp = isWater,
            ReachesDown = isFloor,
            HiddenBelow = isFloor ? 0 : ShareBehindSand,
        }.Sized(sprite.Size.X, sprite.Size.Y);
    }

    private static IEnumerable<Node> Spread(int count, float gap, Func<float, int, Node> build) =>
        Enumerable.Range(0, count)
            .Select(index => build((index - ((count - 1) / 2f) + (0.25f * MathF.Sin(index * 5))) * gap, index));

    private static SwayingPlant Plant(float x, int index) => index % 3 == 1
        ? SwayingPlant.Kelp(x, SeaBed, height: 600 + (110 * MathF.Sin(index)))
        : SwayingPlant.Grass(x, SeaBed, height: 190 + (40 * MathF.Sin(index)));

    private static Color PlantTint(ArenaTheme theme) => theme switch
    {
        ArenaTheme.Reef => new Color(0.55f, 0.85f, 1),
        ArenaTheme.Kelp => new Color(0.9f, 0.82f, 0.62f),
        _ => new Color(0.8f, 0.55f, 1.1f),
    };
}
