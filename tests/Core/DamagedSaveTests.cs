/*
 * Checks that damage to the game's files costs the player as little as possible and is reported
 * once. Tests plant damaged files, folders, links or pipes through the options, or simulate a full
 * disk, then start the game and compare the loaded values, the notice and the copies kept aside. A
 * good backup wins over repair, repair wins over a new start, and a file that cannot be opened or
 * kept aside stops the start. Writes happen on a separate thread, so App.Data.Settle must come
 * before a test relies on what has landed.
 */
using System.Diagnostics;
using System.Text;
using Morvane;
using Reefrise.Core;
using Reefrise.Kit;
using Reefrise.Services;
using QuestTask = Reefrise.Core.UserQuestData.Task;

namespace Reefrise.Tests.Core;

public class DamagedSaveTests
{
    private const string PlayerFile = PlayerPrefsConfig.PLAYER_DATA;
    private const string QuestFile = PlayerPrefsConfig.PLAYER_QUEST_DATA;

    [Fact]
    public void A_damaged_save_is_kept_and_the_last_good_one_takes_its_place()
    {
        using var game = TestGame.AtHome(new TestOptions().WithPlayer(new UserData { _currentDiamond = 42 }));
        File.WriteAllText(App.Data.PathOf(PlayerFile), "rubbish");

        game.Restart();

        Assert.Equal(42, game.Player._currentDiamond);
        Assert.Equal("rubbish", File.ReadAllText(App.Data.PathOf(PlayerFile + ".damaged-1")));
        AssertToldOnce(game, "SAVE RESTORED");
        // The kill leaves no time for a last save, so the restored progress must already be in
        // place for this start to find it without a notice.
        game.Restart(killed: true).RunFor(seconds: 1);
        Assert.Equal((42, false), (game.Player._currentDiamond, game.Shows("SAVE RESTORED")));
    }

    [Fact]
    public void Damaged_files_with_no_good_copy_start_anew_under_one_notice()
    {
        // Three kinds of damage at once: a file one byte over the size limit, a well-formed record
        // of the wrong type, and valid JSON that is an array where named values belong. None has a
        // backup.
        using var game = TestGame.AtHome(new TestOptions()
            .WithFile(PlayerFile, new byte[DataFolder.LargestFile + 1])
            .WithFile(QuestFile, SaveWriter.Write(new UserData()))
            .WithFile(PreferenceStore.FileName, "[1]"u8.ToArray()));

        // 100 coins are what a new player starts with.
        Assert.Equal(100, game.Player._currentCoin);
        Assert.Equal(3, Directory.GetFiles(game.DataDirectory, "*.damaged-1").Length);
        AssertToldOnce(game, "SAVE DAMAGED");
    }

    [Fact]
    public void Files_that_load_with_a_loss_are_kept_once_however_often_the_game_starts()
    {
        var player = SaveWriter.Write(new UserData { _currentDiamond = 42 });
        // Flipping the lowest bit turns the leading "_" into "^". The length stays the same, so
        // the record still reads but holds a member that nobody knows.
        player[player.IndexOf("_currentDiamond"u8)] ^= 1;
        // This file is well formed, but a count of -1 is out of range, so its loss comes from
        // mending and not from reading.
        var quests = SaveWriter.Write(new UserQuestData { mainTasks = [new() { id = "M01", processCount = -1 }] });

        using var game = TestGame.AtHome(new TestOptions().WithFile(PlayerFile, player).WithFile(QuestFile, quests));
        game.Restart().Restart();

        // Three starts must leave one copy of each file. The names are sorted because the order of
        // a directory listing is not guaranteed.
        var copies = Directory.GetFiles(game.DataDirectory, "*.damaged-*").Order(StringComparer.Ordinal);
        Assert.Equal([player, quests], copies.Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_damaged_name_inside_an_enumeration_keeps_the_file_aside_and_the_last_good_copy_loads()
    {
        var quests = new UserQuestData
        {
            mainTasks = [new() { id = "M01", status = QuestTask.Status.ISCLAIMED }, new() { id = "M02", status = QuestTask.Status.ISDONE }],
        };
        (string File, byte[] Content)[] cases =
        [
            (PlayerFile, SaveWriter.Write(new UserData { flag = UserInfor.FlagType.FR, _currentDiamond = 42 })),
            (QuestFile, SaveWriter.Write(quests)),
        ];

        foreach (var (file, content) in cases)
        {
            var damaged = content.ToArray();
            // Changes the "l" of value__, the field that holds an enumeration's number, so it
            // reads "vamue__". The enumeration then loses its value although the rest of the file
            // is intact.
            damaged[damaged.AsSpan().IndexOf("value__"u8) + 2] ^= 1;
            using var game = TestGame.AtHome(new TestOptions()
                .WithFile(file, damaged)
                .WithFile(file + DataFolder.Backup, content));

            AssertToldOnce(game, "SAVE RESTORED");
            var manager = GameManager.Instance;
            // Compares the enumeration itself, since a file loaded without its backup would show
            // the default there and look right elsewhere.
            Assert.True(file == PlayerFile
                ? manager.userData is { flag: UserInfor.FlagType.FR, _currentDiamond: 42 }
                : manager.questData.FindMainUserProgress("M01")?.status == QuestTask.Status.ISCLAIMED);
            Assert.Equal(damaged, File.ReadAllBytes(App.Data.PathOf(file + ".damaged-1")));
        }
    }

    [Fact]
    public void Without_a_good_copy_a_member_that_lost_its_name_costs_that_member_alone()
    {
        var player = new UserData
        {
            flag = UserInfor.FlagType.FR,
            _currentDiamond = 42,
            _currentCoin = 8_250_028_000,
            playCount = 9,
            userName = "Marina",
            isFirstTimePlay = false,
        };
        (string Name, (UserInfor.FlagType, int, double, int, string) Expected)[] cases =
        [
            ("_currentDiamond", (UserInfor.FlagType.FR, 0, 8_250_028_000, 9, "Marina")),
            ("value__", (UserInfor.FlagType.DEFAULT, 42, 8_250_028_000, 9, "Marina")),
        ];

        foreach (var (name, expected) in cases)
        {
            // The damaged name keeps its length and changes only its fourth letter, so "value__"
            // becomes "valte__" and all that follows stays in position.
            var (damaged, stranger) = (SaveWriter.Write(player), Encoding.UTF8.GetBytes(name));
            stranger[3] ^= 1;
            stranger.CopyTo(damaged, damaged.AsSpan().IndexOf(Encoding.UTF8.GetBytes(name)));
            using var game = TestGame.Start(new TestOptions().WithFile(PlayerFile, damaged));

            AssertToldOnce(game, "SAVE REPAIRED");
            var loaded = game.Player;
            // Compares the neighbours too: losing _currentDiamond gives 0 diamonds, losing value__
            // gives the DEFAULT flag, and the other four values stay.
            Assert.Equal(expected, (loaded.flag, loaded._currentDiamond, loaded._currentCoin, loaded.playCount, loaded.userName));
            Assert.Equal(damaged, File.ReadAllBytes(App.Data.PathOf(PlayerFile + ".damaged-1")));
            GameManager.Instance.QuickSave();
            // The next save must drop the unknown name. If it were carried along, it could be
            // taken for damage again.
            Assert.Equal(-1, File.ReadAllBytes(App.Data.PathOf(PlayerFile)).AsSpan().IndexOf(stranger));
        }
    }

    [Fact]
    public void A_value_that_the_game_cannot_use_brings_back_the_last_good_copy_and_without_one_is_mended_and_told_of()
    {
        var claimed = new UserQuestData { mainTasks = [new() { id = "M01", status = QuestTask.Status.ISCLAIMED }] };
        // Both values can be stored and read back, but 9 is no known status and a count cannot be
        // negative.
        var unusable = new UserQuestData { mainTasks = [new() { id = "M01", status = (QuestTask.Status)9, processCount = -1 }] };
        (string File, byte[] Damaged, byte[] Good, Func<bool> IsGood, Func<bool> IsMended)[] cases =
        [
            (PlayerFile, SaveWriter.Write(new UserData { _currentDiamond = -5, playCount = 3 }),
                SaveWriter.Write(new UserData { _currentDiamond = 42, playCount = 2 }),
                () => GameManager.Instance.userData is { _currentDiamond: 42, playCount: 2 },
                () => GameManager.Instance.userData is { _currentDiamond: 0, playCount: 3 }),
            (QuestFile, SaveWriter.Write(unusable), SaveWriter.Write(claimed),
                () => GameManager.Instance.questData.FindMainUserProgress("M01")?.status == QuestTask.Status.ISCLAIMED,
                () => GameManager.Instance.questData.FindMainUserProgress("M01") is { processCount: 0 }),
        ];

        foreach (var (file, damaged, good, isGood, isMended) in cases)
        {
            // With a backup the whole good record returns, so playCount is 2 from the backup and
            // not 3 from the damaged file.
            using (var game = TestGame.AtHome(new TestOptions().WithFile(file, damaged).WithFile(file + DataFolder.Backup, good)))
            {
                AssertToldOnce(game, "SAVE RESTORED");
                Assert.True(isGood());
                Assert.Equal(damaged, File.ReadAllBytes(App.Data.PathOf(file + ".damaged-1")));
            }

            // Without a backup only the unusable value changes: the diamonds go from -5 to 0 while
            // playCount keeps its 3.
            using (var game = TestGame.AtHome(new TestOptions().WithFile(file, damaged)))
            {
                AssertToldOnce(game, "SAVE REPAIRED");
                Assert.True(isMended());
                Assert.Equal(damaged, File.ReadAllBytes(App.Data.PathOf(file + ".damaged-1")));
                game.Restart();
                // The mended record was written back, so a further start finds nothing to report.
                Assert.False(game.Shows("SAVE REPAIRED"));
            }
        }
    }

    [Fact]
    public void A_save_that_cannot_be_opened_stops_the_start_and_stays_as_it_is()
    {
        using var game = TestGame.Start(new TestOptions().WithPlayer(new UserData { _currentDiamond = 42 }));
        // Holding the file open without sharing makes it unreadable but not damaged. The game must
        // not replace it, because the progress inside is still good.
        using (File.Open(App.Data.PathOf(PlayerFile), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game.RunFor(seconds: 15);
            Assert.Equal((SceneNames.Startup, true), (game.Scene, game.Shows("cannot be opened")));
            Assert.True(game.CanClick("QUIT"));
        }

        // Once the file is free again, a restart finds the progress untouched.
        Assert.Equal(42, game.Restart().Player._currentDiamond);
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_puts_nothing_in_the_way()
    {
        using var game = TestGame.AtHome(new TestOptions().WithPlayer(new UserData { _currentDiamond = 42 }));
        var (path, away) = (App.Data.PathOf(PlayerFile), App.Data.PathOf(PlayerFile + ".away"));
        File.Move(path, away);
        // A folder with the save's name makes the write fail while the rest of the data directory
        // stays usable.
        var obstacle = Directory.CreateDirectory(path);

        GameManager.Instance.AddDiamond(1);
        // A second failure for the same reason must add neither a notice nor an entry in the error
        // log.
        GameManager.Instance.AddDiamond(1);

        AssertToldOnce(game, "CANNOT SAVE");
        Assert.Single(game.Logged(LogLevel.Error));
        game.Relaunch();
        // Delete without arguments throws on a folder that is not empty, so this line also proves
        // that the failed saves left nothing inside.
        obstacle.Delete();
        File.Move(away, path);
        // Neither diamond reached the disk, so the file that was moved away still holds 42.
        Assert.Equal(42, game.Restart().Player._currentDiamond);
        App.Data.Settle();
        Assert.Empty(Directory.GetFileSystemEntries(game.DataDirectory, "*" + DataFolder.Unfinished));
    }

    [Fact]
    public void Folders_at_the_names_of_unfinished_files_and_of_the_events_give_way_and_every_file_is_written()
    {
        string[] obstacles =
        [
            PlayerFile + DataFolder.Unfinished,
            PlayerFile + DataFolder.Backup + DataFolder.Unfinished,
            PreferenceStore.FileName + DataFolder.Unfinished,
            LocalNotifications.FileName + DataFolder.Unfinished,
            EventJournal.FileName,
        ];
        var options = new TestOptions().WithPlayer(new UserData { _currentDiamond = 42 });
        // Adding the delegates keeps the preparation that stores the player and runs the new step
        // after it. Each folder gets a file inside, so removing only empty folders would not clear
        // the way.
        using var game = TestGame.AtHome(options with
        {
            PrepareData = options.PrepareData + (folder => Array.ForEach(obstacles, name =>
                File.WriteAllText(Path.Join(Directory.CreateDirectory(Path.Join(folder, name)).FullName, "inside"), "in the way"))),
        });

        GameManager.Instance.AddDiamond(1);
        App.Preferences.SetInt("waiting fish", 3);
        game.RunFor(seconds: 1);
        App.Data.Settle();

        Assert.Empty(App.Data.Troubles);
        // The journal comes last in the list and is left out, because its name must exist
        // afterwards, as a file.
        Assert.All(obstacles[..^1], name => Assert.False(Path.Exists(Path.Join(game.DataDirectory, name))));
        Assert.All(
            [PlayerFile, PlayerFile + DataFolder.Backup, PreferenceStore.FileName, LocalNotifications.FileName, EventJournal.FileName],
            name => Assert.True(File.Exists(App.Data.PathOf(name)), name));
        Assert.Equal(43, game.Restart(killed: true).Player._currentDiamond);
        Assert.Equal(3, App.Preferences.GetInt("waiting fish"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_named_in_its_notice_and_the_others_still_save()
    {
        var options = new TestOptions().WithPlayer(new UserData { _currentDiamond = 42 });
        // Here the folder stands at the file's final name and not at its unfinished one, and the
        // write is expected to fail.
        using var game = TestGame.AtHome(options with
        {
            PrepareData = options.PrepareData + (folder => Directory.CreateDirectory(Path.Join(folder, LocalNotifications.FileName))),
        });

        GameManager.Instance.AddDiamond(1);
        game.RunUntil(() => game.Shows("CANNOT SAVE"));

        Assert.True(game.Shows("could not save your reminders") && game.Shows(LocalNotifications.FileName));
        // The notice must not mention the progress, which is saved as usual: the diamond is there
        // after the kill.
        Assert.False(game.Shows("progress"));
        Assert.Equal(43, game.Restart(killed: true).Player._currentDiamond);
    }

    [Fact]
    public void A_full_disk_is_named_and_told_of_again_when_saving_fails_anew_after_it_had_worked()
    {
        var isFull = false;
        // The delegate reads the local variable at each write, so changing isFull fills or clears
        // the disk while the game runs.
        var options = new TestOptions { HasNoRoomFor = _ => isFull }.WithPlayer(new UserData { _currentDiamond = 42 });
        using var game = TestGame.AtHome(options);

        for (var spell = 0; spell < 2; spell++)
        {
            isFull = true;
            GameManager.Instance.AddDiamond(1);
            AssertToldOnce(game, "DISK FULL");
            isFull = false;
            // This save carries the whole record, including the diamond whose own save failed. Two
            // rounds of two diamonds bring 42 to 46.
            GameManager.Instance.AddDiamond(1);

            // The writer's thread keeps no step with the game's clock: this write must land before the disk fills again.
            App.Data.Settle();
            game.RunFor(seconds: 1);
            // With the save landed, the notice stays away, and the next round must bring it back.
            Assert.False(game.Shows("DISK FULL"));
        }

        Assert.Equal(46, game.Restart().Player._currentDiamond);
    }

    [Fact]
    public void The_notice_of_a_full_disk_goes_once_the_save_that_it_names_lands()
    {
        var isFull = false;
        // The preferences are exempt, so one file can land while the progress keeps failing.
        var options = new TestOptions { HasNoRoomFor = file => isFull && file != PreferenceStore.FileName }
            .WithPlayer(new UserData { _currentDiamond = 42 });
        using var game = TestGame.AtHome(options);

        isFull = true;
        GameManager.Instance.AddDiamond(1);
        game.RunUntil(() => game.Shows("DISK FULL"));

        // Another file that lands leaves the notice: the progress is still not saved.
        App.Preferences.SetInt("waiting fish", 3);
        App.Data.Settle();
        game.RunFor(seconds: 1);
        Assert.True(game.Shows("DISK FULL"));

        isFull = false;
        // Gives the writer fresh work now that there is room. The progress itself gets no new
        // change, so it must land by a retry.
        App.Preferences.SetInt("waiting fish", 4);
        App.Data.Settle();
        // Waits in real time, up to 20 seconds, because the retry runs on the writer's thread and
        // not on the game's clock.
        Assert.True(SpinWait.SpinUntil(() => !App.Data.IsFailing(PlayerFile), TimeSpan.FromSeconds(20)));
        game.RunFor(seconds: 1);
        Assert.False(game.Shows("DISK FULL"));
        Assert.Equal(43, game.Restart(killed: true).Player._currentDiamond);
    }

    [Fact]
    public void A_full_disk_is_told_of_again_after_a_write_landed_though_another_file_still_waits_for_room()
    {
        // The preferences stay too large for what room there is, while the smaller save fits again for a while.
        var isFull = false;
        var options = new TestOptions
        {
            HasNoRoomFor = name => isFull || name == PreferenceStore.FileName,
        }.WithPlayer(new UserData { _currentDiamond = 42 });
        using var game = TestGame.AtHome(options);

        App.Preferences.SetInt("waiting fish", 3);
        App.Data.Settle();
        AssertToldOnce(game, "DISK FULL");

        // This save lands while the preferences still wait for room. That one success is enough
        // for the next failure to be announced again.
        GameManager.Instance.AddDiamond(1);
        App.Data.Settle();
        isFull = true;
        GameManager.Instance.AddDiamond(1);
        AssertToldOnce(game, "DISK FULL");
    }

    [Fact]
    public void A_full_disk_is_told_of_once_for_all_its_files_and_what_failed_lands_by_itself_once_there_is_room()
    {
        var isFull = false;
        var options = new TestOptions { HasNoRoomFor = _ => isFull }.WithPlayer(new UserData { _currentDiamond = 42 });
        using var game = TestGame.AtHome(options);
        var playerPath = App.Data.PathOf(PlayerFile);
        var preferencesPath = App.Data.PathOf(PreferenceStore.FileName);

        isFull = true;
        GameManager.Instance.AddDiamond(1);
        App.Preferences.SetInt("waiting fish", 3);
        App.Data.Settle();
        AssertToldOnce(game, "DISK FULL");
        // Two files failed, but they share one cause and so make one trouble.
        Assert.Equal([DataTrouble.DiskFull], App.Data.Troubles.Select(trouble => trouble.Kind));

        // Nothing changes any more, and a kill would not wait for the writer: both files land on their own.
        isFull = false;
        // Reads the files themselves and does not call Settle, because the point is that the
        // writer retries without being asked.
        Assert.True(SpinWait.SpinUntil(
            () => File.ReadAllText(preferencesPath).Contains("waiting fish")
                && new SaveReader(File.ReadAllBytes(playerPath)).Read<UserData>()._currentDiamond == 43,
            TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void A_damaged_save_that_the_full_disk_has_no_room_to_keep_stops_the_start_and_leaves_no_part_of_a_copy()
    {
        // Only copies kept aside lack room. Going on would mean overwriting the damaged file with
        // no copy of it left.
        var options = new TestOptions { HasNoRoomFor = file => file.Contains(".damaged-") }
            .WithFile(PlayerFile, "rubbish"u8.ToArray());
        using var game = TestGame.Start(options);

        game.RunFor(seconds: 15);

        Assert.Equal((SceneNames.Startup, true), (game.Scene, game.Shows("DISK FULL")));
        // The pattern would also match a half-written copy beside the save. One single match with
        // the old text shows that the file is untouched and nothing was left next to it.
        Assert.Equal(["rubbish"], Directory.GetFiles(game.DataDirectory, "*.morvane*").Select(File.ReadAllText));
    }

    [Fact(Timeout = 120_000)]
    public async Task Pipes_and_devices_at_the_files_names_are_never_read_but_kept_aside()
    {
        var options = new TestOptions().WithPlayer(new UserData { _currentDiamond = 42 });
        options = options with
        {
            PrepareData = options.PrepareData + (folder =>
            {
                var path = (string file) => Path.Join(folder, file);
                // The good save becomes the backup, so the player can be restored once the pipe at
                // its place has been moved away.
                File.Move(path(PlayerFile), path(PlayerFile + DataFolder.Backup));
                MakePipe(path(PlayerFile));
                MakePipe(path(LocalNotifications.FileName));
                // Reading /dev/zero never reaches an end, so a reader that follows this link would
                // not finish.
                File.CreateSymbolicLink(path(PreferenceStore.FileName), "/dev/zero");
            }),
        };

        // Were one of them opened, the start would wait for ever.
        await Task.Run(() =>
        {
            // The game runs inside a task because the timeout can only end a wait that is awaited.
            // A start blocked on the test's own thread would hang the run.
            using var game = TestGame.AtHome(options);

            Assert.Equal(42, game.Player._currentDiamond);
            // The preferences have no backup and count as lost, while the player comes back from
            // its own. The reminders are replaced without an entry here.
            Assert.Equal([(DataTrouble.Lost, PreferenceStore.FileName), (DataTrouble.Restored, PlayerFile)], App.Data.Troubles);
            var keptAside = (string file) => new FileInfo(App.Data.PathOf(file + ".damaged-1"));
            // The link itself was moved and still names its target, so its contents were not
            // copied.
            Assert.Equal("/dev/zero", keptAside(PreferenceStore.FileName).LinkTarget);
            Assert.All([PlayerFile, LocalNotifications.FileName], file => Assert.Equal(0, keptAside(file).Length));
            // A new reader finds one reminder, so the file was written again where the pipe had
            // been.
            Assert.Single(new LocalNotifications().Scheduled);
        }, TestContext.Current.CancellationToken);
    }

    [Fact(Timeout = 120_000)]
    public async Task Nothing_at_an_unfinished_files_name_or_the_journals_is_written_through_or_waited_for()
    {
        var outside = Path.Join(Directory.CreateTempSubdirectory("reefrise-outside-").FullName, "letter.txt");
        File.WriteAllText(outside, "not the game's");
        var options = new TestOptions().WithPlayer(new UserData { _currentDiamond = 42 });
        options = options with
        {
            PrepareData = options.PrepareData + (folder =>
            {
                var path = (string file) => Path.Join(folder, file);
                // The link leads out of the data directory. Writing through it would overwrite the
                // letter, whose text is compared at the end.
                File.CreateSymbolicLink(path(PlayerFile + DataFolder.Unfinished), outside);
                MakePipe(path(PreferenceStore.FileName + DataFolder.Unfinished));
                MakePipe(path(LocalNotifications.FileName + DataFolder.Unfinished));
                MakePipe(path(EventJournal.FileName));
            }),
        };

        // Were one of them opened, the start or the writer would wait for ever.
        await Task.Run(() =>
        {
            using var game = TestGame.AtHome(options);
            GameManager.Instance.AddDiamond(1);
            App.Preferences.SetInt("pipes", 1);
            ServiceSet.Current.Attribution.Track("pipes");

            // The kill forces the values to come from the disk, which shows that the writer got
            // past the pipes and the link.
            game.Restart(killed: true);

            Assert.Equal((43, 1), (game.Player._currentDiamond, App.Preferences.GetInt("pipes")));
            Assert.Single(new LocalNotifications().Scheduled);
            Assert.Contains("pipes", File.ReadAllText(App.Data.PathOf(EventJournal.FileName)));
            Assert.Equal("not the game's", File.ReadAllText(outside));
            // Obstacles that can be cleared away are no trouble for the player, so no notice is
            // due.
            Assert.Empty(App.Data.Troubles);
        }, TestContext.Current.CancellationToken);
    }

    /// <summary>
    /// Stores each record, loads it and compares it with the expected one. Numbers are brought to
    /// the nearest bound where there is one: merge level 99 becomes 12 and spins of 6 become 5. A
    /// board of 22 slots is cut to 12, with -1 raised to 0 and 13 lowered to 12.
    /// </summary>
    [Fact]
    public void Unsound_values_are_mended_and_sound_ones_left_alone()
    {
        using var host = new TestHost();
        // Fish level and skin must also fit what is unlocked. Level 3 falls back to the default
        // when the unlocked levels are 1 and 2, and level 13 does so without skin 12. The last
        // case has that skin unlocked and passes unchanged.
        var manager = host.AddGameManager();
        (UserData Stored, UserData Expected)[] cases =
        [
            (new() { currentMergeLevel = 99, fishLevel = -4 }, new() { currentMergeLevel = 12 }),
            (new() { currentMergeLevel = 0, slotsMergeData = [], flag = (UserInfor.FlagType)53 }, new()),
            (new() { slotsMergeData = [-1, 13, .. new int[20]] }, new() { slotsMergeData = [0, 12, .. new int[10]] }),
            (new() { userName = null!, SkinInUse = null!, UnlockSkins = [null!, "1"] }, new()),
            (new() { fishLevel = 0, SkinInUse = "../x", UnlockSkins = ["1", "12"] },
                new() { fishLevel = 0, SkinInUse = "12", UnlockSkins = ["1", "12"] }),
            (new() { _currentCoin = double.NaN, _currentDiamond = -1 }, new() { _currentCoin = 0 }),
            (new() { _currentCoin = double.PositiveInfinity }, new() { _currentCoin = Money.MostCoins }),
            (new() { fishLevel = 13, SkinInUse = "12" }, new()),
            (new() { fishLevel = 3, SkinInUse = "3", UnlockLevels = [1, 2], UnlockSkins = ["1", "3", "99"] },
                new() { UnlockLevels = [1, 2], UnlockSkins = ["1", "3"] }),
            (new() { UnlockLevels = [1, 0, 13, -1, 5570565], lastBuyCost = [0, 1426063360, -3] },
                new() { UnlockLevels = [1, 0], lastBuyCost = [0, 0, 0] }),
            (new() { numSpinToday = 6, tutorialIndex = -2 }, new() { numSpinToday = 5, tutorialIndex = 0 }),
            (new() { _musicVolumeSettings = 3.09e26f, _soundFXVolumeSettings = float.NaN }, new()),
            (new() { _musicVolumeSettings = -0.5f }, new() { _musicVolumeSettings = 0 }),
            (new() { _currentSkinId = 1208, _currentRunningId = 5570562, _qualitySettingsIndex = 7, _joystickSettings = 0 },
                new() { _joystickSettings = 0 }),
            (new() { _hightCoinEarned = 1426063360, _purchasedWalkingAnims = [1, 85], _purchasedRunningAnims = null },
                new() { _purchasedRunningAnims = null }),
            (Rare(), Rare()),
        ];

        foreach (var (stored, expected) in cases)
        {
            SaveFile.Save(PlayerFile, stored);
            manager.LoadUserData();
            // The strict comparison covers the whole record, so mending one value must leave the
            // others as they were.
            Assert.Equivalent(expected, manager.userData, strict: true);
        }

        // One copy is kept for each mended record. The last case is sound and must leave none,
        // hence the minus one.
        Assert.Equal(cases.Length - 1, Directory.GetFiles(host.DataDirectory, "*.damaged-*").Length);
    }

    // All that play writes, the rarest too: the special fish as it is granted, all fish, and a volume turned down.
    private static UserData Rare() => new()
    {
        fishLevel = 13,
        SkinInUse = "12",
        UnlockSkins = ["1", "2", "12"],
        UnlockLevels = [1, 2, 0],
        _currentCoin = 1e200,
        numSpinToday = 0,
        tutorialIndex = 9,
        lastBuyCost = [0, 0],
        _musicVolumeSettings = 0.25f,
    };

    [Fact]
    public void A_null_or_missing_task_is_replaced_without_costing_the_others_their_progress()
    {
        using var host = new TestHost();
        var manager = host.AddGameManager();
        // Mixes a null entry, one real task, a task whose id is null and blank ones. Only D02 has
        // progress to preserve.
        QuestTask[] daily = [null!, new() { id = "D02", processCount = 9 }, new() { id = null! }, new(), new(), new()];
        SaveFile.Save(QuestFile, new UserQuestData { dailyTasks = daily });

        manager.LoadUserQuestData();

        // Each quest in the daily list needs a task after loading, including those whose entries
        // were unusable.
        Assert.All(manager.listQuest.dailyList, quest => Assert.True(manager.questData.HasDailyTask(quest.id)));
        Assert.Equal(9, manager.questData.FindDailyUserProgress("D02")?.processCount);
    }

    [Fact]
    public void Randomly_damaged_files_always_load()
    {
        // The fixed seed repeats the same damage on each run, so a failing round can be
        // reproduced.
        var random = new Random(7);
        using var host = new TestHost();
        var manager = host.AddGameManager();
        (string File, byte[] Content, Action Load)[] files =
        [
            (PlayerFile, SaveWriter.Write(new UserData()), manager.LoadUserData),
            (QuestFile, SaveWriter.Write(manager.questData), manager.LoadUserQuestData),
            (PlayerPrefsConfig.VELK_SETTINGS, SaveWriter.Write(new VelkGameConfig()), () => GameUtils.LoadSDKSettings()),
            (PreferenceStore.FileName, """{ "a": 12, "b": "c\u00e9" }"""u8.ToArray(), () => _ = new PreferenceStore(App.Data)),
        ];

        for (var round = 0; round < 1000; round++)
        {
            var (file, content, load) = files[round % files.Length];
            // About one round in eight is cut short, to at least one byte. Then one byte is
            // overwritten at random, and it may happen to keep its value.
            var damaged = content[..(random.Next(8) == 0 ? random.Next(1, content.Length) : content.Length)];
            damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
            App.Data.Write(file, damaged);

            load();

            // Writing would fail on a record that was read into a bad shape.
            manager.QuickSave();
            // Saving both records after each load also exercises rounds whose damage was in
            // another file.
            manager.QuestSave();
            Assert.All(manager.userData.slotsMergeData, level => Assert.InRange(level, 0, 12));
            Assert.All(manager.listQuest.mainList, quest => Assert.True(manager.questData.HasMainTask(quest.id)));
            // The writer must be idle before the files go, or it could put one back. The deletion
            // takes the backups too, so no round is rescued by an earlier one.
            App.Data.Settle();
            Array.ForEach(Directory.GetFiles(host.DataDirectory), File.Delete);
        }
    }

    /// <summary>
    /// Waits for mkfifo to finish, so the pipe is there before the game looks for its file. The
    /// command exists on Unix-like systems only.
    /// </summary>
    private static void MakePipe(string path) => Process.Start("mkfifo", [path]).WaitForExit();

    private static void AssertToldOnce(TestGame game, string title)
    {
        game.RunUntil(() => game.Shows(title));
        game.ClickWhenReady("OK");
        // Leaves a second for a repeated notice to appear after the first is dismissed, which
        // would fail the check below.
        game.RunFor(seconds: 1);
        Assert.False(game.Shows(title));
    }
}
