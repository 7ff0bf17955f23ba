/*
 * Renders small sound recipes and checks their pitch, their looping and the refusal of faulty
 * ones. Render writes the recipe as a content file in a temporary folder, lets a Synthesiser read
 * it through a ContentFolder, and returns the Recording. The first two tests measure its frames,
 * while the last expects a ContentException that names the file and the fault.
 */
namespace Reefrise.Tests.Engine;

public sealed class SynthesiserTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("reefrise-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("Sine", "A4", 440)]
    [InlineData("Saw", "Bb2", 116.54f)]
    [InlineData("Square", "F#5", 739.99f)]
    [InlineData("Pluck", "C5", 523.25f)]
    public void Notes_are_in_tune(string wave, string note, float hertz)
    {
        // The band filter sits at the note's own frequency, to favour the fundamental over the
        // overtones. The cast to int keeps a culture's decimal sign out of the JSON.
        var frames = Render($$"""
            { "tracks": [{ "notes": ["{{note}}"], "room": 0, "layers": [
                { "wave": "{{wave}}", "decay": 3, "filter": { "kind": "Band", "hertz": {{(int)hertz}}, "q": 3 } }] }] }
            """).Frames();

        // Collects the frames where the wave rises through zero, once a cycle for a clean tone,
        // leaving out the start of the note.
        var rises = Enumerable.Range(4000, 30000).Where(i => frames[i].X <= 0 && frames[i + 1].X > 0).ToList();

        // The first and last of n rises span n - 1 cycles. The tolerance is a thousandth, 0.44 Hz
        // at A4, where a semitone is about 6 percent.
        Assert.Equal(hertz, (rises.Count - 1f) * Mixer.SampleRate / (rises[^1] - rises[0]), hertz / 1000);
    }

    [Fact]
    public void A_note_held_over_the_end_of_a_loop_rings_on_at_its_start()
    {
        // Three rests of two half-beat steps fill three beats, and the note with its hold fills
        // the fourth, so its release can only sound past the loop's end.
        var frames = Render("""
            { "loopBeats": 4, "tracks": [{ "step": 0.5, "room": 0, "phrases": { "rest": ". ." }, "notes": ["rest*3 | Bb2 -"],
                "layers": [{ "sustain": 1, "release": 0.5 }] }] }
            """).Frames();

        Assert.Equal(4 * Mixer.SampleRate, frames.Length);
        // The half-second release wraps into the first second, and the note starts at the third,
        // so nothing may sound between.
        Assert.Equal(0, frames[Mixer.SampleRate..(3 * Mixer.SampleRate)].Peak());
        Assert.Equal(frames[^500..].Peak(), frames[..500].Peak(), 0.005f);
        // Two copies end to end put the loop's seam inside the measured stretch.
        Assert.InRange(Listening.LargestJump([.. frames, .. frames]), 0, 0.01f);
    }

    /// <summary>
    /// Some faults lie in how values combine: a phrase that contains itself, three steps in a loop
    /// of four beats, or six rests of four beats at tempo 1, which push one note 24 beats out.
    /// </summary>
    [Theory]
    [InlineData("""{ "tracks": [{ "instrument": "tuba" }] }""", "tuba")]
    [InlineData("""{ "tracks": [{ "layers": [{}], "notes": ["C4 H4"] }] }""", "H4")]
    [InlineData("""{ "tracks": [{ "layers": [{}], "phrases": { "again": "x again" }, "notes": ["again"] }] }""", "again")]
    [InlineData("""{ "loopBeats": 4, "tracks": [{ "layers": [{}], "step": 1, "notes": ["x x x"] }] }""", "3 steps")]
    [InlineData("""{ "tracks": [{ "layers": [{ "gain": 0 }] }] }""", "no usable sound")]
    [InlineData("""{ "roomSeconds": 5000, "tracks": [{ "layers": [{}], "notes": ["C4"] }] }""", "roomSeconds")]
    [InlineData("""{ "roomSeconds": -1, "tracks": [{ "layers": [{}], "notes": ["C4"] }] }""", "roomSeconds")]
    [InlineData("""{ "tempo": 1, "tracks": [{ "step": 4, "layers": [{}], "phrases": { "rest": ". ." }, "notes": ["rest*3 | C4"] }] }""", "longer than")]
    [InlineData("""{ "tracks": [null] }""", "$.tracks[0]")]
    [InlineData("""{ "tracks": [{ "layers": [null] }] }""", "$.tracks[0].layers[0]")]
    [InlineData("""{ "tracks": [{ "layers": [{}], "notes": [null] }] }""", "$.tracks[0].notes[0]")]
    [InlineData("""{ "tracks": [{ "layers": [{}], "step": -0.1, "notes": ["C4 C4"] }] }""", "tracks[0].step")]
    [InlineData("""{ "tempo": -60, "tracks": [{ "layers": [{}], "notes": ["C4 C4"] }] }""", "tempo")]
    [InlineData("""{ "loopBeats": -4, "tracks": [{ "layers": [{}], "step": 1, "notes": ["x x"] }] }""", "loopBeats")]
    [InlineData("""{ "tracks": [{ "layers": [{ "decay": -1 }], "notes": ["C4"] }] }""", "tracks[0].layers[0].decay")]
    [InlineData("""{ "tracks": [{ "layers": [{ "release": -1 }], "notes": ["C4"] }] }""", "tracks[0].layers[0].release")]
    public void A_bad_recipe_is_refused_by_file_and_fault(string recipe, string fault)
    {
        var error = Assert.Throws<ContentException>(() => Render(recipe));

        Assert.Contains("sound/trial.json", error.Message);
        Assert.Contains(fault, error.Message);
    }

    private Recording Render(string recipe)
    {
        var sound = folder.CreateSubdirectory("sound").FullName;
        // With no instruments defined, "tuba" is unknown and the other recipes have to bring their
        // own layers.
        File.WriteAllText(Path.Combine(sound, "instruments.json"), "{}");
        File.WriteAllText(Path.Combine(sound, "trial.json"), recipe);
        return new Synthesiser(new ContentFolder(folder.FullName)).Render("trial");
    }
}
