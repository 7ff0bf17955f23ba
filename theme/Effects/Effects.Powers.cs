using static Reefrise.Theme.EffectColors;
using static Reefrise.Theme.Sparks;

namespace Reefrise.Theme;

// What a fish wears while a power lasts: effects that play until they are stopped or hidden.
public static partial class Effects
{
    private static readonly Vector2 Tail = new(-85, 0);

    /// <summary>A bubble around the fish; it goes in front.</summary>
    public static ParticleEffect Shield() => Of(
        Aura(Color.White, 270, period: 1.1f) with
        {
            Sprite = "effects/shield",
            Growth = Envelope.Pulse(0.96f),
            Opacity = Envelope.Pulse(0.85f),
        },
        Twinkles(3, 34, Vector2.Zero) with { Radius = (118, 128), Colors = [Color.White] });

    /// <summary>Bubbles and speed lines. It goes behind the fish and turns with it.</summary>
    public static ParticleEffect BoostTrail() => Of(SpeedLines(Color.White.WithAlpha(0.8f)), Wake("effects/bubble", 22, 34));

    /// <summary>A golden whirl with a wake of bolts; it goes behind the fish.</summary>
    public static ParticleEffect FreeBoost() => Of(
        Aura(Sunlight, 300, period: 0.4f),
        Aura(Gold, 250, period: 0.4f) with { Sprite = "effects/swirl", Spin = (520, 520), Opacity = Envelope.Constant },
        Wake("effects/glow", 14, 110) with { Origin = Vector2.Zero, Growth = Envelope.Out(0.1f), Colors = [Flame, Gold] },
        Wake("effects/bolt", 7, 50) with { Origin = Vector2.Zero, Area = new Vector2(150, 130), Turn = (-20, 20) },
        Wake("effects/sparkle", 10, 32) with { Origin = Vector2.Zero, Area = new Vector2(150, 110), Colors = Glitter });

    /// <summary>A saw of flames; it goes behind the fish.</summary>
    public static ParticleEffect Destroyer() => Of(
        Aura(Rage, 330, period: 0.5f),
        Aura(Color.White, 290, period: 0.5f) with { Sprite = "effects/blaze", Spin = (-200, -200), Opacity = Envelope.Constant },
        Streaks(Gold, 8, 70) with { Emission = Emission.Stream, Radius = (110, 125) });

    /// <summary>Green crosses that float up; it goes in front of the fish.</summary>
    public static ParticleEffect Healing() => Of(
        Ring(Life, 280) with
        {
            Emission = Emission.Stream,
            Life = (1, 1),
            Growth = Envelope.From(0.55f),
            Opacity = Envelope.InOut(0.2f, 0.3f),
        },
        Rising("effects/cross", 6, 36, 80) with { Emission = Emission.Stream, Life = (1, 1.2f) },
        Twinkles(4, 28, new Vector2(220, 170)) with { Colors = [Color.White, Life] });

    /// <summary>The halo of a fish that has far outgrown its start; it goes behind the fish.</summary>
    public static ParticleEffect Evolution() => Of(
        Aura(Magic.WithAlpha(0.8f), 310, period: 1.8f),
        Aura(Sunlight.WithAlpha(0.7f), 330, period: 2.6f) with { Sprite = "effects/rays", Spin = (-18, -18) },
        Twinkles(7, 34, Vector2.Zero) with { Radius = (80, 125), Lift = 50, Trails = true, Colors = [Color.White, Magic, Gold] });

    private static Emitter Wake(Sprite sprite, int count, float size) => new(sprite)
    {
        Emission = Emission.Stream,
        Count = count,
        Life = (0.45f, 0.75f),
        Origin = Tail,
        Area = new Vector2(20, 60),
        Trails = true,
        Heading = (150, 210),
        Speed = (80, 340),
        Drag = 2,
        Size = (size * 0.35f, size),
        Growth = Envelope.From(0.4f, 0.3f),
    };

    private static Emitter SpeedLines(Color color) => new("effects/speed-line")
    {
        Emission = Emission.Stream,
        Count = 6,
        Life = (0.26f, 0.34f),
        Origin = Tail,
        Area = new Vector2(60, 130),
        Heading = (180, 180),
        Speed = (320, 480),
        Size = (110, 190),
        Opacity = Envelope.InOut(0.25f, 0.4f),
        Colors = [color],
    };
}
