namespace Reefrise.Engine;

/// <summary>Turns the recipes of content/sound into recordings; the same recipe always gives the same sound.</summary>
public sealed class Synthesiser(ContentFolder content)
{
    private const int BlockFrames = 512;
    private const int ClosingFrames = Mixer.SampleRate / 20;

    // A one-shot's room is too faint to hear long before it has died away altogether.
    private const float AudibleShareOfRoom = 0.25f;

    // Far beyond any sound of the game, yet a recording of this length still fits in memory a few times over.
    private const float MostRoomSeconds = 10;
    private const int LongestSeconds = 180;

    private readonly Lazy<Dictionary<string, Layer[]>> instruments =
        new(() => content.ReadJson<Dictionary<string, Layer[]>>(FileOf("instruments")));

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
        if (recipe.RoomSeconds is not (>= 0 and <= MostRoomSeconds))
        {
            throw new FormatException($"roomSeconds must lie between 0 and {MostRoomSeconds}.");
        }

        var random = new RandomSource(1);
        var tones = new Arrangement(recipe, instruments.Value, random).Tones();
        var roomSeconds = recipe.RoomSeconds * (recipe.LoopBeats is null ? AudibleShareOfRoom : 1);
        var lastTone = tones.Select(tone => (double)tone.EndFrame).DefaultIfEmpty().Max();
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

    private static void Perform(Queue<Tone> waiting, Room room, RandomSource random, int frames, Recording recording)
    {
        var voices = new List<Voice>();
        var direct = new Vector2[BlockFrames];
        var toRoom = new float[BlockFrames];
        for (var start = 0; start < frames; start += BlockFrames)
        {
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
                recording[(start + i) % recording.Length] += closing * (direct[i] + room.Next(toRoom[i]));
            }
        }
    }
}
