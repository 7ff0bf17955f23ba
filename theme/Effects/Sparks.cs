/*
 * Builds the emitters that the effects in Effects are put together from. Each call returns a new
 * Emitter and keeps no state here, so a caller may adapt the result with a further "with". Spray
 * sets the throw that Stars, Streaks and Bubbles start from, and Twinkles is what Afterglow starts
 * from; these override only the properties they name, so a change to either base reaches them
 * through all the rest. Sizes and reaches are in the units of the effect's subject, which Effects
 * takes to be 200 wide.
 */
namespace Reefrise.Theme;

/// <summary>The emitters that many effects are made of.</summary>
internal static class Sparks
{
    /// <summary>
    /// Both ends of Life and of Size are equal, so neither varies: it lasts 0.4 seconds at the size
    /// given.
    /// </summary>
    public static Emitter Flash(Color color, float size) => new("effects/glow")
    {
        Life = (0.4f, 0.4f),
        Size = (size, size),
        Growth = Envelope.From(0.4f, 0.3f),
        Opacity = Envelope.Out(0.2f),
        Colors = [color],
    };

    /// <summary>
    /// The delay lets rings follow one another. In MergeBurst the white ring ends at 0.45 seconds,
    /// and the gold one, delayed by 0.1, at 0.55.
    /// </summary>
    public static Emitter Ring(Color color, float size, float delay = 0) => new("effects/ring")
    {
        Life = (0.45f, 0.45f),
        Delay = (delay, delay),
        Size = (size, size),
        Colors = [color],
        Growth = Envelope.From(0.25f),
        Opacity = Envelope.Out(0.35f),
    };

    /// <summary>Sunbeams that flare up and turn.</summary>
    public static Emitter Rays(Color color, float size) => new("effects/rays")
    {
        Life = (0.8f, 0.8f),
        Size = (size, size),
        Spin = (50, 50),
        Colors = [color],
        Growth = Envelope.From(0.3f, 0.3f),
        Opacity = Envelope.InOut(0.1f, 0.4f),
    };

    /// <summary>A glow that stays and breathes.</summary>
    public static Emitter Aura(Color color, float size, float period) => new("effects/glow")
    {
        Emission = Emission.Steady,
        Life = (period, period),
        Size = (size, size),
        Colors = [color],
        Growth = Envelope.Pulse(0.9f),
        Opacity = Envelope.Pulse(0.7f),
    };

    /// <summary>Things thrown outwards, which the water stops at about <paramref name="reach"/>.</summary>
    public static Emitter Spray(Sprite sprite, int count, float size, float reach) => new(sprite)
    {
        Count = count,
        Life = (0.5f, 0.8f),
        Radius = (reach * 0.15f, reach * 0.25f),
        Speed = (reach * 2.6f, reach * 4.4f),
        Drag = 5,
        Size = (size * 0.6f, size),
        Growth = new Envelope(0.4f, 0.15f, 0.55f, 0),
        Opacity = Envelope.Constant,
    };

    /// <summary>
    /// Radius, Speed and Drag stay those of Spray, so a reach of 170 starts the stars 25.5 to 42.5
    /// from the middle at speeds of 442 to 748. The negative Lift draws them down, against the
    /// positive one that raises Bubbles.
    /// </summary>
    public static Emitter Stars(int count, float size, float reach) =>
        Spray("effects/star", count, size, reach) with { Turn = (0, 72), Spin = (-260, 260), Lift = -160 };

    /// <summary>
    /// The length comes from the reach, not from a size of its own: a reach of 150 gives sizes from
    /// 49.5 to 82.5. Spray is handed 1.2 times the reach, here 180, for a faster start, as the life
    /// set below is shorter than Spray's.
    /// </summary>
    public static Emitter Streaks(Color color, int count, float reach) =>
        Spray("effects/streak", count, reach * 0.55f, reach * 1.2f) with
        {
            Life = (0.3f, 0.42f),
            FacesHeading = true,
            Colors = [color],
        };

    /// <summary>
    /// These outlive the rest of a Spray, so once Drag has slowed the throw, Lift has time to carry
    /// them upwards. Size is set again for a wider spread: 34 gives 13.6 to 34, where Spray would
    /// begin at 20.4.
    /// </summary>
    public static Emitter Bubbles(int count, float size, float reach) =>
        Spray("effects/bubble", count, size, reach) with
        {
            Life = (0.7f, 1.3f),
            Size = (size * 0.4f, size),
            Lift = 380,
            Sway = 5,
            Growth = Envelope.From(0.4f, 0.2f),
            Opacity = Envelope.Out(0.7f),
        };

    /// <summary>Glints that come and go within a box.</summary>
    public static Emitter Twinkles(int count, float size, Vector2 area) => new("effects/sparkle")
    {
        Emission = Emission.Stream,
        Count = count,
        Life = (0.7f, 1.1f),
        Area = area,
        Size = (size * 0.55f, size),
        Spin = (-40, 40),
        Growth = Envelope.InOut(0.4f, 0.45f),
        Opacity = Envelope.Constant,
        Colors = EffectColors.Glitter,
    };

    /// <summary>Glints that follow a burst for a moment.</summary>
    public static Emitter Afterglow(int count, float size, float reach) => Twinkles(count, size, Vector2.Zero) with
    {
        Emission = Emission.Burst,
        Delay = (0.1f, 0.45f),
        Life = (0.4f, 0.6f),
        Radius = (reach * 0.5f, reach),
    };

    /// <summary>Things that float up from a fish.</summary>
    public static Emitter Rising(Sprite sprite, int count, float size, float speed) => new(sprite)
    {
        Count = count,
        Life = (0.7f, 0.9f),
        Delay = (0, 0.45f),
        Origin = new Vector2(0, -35),
        Area = new Vector2(0, 50),
        Radius = (70, 115),
        Lift = speed * 3,
        Drag = 1,
        Size = (size * 0.65f, size),
        Growth = Envelope.From(0, 0.2f),
    };
}
