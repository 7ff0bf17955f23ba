/*
 * Checks that save files written by SaveWriter and read by SaveReader agree with what the
 * runtime's own serializer, reached through RuntimeWitness, reads and writes. The usual path is a
 * witness object written by the runtime, read into a game record, written again by SaveWriter and
 * handed back to the runtime, with the records compared as JSON. Other tests damage the bytes, or
 * go through CustomLib, GameUtils and App.Data to see which copy is loaded and what is kept aside.
 * Those create a TestHost before they touch App.Data.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Morvane;
using Ostrand;
using Reefrise.Core;
using Reefrise.Kit;

namespace Reefrise.Tests.Core;

public class SaveFormatTests
{
    /// <summary>
    /// System.Text.Json leaves public fields out by default. The records keep their values in
    /// fields, so without this option two different records could serialize alike and the
    /// comparisons would prove nothing.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Fact]
    public void All_three_files_pass_from_the_runtime_through_the_game_and_back_unchanged()
    {
        AssertRoundTrip<UserData>(new RuntimeWitness.Player());
        AssertRoundTrip<UserQuestData>(new RuntimeWitness.Quests());
        AssertRoundTrip<VelkGameConfig>(new RuntimeWitness.Settings());
    }

    [Fact]
    public void A_changed_byte_inside_a_value_is_caught_by_a_check_that_the_runtime_never_reads()
    {
        var ours = SaveWriter.Write(new UserData { _currentCoin = 8_250_028_000 });
        var changed = ours.ToArray();
        // The coins are stored as a little-endian double, so offset 5 lies in its fraction. There
        // 0xBB becomes 0xEE, which adds 0x33 times 2^20, or 53,477,376, and turns 8,250,028,000
        // into 8,303,505,376. The result is still a plausible number, so its value gives nothing
        // away.
        changed[ours.AsSpan().IndexOf(BitConverter.GetBytes(8_250_028_000d)) + 5] ^= 0x55;

        // The runtime reads our files as it reads its own, and writes them without the check.
        var theirs = RuntimeWitness.Write(RuntimeWitness.Read(changed));
        Assert.Equal(8_303_505_376, ((RuntimeWitness.Player)RuntimeWitness.Read(changed))._currentCoin);
        Assert.Equal(Json(new SaveReader(ours).Read<UserData>()).ToString(), Json(RuntimeWitness.Read(ours)).ToString());
        (byte[] File, bool IsAltered)[] files =
        [
            (ours, false), (changed, true), (theirs, false), ([.. theirs, 0], true), (ours[..^1], true), ([.. ours, 0], true),
        ];
        // A missing check does not count as altered, since the runtime's own files have none. A
        // stray byte at the end does, with the check or without it, and so does a lost one.
        Assert.All(files, file => Assert.Equal(file.IsAltered, new SaveReader(file.File).IsAltered));

        // With a changed file and a good backup, the backup's coins must be loaded and one trouble
        // noted. The file without a check, written afterwards, is loaded as it stands and adds no
        // second trouble.
        using var host = new TestHost(new TestOptions()
            .WithFile(PlayerPrefsConfig.PLAYER_DATA, changed)
            .WithFile(PlayerPrefsConfig.PLAYER_DATA + DataFolder.Backup, ours));
        Assert.Equal(8_250_028_000, host.AddGameManager().userData._currentCoin);
        Assert.Equal([(DataTrouble.Restored, PlayerPrefsConfig.PLAYER_DATA)], App.Data.Troubles);
        App.Data.Write(PlayerPrefsConfig.PLAYER_DATA, theirs);
        Assert.Equal(8_303_505_376, CustomLib.LoadPlayerData()._currentCoin);
        Assert.Single(App.Data.Troubles);
    }

    [Fact]
    public void Members_that_a_file_lacks_read_as_nothing_but_its_arrays_get_their_defaults()
    {
        var file = RuntimeWitness.Write(new RuntimeWitness.OlderPlayer());
        using var host = new TestHost(new TestOptions().WithFile(PlayerPrefsConfig.PLAYER_DATA, file));

        var player = CustomLib.LoadPlayerData();

        // The 77 coins come from the file, which shows that it was read and not replaced by a new
        // player. The zero, false and null beside them are members that the file lacks.
        Assert.Equal((77, 0, false, null), (player._currentCoin, player.energy, player.isMusicOn, player.userName));
        Assert.Equal([[1, 0, 0], [1], [0]], [player.slotsMergeData, player.UnlockLevels, player.lastBuyCost]);
        Assert.Equal(["1"], player.UnlockSkins);
    }

    [Fact]
    public void Members_of_a_newer_build_survive_our_rewrites()
    {
        var (player, quests) = (new RuntimeWitness.NewerPlayer(), new RuntimeWitness.NewerQuests());
        using var host = new TestHost(new TestOptions()
            .WithFile(PlayerPrefsConfig.PLAYER_DATA, RuntimeWitness.Write(player))
            .WithFile(PlayerPrefsConfig.PLAYER_QUEST_DATA, RuntimeWitness.Write(quests)));

        // Two rounds, so that the unknown members must also survive a file that SaveWriter wrote,
        // not just one from the runtime. Each round adds one to both counters, which brings them
        // to the 7 and 12 set on the expected records below.
        for (var start = 0; start < 2; start++)
        {
            var (ours, ourQuests) = (CustomLib.LoadPlayerData(), CustomLib.LoadPlayerQuestData());
            ours._currentDiamond++;
            ourQuests.mainTasks[1].processCount++;
            CustomLib.SavePlayerData(ours);
            CustomLib.SavePlayerQuestData(ourQuests);
        }

        (player._currentDiamond, quests.mainTasks[1].processCount) = (7, 12);
        Assert.Equal(Json(player).ToString(), Stored(PlayerPrefsConfig.PLAYER_DATA));
        Assert.Equal(Json(quests).ToString(), Stored(PlayerPrefsConfig.PLAYER_QUEST_DATA));
        // Carrying unknown members along must not make a load treat the file as damaged.
        Assert.Empty(Directory.GetFiles(host.DataDirectory, "*.damaged-*"));

        static string Stored(string file) => Json(RuntimeWitness.Read(
            File.ReadAllBytes(App.Data.PathOf(file)), RuntimeWitness.Newer)).ToString();
    }

    /// <summary>
    /// The rows lean to the edges: the least long, the largest ulong, a decimal with trailing
    /// zeros, a character that takes a surrogate pair, and times of both Utc and Local kind. A new
    /// row needs no other change, as the theory takes the type from the value.
    /// </summary>
    public static TheoryData<object> LaterKinds => new()
    {
        long.MinValue,
        new DateTime(2026, 12, 30, 4, 5, 6, DateTimeKind.Utc),
        new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local),
        TimeSpan.FromHours(-3.5),
        1.2300m,
        (byte)200,
        (short)-3,
        'é',
        (sbyte)-5,
        (ushort)65000,
        4_000_000_000u,
        ulong.MaxValue,
        new[] { true, false },
        new[] { 1.5f, float.MaxValue },
        new[] { 2.5, double.Epsilon },
        new byte[] { 0, 255 },
        "a😀é".ToCharArray(),
        new short[] { short.MinValue },
        new sbyte[] { -1 },
        new ushort[] { 7 },
        new uint[] { uint.MaxValue },
        new long[] { long.MaxValue, 0 },
        new ulong[] { 1 },
        new decimal[] { -0.5m, decimal.MaxValue },
        new DateTime[] { DateTime.UnixEpoch, new(2027, 1, 1, 0, 0, 0, DateTimeKind.Local) },
        new TimeSpan[] { TimeSpan.MaxValue },
        new Dictionary<string, int> { ["pearls"] = 3, ["shells"] = 4 },
        new Dictionary<string, DateTime> { ["lastVisit"] = DateTime.UnixEpoch },
    };

    /// <summary>
    /// With discovery enumeration off, the rows are made when the test runs, so the test runner
    /// need not be able to serialize them.
    /// </summary>
    [Theory]
    [MemberData(nameof(LaterKinds), DisableDiscoveryEnumeration = true)]
    public void A_later_builds_member_of_its_own_passes_through_our_rewrites_as_it_was_written(object value)
    {
        var reader = new SaveReader(RuntimeWitness.Write(RuntimeWitness.Later(value)));
        var ours = SaveWriter.Write(reader.Read<UserData>());
        var again = new SaveReader(ours);

        Assert.False(reader.HasSkippedMembers);
        // Reading our own output and writing it again must give the same bytes, so that repeated
        // saves cannot drift.
        Assert.Equal(ours, SaveWriter.Write(again.Read<UserData>()));
        Assert.False(again.HasSkippedMembers);

        // Read as the later build declares it, and where any value would do, to see that its type is what was written.
        var theirs = (RuntimeWitness.LaterPlayer)RuntimeWitness.Read(ours, RuntimeWitness.Later(value).GetType());
        // With the member declared as object, its type comes from the file alone. A value stored
        // under a neighbouring type could pass the JSON comparison but not IsType.
        var loose = (RuntimeWitness.LaterPlayer)RuntimeWitness.Read(ours, typeof(RuntimeWitness.LaterPlayer<object>));
        Assert.Equal((41, 6), (theirs._currentCoin, theirs._currentDiamond));
        Assert.Equal(Json(value).ToString(), Json(theirs.Later!).ToString());
        Assert.IsType(value.GetType(), loose.Later, exactMatch: true);
    }

    [Fact]
    public void A_later_builds_local_time_in_the_hour_that_a_clock_change_repeats_keeps_which_of_the_two_it_is()
    {
        // Half past one on the night that New York's clocks go back, still in summer time: the runtime marks it in a bit of its
        // own, and without that mark it reads as the winter half past one, an hour later.
        var mark = unchecked((long)0xC000_0000_0000_0000);
        // The top two bits of a DateTime's raw 64 bits hold its kind, and the rest its ticks. No
        // public constructor takes the ambiguous-hour mark as an argument, hence the
        // reinterpreting cast.
        var raw = new DateTime(2029, 11, 4, 1, 30, 0).Ticks | mark;
        var summer = Unsafe.As<long, DateTime>(ref raw);

        // The mark is tried on a single value and on an array element. The second element is a Utc
        // time, so the array mixes two kinds.
        foreach (var value in (object[])[summer, new[] { summer, DateTime.UnixEpoch }])
        {
            var ours = SaveWriter.Write(new SaveReader(RuntimeWitness.Write(RuntimeWitness.Later(value))).Read<UserData>());

            var theirs = (RuntimeWitness.LaterPlayer)RuntimeWitness.Read(ours, RuntimeWitness.Later(value).GetType());
            var read = theirs.Later is DateTime[] times ? times[0] : (DateTime)theirs.Later!;
            // DateTime equality compares ticks and ignores the kind bits, so the raw numbers are
            // compared instead.
            Assert.Equal(raw, Unsafe.As<DateTime, long>(ref read));
        }
    }

    [Fact]
    public void A_later_builds_file_changed_in_any_byte_is_refused_or_written_again_as_it_reads()
    {
        var file = RuntimeWitness.Write(RuntimeWitness.Later(new RuntimeWitness.Tide()));
        var (refused, loaded) = (0, 0);
        for (var at = 0; at < file.Length; at++)
        {
            // Flips the low bit, the top bit or all eight, so the byte differs from the original
            // in each case.
            foreach (var change in (byte[])[0x01, 0x80, 0xFF])
            {
                var damaged = file.ToArray();
                damaged[at] ^= change;
                UserData record;
                try
                {
                    // InvalidDataException is the one failure allowed here; an exception of
                    // another type fails the test.
                    record = new SaveReader(damaged).Read<UserData>();
                }
                catch (InvalidDataException)
                {
                    refused++;
                    continue;
                }

                var ours = SaveWriter.Write(record);
                // A damaged file that does load must give a record that comes through another
                // round of reading and writing with identical bytes.
                Assert.Equal(ours, SaveWriter.Write(new SaveReader(ours).Read<UserData>()));
                loaded++;
            }
        }

        // Both outcomes must occur, or the loop would have passed without trying one of its two
        // branches.
        Assert.True(refused > 0 && loaded > 0, $"{refused} refused, {loaded} loaded");
    }

    [Fact]
    public void An_unknown_member_among_those_of_one_class_keeps_the_file_aside()
    {
        var reader = new SaveReader(RuntimeWitness.Write(new RuntimeWitness.StrayPlayer()));

        Assert.Equal(2, reader.Read<UserData>().energy);
        // The known member is still read, but the flag tells that writing this record back would
        // lose something the file held.
        Assert.True(reader.HasSkippedMembers);
    }

    [Fact]
    public void An_unknown_member_that_is_a_maze_of_references_is_let_go()
    {
        var reader = new SaveReader(RuntimeWitness.Write(new RuntimeWitness.TangledPlayer()));

        Assert.Equal(3, reader.Read<UserData>()._currentCoin);
        Assert.True(reader.HasSkippedMembers);
    }

    [Fact]
    public void Another_class_or_an_endless_array_is_refused()
    {
        // The first three have the wrong root: a Version, a string and the quest record. The last
        // has the right class, but its million nulls are stored as one short run, so a small file
        // asks for a huge array.
        byte[][] files =
        [
            RuntimeWitness.Write(new Version(1, 2)),
            RuntimeWitness.Write("text"),
            SaveWriter.Write(new UserQuestData()),
            RuntimeWitness.Write(new RuntimeWitness.Player { UnlockSkins = new string[1_000_000] }),
        ];

        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => new SaveReader(file).Read<UserData>()));
    }

    [Fact]
    public void The_kit_reads_its_part_of_the_player_file_and_no_other_object()
    {
        using var host = new TestHost();
        Assert.Equal(100, GameUtils.LoadPlayerData()?._currentCoin);

        CustomLib.SavePlayerData(new UserData { _currentCoin = 5 });
        Assert.Equal(5, GameUtils.LoadPlayerData()?._currentCoin);

        GameUtils.SavePlayerData(new PlayerData(new PlayerData { _playerId = "other", _currentDiamond = 6 }));
        // The expected object leaves _playerId unset, so "other" must not come back from the copy
        // and the save.
        Assert.Equivalent(new PlayerData { _currentDiamond = 6 }, GameUtils.LoadPlayerData());

        SaveFile.Save(PlayerPrefsConfig.PLAYER_DATA, new VelkGameConfig());
        // The file is well formed but its root is another class, which the kit answers with null
        // and not with an exception.
        Assert.Null(GameUtils.LoadPlayerData());
    }

    [Fact]
    public void Settings_come_from_their_file_or_else_from_those_shipped()
    {
        using var host = new TestHost();
        Assert.Equal("We miss you!", GameUtils.LoadSDKSettings()?.notificationTitle);

        // Unreadable settings fall back on the shipped ones, and the bad file is kept under a
        // damaged name. A readable file of another class, at the end of this test, gives null with
        // no such fallback.
        App.Data.Write(PlayerPrefsConfig.VELK_SETTINGS, "rubbish"u8);
        Assert.Equal("We miss you!", GameUtils.LoadSDKSettings()?.notificationTitle);
        Assert.True(App.Data.Has("settings.morvane.damaged-1"));

        GameUtils.SaveSDKSettings(new VelkGameConfig { notificationTitle = "Mine" });
        Assert.Equal("Mine", GameUtils.LoadSDKSettings()?.notificationTitle);

        SaveFile.Save(PlayerPrefsConfig.VELK_SETTINGS, new PlayerData());
        Assert.Null(GameUtils.LoadSDKSettings());
    }

    /// <summary>
    /// The three comparisons catch different things: DeepEquals ignores the order of properties,
    /// the comparison of texts does not, and the member names come straight from both files in
    /// their stored order. T must be the game record that matches the witness.
    /// </summary>
    private static void AssertRoundTrip<T>(object witness) where T : class
    {
        var theirs = RuntimeWitness.Write(witness);
        var record = new SaveReader(theirs).Read<T>();
        var ours = SaveWriter.Write(record);

        Assert.True(JsonElement.DeepEquals(Json(witness), Json(record)), Json(record).ToString());
        Assert.Equal(Json(witness).ToString(), Json(RuntimeWitness.Read(ours)).ToString());
        Assert.Equal(MemberNames(theirs), MemberNames(ours));
    }

    /// <summary>
    /// As the parameter is an object, the serializer goes by the value's runtime type, so a witness
    /// and a game record can be compared although their classes differ.
    /// </summary>
    private static JsonElement Json(object record) => JsonSerializer.SerializeToElement(record, Fields);

    /// <summary>
    /// Uses the library's decoder and not SaveReader, so a mistake in our reader cannot hide a
    /// difference here.
    /// </summary>
    private static IEnumerable<string> MemberNames(byte[] file) =>
        NrbfDecoder.DecodeClassRecord(new MemoryStream(file)).MemberNames;
}
