using static Reefrise.Theme.EffectColors;
using static Reefrise.Theme.Sparks;

namespace Reefrise.Theme;

// Bites, deaths and growth: effects that play once.
public static partial class Effects
{
    /// <summary>The animation of <see cref="Bite"/> for a hit.</summary>
    public const string BiteAttack = "attack";

    /// <summary>The animation of <see cref="Bite"/> for a kill.</summary>
    public const string BiteFinishOff = "finishOff";

    private const float JawsSize = 150;

    /// <summary>A pair of jaws that snap shut and vanish. They start with <paramref name="animation"/>.</summary>
    public static Rig Bite(string animation = BiteAttack) =>
        new Rig("bite", "bite").Sized(SubjectWidth, JawsSize).Set(jaws => jaws.Play(animation));

    public static ParticleEffect HitStar() => Of(
        Spray("effects/chip", 7, 26, 115) with { Life = (0.3f, 0.45f), FacesHeading = true },
        Bubbles(4, 20, 80),
        new Emitter("effects/hit")
        {
            Life = (0.28f, 0.28f),
            Area = new Vector2(40),
            Size = (105, 125),
            Turn = (0, 360),
            Growth = new Envelope(0.4f, 0.25f, 0.55f, 0.2f),
            Opacity = Envelope.Out(0.8f),
        });

    /// <summary>A cartoon cloud, out of which a fishbone sinks.</summary>
    public static ParticleEffect DeathPuff() => Of(
        Ring(Color.White, 320),
        new Emitter("effects/fishbone")
        {
            Life = (1.5f, 1.5f),
            Delay = (0.12f, 0.12f),
            Size = (120, 120),
            Lift = -110,
            Drag = 1,
            Sway = 7,
            Turn = (-10, 10),
            Spin = (-30, 30),
        },
        Spray("effects/puff", 8, 110, 95) with { Life = (0.5f, 0.75f), Turn = (-25, 25), Spin = (-50, 50), Lift = 120 },
        Spray("effects/puff", 1, 170, 0) with { Life = (0.42f, 0.42f) },
        Bubbles(12, 32, 150),
        Stars(4, 36, 160));

    public static ParticleEffect Splat() => Splash(Coral, 270);

    public static ParticleEffect FoodSplat() => Splash(Gold, 170);

    public static ParticleEffect LevelUp() => Of(
        Rays(Sunlight.WithAlpha(0.6f), 380),
        Ring(Gold, 340),
        Ring(Color.White, 280, delay: 0.14f),
        Rising("effects/arrow", 6, 44, 160),
        Stars(10, 38, 190),
        Afterglow(8, 40, 140));

    /// <summary>Power that gathers in a fish and bursts out, when it has been given an upgrade.</summary>
    public static ParticleEffect Upgrade() => Of(
        Streaks(Aqua, 12, 130) with { Radius = (170, 200), Speed = (-700, -560), Turn = (180, 180) },
        Flash(Aqua.WithAlpha(0.6f), 300) with { Delay = (0.25f, 0.25f) },
        Ring(Aqua, 320, delay: 0.28f),
        Afterglow(12, 46, 140) with { Delay = (0.3f, 0.7f), Lift = 200, Colors = [Color.White, Aqua] });

    private static ParticleEffect Splash(Color color, float size) => Of(
        new Emitter("effects/splat")
        {
            Life = (0.55f, 0.55f),
            Size = (size, size),
            Turn = (0, 360),
            Colors = [color],
            Growth = new Envelope(0.25f, 0.25f, 0.5f, 0),
            Opacity = Envelope.Out(0.85f),
        },
        Spray("effects/drop", 9, size * 0.2f, size * 0.8f) with { FacesHeading = true, Lift = -140, Colors = [color] },
        Bubbles(4, size * 0.14f, size * 0.5f));
}
