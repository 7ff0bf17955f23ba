using static Reefrise.Theme.EffectColors;
using static Reefrise.Theme.Sparks;

namespace Reefrise.Theme;

/// <summary>
/// The game's ready-made effects. Each is drawn for a subject 200 units wide, such as a slot or a fish facing right;
/// <c>.Spanning(width)</c> fits it to another, in the interface or the arena. This file has those of the interface.
/// </summary>
public static partial class Effects
{
    /// <summary>Effects are drawn for a subject this wide.</summary>
    public const float SubjectWidth = 200;

    public static ParticleEffect MergeBurst() => Of(
        Rays(Sunlight, 400),
        Flash(Color.White, 300),
        Ring(Color.White, 300),
        Ring(Gold, 240, delay: 0.1f),
        Streaks(Sunlight, 10, 150),
        Bubbles(8, 34, 140),
        Stars(9, 52, 170),
        Afterglow(7, 48, 130));

    public static ParticleEffect Confetti() => Of(
        Flash(Color.White, 260),
        Scraps("effects/confetti", 34, 30),
        Scraps("effects/streamer", 11, 44),
        Stars(5, 40, 150));

    /// <summary>Confetti that keeps falling through an area, for a victory or a new fish.</summary>
    public static ParticleEffect ConfettiRain(Vector2 area)
    {
        var scraps = Scraps("effects/confetti", 60, 32) with
        {
            Emission = Emission.Stream,
            Life = (4.5f, 4.5f),
            Origin = new Vector2(0, (area.Y / 2) + 40),
            Area = area with
            {
                Y = 0,
            },
            Heading = (255, 285),
            Speed = (area.Y / 5.5f, area.Y / 3.5f),
            Drag = 0,
            Lift = 0,
            Sway = 24,
        };
        return Of(scraps, scraps with { Sprite = "effects/streamer", Count = 17, Size = (40, 58) });
    }

    /// <summary>The burst on an upgrade card as it is taken.</summary>
    public static ParticleEffect CardChosen() => Of(
        Flash(Color.White, 380), Ring(Gold, 380), Streaks(Color.White, 12, 200), Stars(12, 56, 240), Afterglow(10, 56, 190));

    /// <summary>Turning sunbeams and glints, to go behind a chest or a prize. It plays until stopped.</summary>
    public static ParticleEffect ChestGlow() => Of(
        Aura(Gold, 330, period: 1.6f),
        Aura(Sunlight, 380, period: 2.4f) with { Sprite = "effects/rays", Spin = (22, 22) },
        Twinkles(5, 46, Vector2.Zero) with { Radius = (95, 140) });

    /// <summary>Glints on anything precious, until stopped.</summary>
    public static ParticleEffect Sparkles() => Sparkles(new Vector2(SubjectWidth), count: 5);

    /// <inheritdoc cref="Sparkles()"/>
    public static ParticleEffect Sparkles(Vector2 area, int count) => Of(Twinkles(count, 46, area));

    /// <summary>Coins and glints that rise through an area while the fish earn more, until stopped.</summary>
    public static ParticleEffect GoldShower(Vector2 area) => Of(
        Drifting("icons/coin", 14, area, seconds: 3) with
        {
            Size = (30, 48),
            Turn = (-20, 20),
            Growth = Envelope.InOut(0.1f, 0.8f),
            Opacity = Envelope.Constant,
        },
        Twinkles(12, 46, area));

    /// <summary>The highlight that sweeps along the experience bar. Its owner moves it.</summary>
    public static Image ExperienceShine() => new("effects/shine");

    /// <summary>Bubbles that rise through an area for ever.</summary>
    public static ParticleEffect AmbientBubbles(Vector2 area, int count = 24) =>
        Of(Drifting("effects/bubble", count, area, seconds: 9) with { Size = (12, 40), Colors = [Color.White.WithAlpha(0.6f)] })
            .Set(effect => effect.StartsFull = true);

    /// <summary>Adds an effect to <paramref name="parent"/> at a point in world units, and destroys it after a time.</summary>
    public static T ShowAt<T>(this T effect, Node parent, Vector2 position, float seconds) where T : Node
    {
        parent.Add(effect);
        effect.Position = position;
        effect.DestroyAfter(seconds);
        return effect;
    }

    private static ParticleEffect Of(params Emitter[] emitters) => new ParticleEffect(emitters).Sized(SubjectWidth);

    private static Emitter Scraps(Sprite sprite, int count, float size) => new(sprite)
    {
        Count = count,
        Life = (1.2f, 1.9f),
        Heading = (20, 160),
        Speed = (350, 1050),
        Drag = 3.6f,
        Lift = -560,
        Sway = 9,
        Size = (size * 0.7f, size),
        Turn = (0, 360),
        Spin = (-240, 240),
        Tumbles = true,
        Opacity = Envelope.Out(0.75f),
        Colors = Party,
    };

    private static Emitter Drifting(Sprite sprite, int count, Vector2 area, float seconds) => new(sprite)
    {
        Emission = Emission.Stream,
        Count = count,
        Life = (seconds * 0.7f, seconds),
        Sway = 7,
        Opacity = Envelope.InOut(0.1f, 0.75f),
        Origin = new Vector2(0, -area.Y * 0.3f),
        Area = area with { Y = area.Y * 0.4f },
        Heading = (88, 92),
        Speed = (area.Y * 0.4f / seconds, area.Y * 0.7f / seconds),
    };
}
