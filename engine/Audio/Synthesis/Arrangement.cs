namespace Reefrise.Engine;

/// <summary>Spells a recipe out as the tones that make it up.</summary>
internal sealed class Arrangement(Recipe recipe, IReadOnlyDictionary<string, Layer[]> instruments, RandomSource random)
{
    // No player strikes twice alike, and music that does sounds like a machine.
    private const float Unevenness = 0.08f;

    /// <summary>In the order in which they start.</summary>
    /// <exception cref="FormatException">A track cannot be played as it is written.</exception>
    public List<Tone> Tones() => [.. recipe.Tracks.SelectMany(TonesOf).OrderBy(tone => tone.FirstFrame)];

    private IEnumerable<Tone> TonesOf(Track track, int index)
    {
        var score = new Score(track);
        var layers = LayersOf(track);
        var stepSeconds = track.Step * 60.0 / recipe.Tempo;
        var totalSteps = recipe.LoopBeats is { } beats ? (int)MathF.Round(beats / track.Step) : score.Steps;
        if (score.Steps == 0 || totalSteps % score.Steps != 0)
        {
            throw new FormatException($"the {score.Steps} steps of tracks[{index}] do not fill the loop's {totalSteps}");
        }

        return
            from lap in Enumerable.Range(0, totalSteps / score.Steps)
            from chord in score.Chords
            let step = lap * score.Steps + chord.Step
            let start = (step + (step % 2 * track.Swing)) * stepSeconds
            let force = track.Gain * chord.Force * (1 + random.Range(-Unevenness, Unevenness))
            from note in chord.Hertz.Index()
            from layer in layers
            select new Tone(track, layer, start + note.Index * track.Strum, (float)(chord.Steps * stepSeconds), note.Item, force);
    }

    private IReadOnlyList<Layer> LayersOf(Track track) => track.Instrument is { } name
        ? instruments.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument \"{name}\"")
        : track.Layers;
}
