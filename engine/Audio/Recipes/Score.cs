using System.Globalization;
using System.Text.RegularExpressions;

namespace Reefrise.Engine;

/// <summary>The pitches that start together on a step and are held for <paramref name="Steps"/>.</summary>
internal sealed record Chord(int Step, int Steps, IReadOnlyList<float> Hertz, float Force);

/// <summary>
/// A track's notes, one sign for each step: a note (<c>Bb4</c>), a chord (<c>C4+E4</c>), a hit (<c>x</c>), a hold
/// (<c>-</c>) or a rest (<c>.</c>). A closing <c>!</c> plays harder and <c>?</c> softer. A phrase's name stands for its
/// signs, <c>*4</c> repeats any of these, and bar lines (<c>|</c>) are for the eye.
/// </summary>
internal sealed partial class Score
{
    private const float ConcertPitch = 440;

    private readonly Track track;
    private readonly List<Chord> chords = [];

    /// <exception cref="FormatException">A sign has no meaning.</exception>
    public Score(Track track)
    {
        this.track = track;
        foreach (var line in track.Notes)
        {
            ReadLine(line, phraseDepth: 0);
        }
    }

    public IReadOnlyList<Chord> Chords => chords;

    public int Steps { get; private set; }

    [GeneratedRegex("^([A-G])([#b]?)([0-8])$")]
    private static partial Regex NoteName { get; }

    private void ReadLine(string line, int phraseDepth)
    {
        foreach (var word in line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split('*', 2);
            for (var times = parts.Length == 1 ? 1 : int.Parse(parts[1], CultureInfo.InvariantCulture); times > 0; times--)
            {
                // The depth keeps a phrase that calls itself from going on for ever.
                if (phraseDepth < track.Phrases.Count && track.Phrases.TryGetValue(parts[0], out var phrase))
                {
                    ReadLine(phrase, phraseDepth + 1);
                }
                else
                {
                    ReadSign(parts[0]);
                }
            }
        }
    }

    private void ReadSign(string sign)
    {
        if (sign == "-" && chords is [.., var held] && held.Step + held.Steps == Steps)
        {
            chords[^1] = held with { Steps = held.Steps + 1 };
        }
        else if (sign != ".")
        {
            var force = sign.EndsWith('!') ? 1.35f : sign.EndsWith('?') ? 0.5f : 1;
            chords.Add(new Chord(Steps, 1, [.. sign.TrimEnd('!', '?').Split('+').Select(HertzOf)], force));
        }

        Steps++;
    }

    private float HertzOf(string note)
    {
        var name = NoteName.Match(note == "x" ? "A4" : note);
        if (!name.Success)
        {
            throw new FormatException($"\"{note}\" is neither a note nor a phrase");
        }

        var letter = "C D EF G A B".IndexOf(name.Groups[1].Value[0]) - 9;
        var accidental = name.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var octave = name.Groups[3].Value[0] - '4';
        return ConcertPitch * float.Exp2(octave + (letter + accidental + track.Transpose) / 12f);
    }
}
