namespace Reefrise.Engine;

/// <summary>The raw wave of a layer, before its filter and its envelope.</summary>
internal sealed class Oscillator(Layer layer, float noteHertz, RandomSource random)
{
    private readonly PluckedString? pluck = layer.Wave == Wave.Pluck ? new(layer.HertzAt(0, noteHertz), random) : null;

    // Phases are counted in turns.
    private float phase;
    private float modulatorPhase;

    public void Fill(Span<float> samples, float time)
    {
        var step = layer.HertzAt(time, noteHertz) / Mixer.SampleRate;
        var depth = layer.Fm?.DepthAt(time) ?? 0;
        var modulatorStep = step * (layer.Fm?.Ratio ?? 0);
        foreach (ref var sample in samples)
        {
            sample = pluck?.Next() ?? layer.Wave switch
            {
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
                Wave.Noise => random.Range(-1f, 1f),
                _ => Sine(depth == 0 ? phase : phase + depth * Sine(modulatorPhase)),
            };
            phase = Wrap(phase + step);
            modulatorPhase = Wrap(modulatorPhase + modulatorStep);
        }
    }

    private static float Wrap(float turns) => turns - MathF.Floor(turns);

    private static float Sine(float turns) => MathF.Sin(MathF.Tau * turns);

    // The jump is rounded off over two samples: a sharp one folds back as whistling that is out of tune.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
