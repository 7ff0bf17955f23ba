/*
 * Checks that the game survives damaged files and does not lose them. For each seed, SoundFiles
 * plays for a while and collects four intact files; Play then starts the game again and again with
 * one or more of them spoilt. Visit has to reach the home scene, CheckKept looks for the damaged
 * content on disk, and a Monkey plays on from there.
 */
using Morvane;
using Reefrise.Core;

namespace Reefrise.Tools;

/// <summary>Starts the game on damaged files. It must get home, be playable there, and still have every one of them.</summary>
public static class FileTrial
{
    private const int MovesBeforeTheDamage = 150;
    private const int MovesAfterAStart = 3;

    /// <summary>Some values do their harm only on a screen far from the start.</summary>
    private const int MovesOfALongVisit = 150;
    /// <summary>
    /// One start in fifty gets the long visit, which keeps the average near 6 moves instead of 150.
    /// </summary>
    private const float LongVisitChance = 0.02f;

    private static readonly string[] Names =
    [
        PlayerPrefsConfig.PLAYER_DATA,
        PlayerPrefsConfig.PLAYER_QUEST_DATA,
        PlayerPrefsConfig.VELK_SETTINGS,
        PreferenceStore.FileName,
    ];

    public static Trial Trial { get; } = new("files", "Damaged saves, settings and preferences", Count: 20_000, Seeds: 50, Play);

    private static void Play(int seed, int count, TrialReport report)
    {
        var random = new RandomSource(seed);
        var (sound, damage) = (SoundFiles(seed, random), new Damage(random));
        // The count is of damaged files, not of starts. With 2 left, a roll of 4 still takes only
        // 2.
        for (var left = count; left > 0;)
        {
            // This query is lazy and shuffles anew whenever it is enumerated, so it may be read
            // only once, by ToDictionary.
            var chosen = Names.OrderBy(_ => random.Value).Take(Math.Min(left, random.Range(1, Names.Length + 1)));
            var spoilt = chosen.ToDictionary(name => name, name => damage.Spoil(name, sound[name]));
            var options = new TestOptions { Seed = seed };
            foreach (var (name, content) in sound)
            {
                options = options.WithFile(name, spoilt.GetValueOrDefault(name, content));
                // About half the files get an intact backup, so damage is met both with and
                // without a good copy at hand.
                options = random.Chance(0.5f) ? options.WithFile(name + DataFolder.Backup, content) : options;
            }

            Visit(options, spoilt, random, report);
            left -= spoilt.Count;
        }
    }

    /// <summary>The files that some play leaves behind.</summary>
    private static Dictionary<string, byte[]> SoundFiles(int seed, RandomSource random)
    {
        using var game = TestGame.FirstRun(SamplePlayers.OptionsFor(seed, random));
        // The throwaway report keeps these preparatory moves out of the trial's figures.
        new Monkey(game, random, new TrialReport()).Move(MovesBeforeTheDamage);
        // Reading a missing file throws, so the saving has to come before the files are collected.
        game.Restart().Find<GameManager>().QuestSave();
        GameUtils.SaveSDKSettings(new VelkGameConfig());
        return Names.ToDictionary(name => name, name => File.ReadAllBytes(App.Data.PathOf(name)));
    }

    private static void Visit(TestOptions options, Dictionary<string, byte[]> spoilt, RandomSource random, TrialReport report)
    {
        using var game = TestGame.Start(options);
        game.HurryUntil(() => game.Scene == SceneNames.Home);
        game.Hurry(seconds: 1);
        // Comes before the monkey's moves, as playing on may write to the same files.
        CheckKept(spoilt, report);
        var monkey = new Monkey(game, random, new TrialReport());
        monkey.Move(random.Chance(LongVisitChance) ? MovesOfALongVisit : MovesAfterAStart);
        report.Count("starts");
    }

    private static void CheckKept(Dictionary<string, byte[]> spoilt, TrialReport report)
    {
        foreach (var (name, content) in spoilt)
        {
            var path = App.Data.PathOf(name);
            // The pattern can match the file itself, which does not count as a copy.
            var copies = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".*").Except([path])
                .Where(copy => File.ReadAllBytes(copy).SequenceEqual(content)).ToList();
            var isKeptAside = copies.Exists(copy => !copy.EndsWith(DataFolder.Backup, StringComparison.Ordinal));
            // An exact copy must exist beside the file. The backup alone will do only while no
            // trouble with this file is on record; after that, the content must also lie under
            // another name.
            if (copies.Count == 0 || (!isKeptAside && App.Data.Troubles.Any(trouble => trouble.File == name)))
            {
                throw new PlayException($"The damaged {name} was destroyed.");
            }

            report.Count("files");
            report.Count(isKeptAside ? "files_kept_aside" : "files_still_usable");
        }
    }
}
