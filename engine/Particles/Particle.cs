namespace Reefrise.Engine;

/// <summary>How one particle looks at one age. It follows from the emitter and a seed alone, so nothing is simulated.</summary>
internal readonly record struct Particle(Matrix3x2 Place, float Opacity)
{
    private const float SwaysPerSecond = 0.8f;
    private const float FlipsPerSecond = 1.7f;

    /// <summary>A share from 0 to 1 for each number, far from those of its neighbours: steps of the golden ratio.</summary>
    public static float Shuffled(long number) => (float)(Math.Abs(number) * 0.6180339887 % 1);

    /// <summary>The particle with this number in order of birth; null once its life is over.</summary>
    public static Particle? At(Emitter emitter, long number, uint seed, float age)
    {
        var chance = new Scatter(Scatter.Mix(seed, (uint)number));
        var share = age / chance.Next(emitter.Life);
        if (share >= 1 && emitter.Emission != Emission.Steady)
        {
            return null;
        }

        // A burst covers its fan in order; a stream that did so would be seen to sweep it.
        var fan = emitter.Emission == Emission.Stream ? Shuffled(number) : (number + chance.Next((0.2f, 0.8f))) / emitter.Count;
        var heading = float.Lerp(emitter.Heading.From, emitter.Heading.To, fan);
        var coasted = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
        var lifted = emitter.Drag > 0 ? (age - coasted) / emitter.Drag : age * age / 2;
        var beat = (chance.Next() + (age * chance.Next((0.7f, 1.3f)))) * MathF.Tau;

        var position = emitter.Origin + (emitter.Area / 2 * new Vector2(chance.NextSigned(), chance.NextSigned()))
            + (Geometry.Direction(heading) * (chance.Next(emitter.Radius) + (chance.Next(emitter.Speed) * coasted)))
            + new Vector2(emitter.Sway * MathF.Sin(beat * SwaysPerSecond), emitter.Lift * lifted);
        var turn = (emitter.FacesHeading ? heading : 0) + chance.Next(emitter.Turn) + (chance.Next(emitter.Spin) * age);
        var size = chance.Next(emitter.Size) * emitter.Growth.At(share % 1);
        var flip = emitter.Tumbles ? MathF.Cos(beat * FlipsPerSecond) : 1;
        return new Particle(Geometry.Compose(position, turn, new Vector2(size, size * flip)), emitter.Opacity.At(share % 1));
    }
}
