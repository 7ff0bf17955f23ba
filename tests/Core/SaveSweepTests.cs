/*
 * Sweeps damage over save files on disk and checks that a changed byte does not load wrongly
 * without notice. For each variant a test writes the changed file, puts the good copy beside it as
 * the backup or deletes the backup, has the GameManager load, and compares the result with the
 * original through SaveWriter or member by member. The two sweeps with a backup count the outcomes
 * and print them. Differences that may not occur are collected in a list, which must be empty at
 * the end, so one run reports them together.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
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
        // Merges, a flag, diamonds and quests in different states give the files values other than
        // the defaults, so a member that wrongly falls back to its default can be noticed.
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
            // Crosses the bytes with the five changes, then drops those that leave a byte alone or
            // coincide. A byte of 0x00 gives 01, FF, 80, 00 and FF, so three variants remain.
            var changes = original.Index().SelectMany(_ => Changes, (entry, change) => (entry.Index, Value: change(entry.Item)));
            foreach (var (index, value) in changes.Where(change => change.Value != original[change.Index]).Distinct())
            {
                variants++;
                var variant = original.ToArray();
                variant[index] = value;
                File.WriteAllBytes(path, variant);
                // The backup is written anew for each variant, so that each load starts from the
                // same pair of files.
                File.WriteAllBytes(path + DataFolder.Backup, original);

                load();
                // Written from the record in memory, so the comparison shows what was loaded,
                // whatever the disk holds by then.
                var rewritten = SaveWriter.Write(loaded());
                App.Data.Settle();
                var copies = Directory.GetFiles(game.DataDirectory, "*.damaged-*");
                // Left in place, these copies would be counted again for the next variant.
                Array.ForEach(copies, File.Delete);

                if (rewritten.SequenceEqual(original))
                {
                    // With a copy kept aside, the backup was loaded. Without one, the changed byte
                    // made no difference to the record.
                    _ = copies.Length > 0 ? keptAside++ : loadedWhole++;
                }
                else if (copies.Length == 0 && SaysTheSame(variant, rewritten))
                {
                    // The byte was one of a value's own, and the runtime's own serializer reads that other value too.
                    asTheySay++;
                }
                else
                {
                    // Reached when the record differs from the original and either a copy was kept
                    // aside, so that the backup's content was expected, or the runtime does not
                    // read the variant as we did.
                    silent.Add($"{file} byte {index}: {original[index]:X2} to {value:X2}, {copies.Length} kept aside");
                }
            }

            // Leaves this file sound while the next one is swept.
            File.WriteAllBytes(path, original);
        }

        output.WriteLine(
            $"{files.Length} files, {bytes} bytes, {variants} variants: {keptAside} kept aside with the last good copy loaded, "
            + $"{loadedWhole} loaded whole, {asTheySay} read as the changed value that they hold");
        Assert.Empty(silent);
        // Loading the changed value is no failure above, so this makes sure that it does not
        // become the usual outcome.
        Assert.True(keptAside > variants / 2, "Most changes should have been found.");
    }

    [Fact]
    public void A_veterans_save_changed_in_any_swept_byte_is_kept_aside_for_the_last_good_copy()
    {
        using var host = new TestHost(new TestOptions().WithPlayer(Veteran()));
        var manager = host.AddGameManager();
        // The sweep needs the file as the game itself writes it, because rewrites are compared
        // with it byte for byte.
        manager.QuickSave();
        var path = App.Data.PathOf(PlayerPrefsConfig.PLAYER_DATA);
        var original = File.ReadAllBytes(path);

        // Every 43rd byte of the file, and every 7th of the arrays that follow the record's own members.
        var arrays = ArraysStart(original, manager.userData.slotsMergeData);
        // Steps of 7 share no factor with the 4 bytes of an int, so they reach its different
        // positions: offsets 0, 7, 14 and 21 leave 0, 3, 2 and 1 when divided by 4.
        var swept = Enumerable.Range(0, original.Length).Where(at => at % 43 == 0 || (at >= arrays && (at - arrays) % 7 == 0));
        var (variants, keptAside, loadedWhole) = (0, 0, 0);
        List<string> changed = [];
        foreach (var at in swept)
        {
            variants++;
            var variant = original.ToArray();
            variant[at] ^= 0x55;
            File.WriteAllBytes(path, variant);
            File.WriteAllBytes(path + DataFolder.Backup, original);

            manager.LoadUserData();
            var rewritten = SaveWriter.Write(manager.userData);
            App.Data.Settle();
            var copies = Directory.GetFiles(host.DataDirectory, "*.damaged-*");
            Array.ForEach(copies, File.Delete);
            if (rewritten.SequenceEqual(original))
            {
                _ = copies.Length > 0 ? keptAside++ : loadedWhole++;
            }
            else
            {
                // Unlike in the sweep above, a value loaded just as the changed file says it is a
                // failure here too.
                var members = string.Join(", ", ChangedMembers(Veteran(), manager.userData));
                changed.Add($"byte {at}: {members}, {copies.Length} kept aside");
            }
        }

        output.WriteLine(
            $"1 file, {original.Length} bytes, {variants} variants: {keptAside} kept aside with the last good copy loaded, "
            + $"{loadedWhole} loaded whole, {changed.Count} loaded changed");
        changed.ForEach(output.WriteLine);
        Assert.Empty(changed);
    }

    [Fact]
    public void Without_a_good_copy_a_veterans_save_with_any_letter_of_a_name_changed_loads_all_other_members()
    {
        using var host = new TestHost(new TestOptions().WithPlayer(Veteran()));
        var manager = host.AddGameManager();
        var path = App.Data.PathOf(PlayerPrefsConfig.PLAYER_DATA);
        var original = File.ReadAllBytes(path);
        List<string> lost = [];
        foreach (var name in Members)
        {
            // The length byte before the name keeps the search from matching inside a longer name:
            // "flag" is looked for as 04 66 6C 61 67. Adding 1 steps over that byte to the first
            // letter.
            var at = original.AsSpan().IndexOf([(byte)name.Length, .. Encoding.UTF8.GetBytes(name)]) + 1;
            for (var letter = at; letter < at + name.Length; letter++)
            {
                var variant = original.ToArray();
                // 0x55 has its top bit clear, so an ASCII letter stays a one-byte character and
                // the name keeps its length: 'f', 0x66, becomes '3', 0x33.
                variant[letter] ^= 0x55;
                File.WriteAllBytes(path, variant);
                // With no backup, the other members have to come from the damaged file itself.
                File.Delete(path + DataFolder.Backup);

                manager.LoadUserData();
                App.Data.Settle();
                Array.ForEach(Directory.GetFiles(host.DataDirectory, "*.damaged-*"), File.Delete);

                // Without the special fish's skin, the special fish is not the battle fish either.
                string[] following = name == nameof(UserData.UnlockSkins)
                    ? [nameof(UserData.fishLevel), nameof(UserData.SkinInUse)]
                    : [];
                // The member whose name was changed may be lost, so it is left out of the
                // comparison.
                var others = Members.Except([name, .. following])
                    .Where(other => Json(other, Veteran()) != Json(other, manager.userData));
                // A save must also still be at its path after the load, not just moved aside.
                if (!File.Exists(path) || others.Any())
                {
                    lost.Add($"{name} at {letter}: {string.Join(", ", ChangedMembers(Veteran(), manager.userData))}");
                }
            }
        }

        Assert.Empty(lost);
    }

    /// <summary>Years of play: every fish, the special one too, and a balance in the billions.</summary>
    private static UserData Veteran() => new()
    {
        playCount = 412,
        flag = UserInfor.FlagType.NO,
        fishLevel = 13,
        energy = 4,
        numSpinToday = 2,
        dailyTaskDoneCount = 5,
        currentMergeLevel = 12,
        slotsMergeData = [12, 11, 11, 10, 9, 0, 8, 3, 1, 1, 0, 12],
        isFirstTimePlay = false,
        hasMergeTutorial = false,
        hasCombatTutorial = false,
        hasSpinTutorial = false,
        hasDailyLoginTutorial = false,
        tutorialIndex = 3,
        isSoundOn = false,
        UnlockSkins = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "11", "13", "12"],
        UnlockLevels = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 0],
        SkinInUse = "12",
        playerBuyCount = 2310,
        lastBuyCost = new int[12],
        _currentCoin = 8_250_028_000,
        _currentDiamond = 5470,
        userName = "Marina",
    };

    // The first array is the board, whose elements follow its length and their kind.
    private static int ArraysStart(byte[] file, int[] board)
    {
        // A type byte and a four-byte id come before the length in the array's record. The search
        // includes the elements because the veteran's lastBuyCost has 12 ints as well, so length
        // and kind alone would not tell the two apart.
        const int IdBytes = 5;
        byte[] header = [.. BitConverter.GetBytes(board.Length), 8, .. board.SelectMany(BitConverter.GetBytes)];
        return file.AsSpan().IndexOf(header) - IdBytes;
    }

    /// <summary>
    /// Taken by reflection, so a public field added to UserData is compared without a change here.
    /// </summary>
    private static IEnumerable<string> Members =>
        typeof(UserData).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(member => member.Name);

    private static IEnumerable<string> ChangedMembers(UserData expected, UserData loaded) =>
        Members.Where(name => Json(name, expected) != Json(name, loaded))
            .Select(name => $"{name} {Json(name, expected)} to {Json(name, loaded)}");

    /// <summary>
    /// Values are compared as JSON text because two equal arrays are still different references.
    /// </summary>
    private static string Json(string member, UserData record) =>
        JsonSerializer.Serialize(typeof(UserData).GetField(member)!.GetValue(record));

    /// <summary>
    /// A pass through the runtime's serializer drops what it does not keep, such as the check, so
    /// the two results differ only where the values do. A variant that it refuses to read counts as
    /// not the same.
    /// </summary>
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
