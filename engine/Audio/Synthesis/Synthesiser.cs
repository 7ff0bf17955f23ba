/*
 * Render reads a recipe, checks its numbers, has Arrangement spell it out as tones sorted by their
 * start, and sizes a recording from the last tone and the room, or from the loop. Perform then
 * mixes the tones block by block through Voice and Room, and Loudness.Set scales the finished sum.
 * The checks come first because Arrangement divides by the tempo and the step. One random source
 * with a fixed seed serves the arrangement and then the voices, so the order in which they draw
 * from it is part of the sound.
 */
namespace Reefrise.Engine;

/// <summary>Turns the recipes of content/sound into recordings; the same recipe always gives the same sound.</summary>
public sealed class Synthesiser(ContentFolder content)
{
    /// <summary>
    /// Sounding voices take turns at the shared random source once a block, so another size changes
    /// how noisy layers come out.
    /// </summary>
    private const int BlockFrames = 512;
    private const int ClosingFrames = Mixer.SampleRate / 20;

    // A one-shot's room is too faint to hear long before it has died away altogether.
    private const float AudibleShareOfRoom = 0.25f;

    // Far beyond any sound of the game, yet a recording of this length still fits in memory a few times over.
    private const float MostRoomSeconds = 10;
    private const int LongestSeconds = 180;

    /// <summary>
    /// Lazy also keeps an exception thrown while reading, so a wrong instruments file fails each
    /// later use as well.
    /// </summary>
    private readonly Lazy<Dictionary<string, Layer[]>> instruments =
        new(() => ReadInstruments(content));

    public static string FileOf(string name) => $"sound/{name}.json";

    /// <exception cref="ContentException">The recipe is missing or wrong.</exception>
    public Recording Render(string name)
    {
        try
        {
            return Render(content.ReadJson<Recipe>(FileOf(name)));
        }
        catch (FormatException error)
        {
            throw new ContentException(FileOf(name), error.Message, error);
        }
    }

    private Recording Render(Recipe recipe)
    {
        // As a negated range this refuses NaN too, which fails every comparison.
        if (recipe.RoomSeconds is not (>= 0 and <= MostRoomSeconds))
        {
            throw new FormatException($"roomSeconds must lie between 0 and {MostRoomSeconds}.");
        }

        Check(recipe.Tempo > 0, "tempo", "be above zero");
        Check(recipe.LoopBeats is null or > 0, "loopBeats", "be above zero");
        foreach (var (index, track) in recipe.Tracks.Index())
        {
            var place = $"tracks[{index}]";
            Check(track.Step > 0, $"{place}.step", "be above zero");
            Check(track.Swing >= 0 && track.Strum >= 0, $"{place}.swing and {place}.strum", "be zero or more");
            foreach (var (at, layer) in track.Layers.Index())
            {
                // Covers a track's own layers; ReadInstruments checks the shared ones.
                CheckTimes(layer, $"{place}.layers[{at}]");
            }
        }

        var random = new RandomSource(1);
        var tones = new Arrangement(recipe, instruments.Value, random).Tones();
        // This only sets how much of the tail is kept, 0.125 s of a one-shot's 0.5 s; the room
        // still dies away at the recipe's full length.
        var roomSeconds = recipe.RoomSeconds * (recipe.LoopBeats is null ? AudibleShareOfRoom : 1);
        // Without tones this gives 0, where Max alone would throw.
        var lastTone = tones.Select(tone => (double)tone.EndFrame).DefaultIfEmpty().Max();
        // Null for a one-shot; 16 beats at tempo 120 give 8 s.
        var loopSeconds = recipe.LoopBeats * 60.0 / recipe.Tempo;
        if (lastTone / Mixer.SampleRate + roomSeconds is not (>= 0 and <= LongestSeconds) || loopSeconds is not (null or (> 0 and <= LongestSeconds)))
        {
            throw new FormatException($"the sound would last longer than {LongestSeconds} s, or no time at all.");
        }

        var frames = (int)lastTone + (int)(roomSeconds * Mixer.SampleRate);
        var loopFrames = (int?)(loopSeconds * Mixer.SampleRate);
        var recording = new Recording(loopFrames ?? frames);
        Perform(new Queue<Tone>(tones), new Room(recipe.RoomSeconds), random, frames, recording);
        Loudness.Set(recording, recipe.Loudness);
        return recording;
    }

    private static Dictionary<string, Layer[]> ReadInstruments(ContentFolder content)
    {
        var file = FileOf("instruments");
        var instruments = content.ReadJson<Dictionary<string, Layer[]>>(file);
        try
        {
            foreach (var (name, layers) in instruments)
            {
                foreach (var (index, layer) in layers.Index())
                {
                    CheckTimes(layer, $"{name}[{index}]");
                }
            }
        }
        catch (FormatException error)
        {
            throw new ContentException(file, error.Message, error);
        }

        return instruments;
    }

    // A time of no length or less would make a level or a pitch that is not a number, or a note that ends before it starts.
    private static void CheckTimes(Layer layer, string place)
    {
        Check(layer.Delay >= 0, $"{place}.delay", "be zero or more");
        Check(layer.Attack > 0, $"{place}.attack", "be above zero");
        Check(layer.Decay > 0, $"{place}.decay", "be above zero");
        Check(layer.Release is null or > 0, $"{place}.release", "be above zero");
        Check(layer.Bend is null or { Seconds: > 0 } && layer.Fm is null or { Decay: > 0 }, $"{place}.bend and fm", "take some time");
        Check(layer.Filter is null or { Seconds: > 0, Hertz: > 0, To: null or > 0 }, $"{place}.filter", "have a frequency and a time above zero");
    }

    private static void Check(bool holds, string field, string demand)
    {
        if (!holds)
        {
            throw new FormatException($"at {field}: it must {demand}");
        }
    }

    private static void Perform(Queue<Tone> waiting, Room room, RandomSource random, int frames, Recording recording)
    {
        var voices = new List<Voice>();
        var direct = new Vector2[BlockFrames];
        var toRoom = new float[BlockFrames];
        for (var start = 0; start < frames; start += BlockFrames)
        {
            // The tones are sorted by FirstFrame, so the head of the queue is enough to look at.
            // One that starts at frame 700 joins in the block from 512, 188 frames in.
            while (waiting.TryPeek(out var next) && next.FirstFrame < start + BlockFrames)
            {
                voices.Add(new Voice(waiting.Dequeue(), random));
            }

            Array.Clear(direct);
            Array.Clear(toRoom);
            foreach (var voice in voices)
            {
                voice.AddTo(direct, toRoom, start);
            }

            voices.RemoveAll(static voice => voice.IsOver);
            for (var i = 0; i < BlockFrames && start + i < frames; i++)
            {
                // What still rings at the end of a loop wraps round to its beginning, which is why it has no seam.
                var closing = MathF.Min(1, (float)(frames - 1 - start - i) / ClosingFrames);
                // The closing factor falls to 0 over the last frames, so the cut tail does not
                // click. The room needs a call for each frame, silent ones too, or its echoes
                // would stand still. In a loop of 1000 frames, frame 1200 is added to frame 200.
                recording[(start + i) % recording.Length] += closing * (direct[i] + room.Next(toRoom[i]));
            }
        }
    }
}
