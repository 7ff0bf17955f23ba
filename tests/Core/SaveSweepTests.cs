using Morvane;
using Reefrise.Core;
using Reefrise.Kit;

namespace Reefrise.Tests.Core;

public class SaveSweepTests(ITestOutputHelper output)
{
    // What a changed byte turns into: its neighbours in value, its top bit flipped, and the two extremes.
    private static readonly Func<byte, byte>[] Changes =
        [value => (byte)(value + 1), value => (byte)(value - 1), value => (byte)(value ^ 0x80), _ => 0, _ => 0xFF];

    [Fact]
    public void Every_changed_byte_of_a_played_save_loads_what_the_file_says_or_is_kept_aside_for_the_last_good_copy()
    {
        using var game = TestGame.AtHome(board: [1, 1, 2, 2, 3, 0, 5, 0, 0, 0, 0, 0]);
        game.Merge(from: 1, onto: 0);
        game.Merge(from: 3, onto: 2);
        var manager = GameManager.Instance;
        manager.userData.flag = UserInfor.FlagType.FR;
        manager.AddDiamond(25);
        manager.questData.mainTasks[0].SetClaimed();
        manager.questData.mainTasks[1].SetDone();
        manager.questData.dailyTasks[^1].SetDoubleClaimed();
        manager.QuickSave();
        manager.QuestSave();

        (string File, Action Load, Func<object> Loaded)[] files =
        [
            (PlayerPrefsConfig.PLAYER_DATA, manager.LoadUserData, () => manager.userData),
            (PlayerPrefsConfig.PLAYER_QUEST_DATA, manager.LoadUserQuestData, () => manager.questData),
        ];
        var (bytes, variants, keptAside, loadedWhole, asTheySay) = (0, 0, 0, 0, 0);
        List<string> silent = [];
        foreach (var (file, load, loaded) in files)
        {
            var path = App.Data.PathOf(file);
            var original = File.ReadAllBytes(path);
            bytes += original.Length;
            var changes = original.Index().SelectMany(_ => Changes, (entry, change) => (entry.Index, Value: change(entry.Item)));
            foreach (var (index, value) in changes.Where(change => change.Value != original[change.Index]).Distinct())
            {
                variants++;
                var variant = original.ToArray();
                variant[index] = value;
                File.WriteAllBytes(path, variant);
                File.WriteAllBytes(path + DataFolder.Backup, original);

                load();
                var rewritten = SaveWriter.Write(loaded());
                App.Data.Settle();
                var copies = Directory.GetFiles(game.DataDirectory, "*.damaged-*");
                Array.ForEach(copies, File.Delete);

                if (rewritten.SequenceEqual(original))
                {
                    _ = copies.Length > 0 ? keptAside++ : loadedWhole++;
                }
                else if (copies.Length == 0 && SaysTheSame(variant, rewritten))
                {
                    // The byte was one of a value's own, and the runtime's own serializer reads that other value too.
                    asTheySay++;
                }
                else
                {
                    silent.Add($"{file} byte {index}: {original[index]:X2} to {value:X2}, {copies.Length} kept aside");
                }
            }

            File.WriteAllBytes(path, original);
        }

        output.WriteLine(
            $"{files.Length} files, {bytes} bytes, {variants} variants: {keptAside} kept aside with the last good copy loaded, "
            + $"{loadedWhole} loaded whole, {asTheySay} read as the changed value that they hold");
        Assert.Empty(silent);
        Assert.True(keptAside > variants / 2, "Most changes should have been found.");
    }

    private static bool SaysTheSame(byte[] file, byte[] ours)
    {
        try
        {
            return RuntimeWitness.Write(RuntimeWitness.Read(file)).SequenceEqual(RuntimeWitness.Write(RuntimeWitness.Read(ours)));
        }
        catch (System.Runtime.Serialization.SerializationException)
        {
            return false;
        }
    }
}
