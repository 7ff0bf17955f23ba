using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011 // The obsolete serializer is the very witness wanted here.

namespace Reefrise.Tests.Core;

/// <summary>The runtime's own serializer, with records of its own that stand under the save files' class names.</summary>
public sealed class RuntimeWitness : SerializationBinder
{
    private static readonly (string Name, Type Type)[] Classes =
    [
        ("UserData", typeof(Player)),
        ("UserData", typeof(OlderPlayer)),
        ("UserInfor+FlagType", typeof(Flag)),
        ("UserQuestData", typeof(Quests)),
        ("UserQuestData+Task", typeof(Job)),
        ("UserQuestData+Task[]", typeof(Job[])),
        ("UserQuestData+Task+Status", typeof(State)),
        ("Morvane.VelkGameConfig", typeof(Settings)),
        ("UserData", typeof(NewerPlayer)),
        ("UserQuestData", typeof(NewerQuests)),
        ("UserQuestData+Task", typeof(NewerJob)),
        ("UserQuestData+Task[]", typeof(NewerJob[])),
        ("UserData", typeof(TangledPlayer)),
        ("UserData", typeof(StrayPlayer)),
    ];

    private readonly Type[] preferred = [];

    /// <summary>The records of a later build, to read its files with.</summary>
    public static Type[] Newer => [typeof(NewerPlayer), typeof(NewerQuests), typeof(NewerJob), typeof(NewerJob[])];

    static RuntimeWitness() =>
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    private RuntimeWitness(params Type[] preferred) => this.preferred = preferred;

    public enum Flag { Japan = 30 }

    public enum State { Open, Done, Claimed, Doubled }

    public static byte[] Write(object record)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new RuntimeWitness() }.Serialize(stream, record);
        return stream.ToArray();
    }

    /// <param name="preferred">Records to read a class name as, where more than one bears it.</param>
    public static object Read(byte[] content, params Type[] preferred) =>
        new BinaryFormatter { Binder = new RuntimeWitness(preferred) }.Deserialize(new MemoryStream(content));

    /// <summary>The runtime's own classes, which are not ours to name, are left to the serializer.</summary>
    public override Type? BindToType(string assemblyName, string typeName)
    {
        var named = Classes.Where(known => known.Name == typeName).Select(known => known.Type).ToList();
        return Array.Find(preferred, type => NameOf(type) == typeName) ?? named.FirstOrDefault();
    }

    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        typeName = NameOf(serializedType);
        assemblyName = typeName is null ? null : "Some-Scripts, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    }

    /// <summary>A player file of a later build whose record has gained a member of the given value's type.</summary>
    public static LaterPlayer Later(object value)
    {
        var player = (LaterPlayer)Activator.CreateInstance(typeof(LaterPlayer<>).MakeGenericType(value.GetType()))!;
        player.Later = value;
        return player;
    }

    private static string? NameOf(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(LaterPlayer<>)
        ? "UserData"
        : Array.Find(Classes, known => known.Type == type).Name;

    /// <summary>Every member of the player file in its order, none at the game's default.</summary>
    [Serializable]
    public sealed class Player
    {
        public int playCount = 11;
        public Flag flag = Flag.Japan;
        public int fishLevel = 2, energy = 3, numSpinToday = 4, dailyTaskDoneCount = 5, currentMergeLevel = 6;
        public int[] slotsMergeData = [6, 0, 2, 1];
        public bool isFirstTimePlay, hasMergeTutorial, hasCombatTutorial, hasSpinTutorial, hasDailyLoginTutorial;
        public int tutorialIndex = 7;
        public bool isMusicOn, isSoundOn, isVibrateOn;
        public string[] UnlockSkins = ["1", "2"];
        public int[] UnlockLevels = [1, 2];
        public string SkinInUse = "2";
        public int playerBuyCount = 8;
        public int[] lastBuyCost = [];
        public string? _playerId;
        public int _currentSkinId = 9, _currentWalkingId = 10, _currentRunningId = 12;
        public double _currentCoin = 1.25e40;
        public int _currentDiamond = 13;
        public string userName = new('ü', 100);
        public bool isGuest;
        public float _musicVolumeSettings = 0.25f, _soundFXVolumeSettings = 0.5f;
        public int _qualitySettingsIndex = 14, _joystickSettings = 15;
        public bool _isNotificationOn, _isLiked = true, _isRated = true;
        public int _highTravel = 16, _hightCoinEarned = 17, _highDiamondEarned = 18;
        public int[]? _purchasedWalkingAnims = [19], _purchasedRunningAnims, _purchasedCharacterSkin = [20, 21];
    }

    [Serializable]
    public sealed class OlderPlayer
    {
        public Version retiredMember = new(1, 2);
        public double _currentCoin = 77;
    }

    /// <summary>A player file of a later build, whose record has members that ours lacks, after those that it shares.</summary>
    [Serializable]
    public sealed class NewerPlayer
    {
        public double _currentCoin = 77;
        public int _currentDiamond = 5;
        public int pearls = 9;
        public bool isPremium = true;
        public float tide = 0.5f;
        public string motto = "Onwards";
        public string? nickname;
        public int[] medals = [3, 1];
        public string?[] titles = ["Captain", null];
        public Flag homeFlag = Flag.Japan;
        public NewerJob favourite = new() { id = "W01", bonus = 4 };
        public NewerJob?[] weeklyTasks = [new() { id = "W02" }, null];
        public Version built = new(1, 2);
    }

    /// <summary>
    /// The kit's part of a later build's player record, which the serializer writes after the game's part, as it writes any
    /// class's own members before those of its base.
    /// </summary>
    [Serializable]
    public abstract class LaterPlayer
    {
        public double _currentCoin = 41;
        public int _currentDiamond = 6;

        public abstract object? Later { get; set; }
    }

    [Serializable]
    public sealed class LaterPlayer<T> : LaterPlayer
    {
        public int playCount = 3;
        public int energy = 2;
        public T? later;

        public override object? Later
        {
            get => later;
            set => later = (T?)value;
        }
    }

    /// <summary>A later build's record of its own, holding one of each kind that the format writes in place.</summary>
    [Serializable]
    public sealed class Tide
    {
        public long depth = -7;
        public DateTime turned = new(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        public TimeSpan period = TimeSpan.FromHours(12.4);
        public decimal salt = 3.50m;
        public char mark = 'ß';
        public byte level = 200;
        public sbyte drift = -2;
        public short swell = -300;
        public ushort waves = 60000;
        public uint grains = 3_000_000_000;
        public ulong drops = ulong.MaxValue - 1;
        public bool[] highs = [true, false, true];
        public char[] name = "Ebb🌊".ToCharArray();
        public decimal[] readings = [1.10m, -2m];
        public DateTime[] turns = [DateTime.UnixEpoch];
        public float[] heights = [0.5f];
        public Dictionary<string, long> counts = new() { ["crabs"] = 2, ["gulls"] = -1 };
    }

    /// <summary>A player file with an unknown member among the game's own, where none is ever added.</summary>
    [Serializable]
    public sealed class StrayPlayer
    {
        public int playCount = 3;
        public long stray = 4;
        public int energy = 2;
    }

    /// <summary>A player file whose one unknown member leads, path upon path, to the same few objects.</summary>
    [Serializable]
    public sealed class TangledPlayer
    {
        public double _currentCoin = 3;
        public Knot knot = Knot.Chain(8);
    }

    [Serializable]
    public sealed class Knot
    {
        public Knot? a, b, c, d, e, f, g, h, i, j;

        public static Knot Chain(int length)
        {
            var knot = new Knot();
            for (var link = 1; link < length; link++)
            {
                var next = knot;
                knot = new Knot { a = next, b = next, c = next, d = next, e = next };
                (knot.f, knot.g, knot.h, knot.i, knot.j) = (next, next, next, next, next);
            }

            return knot;
        }
    }

    [Serializable]
    public sealed class NewerQuests
    {
        public NewerJob[] dailyTasks = [new() { id = "D01", bonus = 2 }];
        public NewerJob[] mainTasks = [new() { id = "M01", bonus = 3 }, new() { id = "M02" }];
    }

    [Serializable]
    public sealed class NewerJob
    {
        public string id = "M02";
        public State status = State.Done;
        public int processCount = 10;
        public int bonus = 1;
    }

    [Serializable]
    public sealed class Quests
    {
        public Job[] dailyTasks = [];
        public Job?[] mainTasks = [new() { id = "M01", status = State.Doubled, processCount = 3 }, null, new()];
    }

    [Serializable]
    public sealed class Job
    {
        public string id = "M02";
        public State status = State.Done;
        public int processCount = 10;
    }

    [Serializable]
    public sealed class Settings
    {
        public string notificationTitle = "Title", notificationDesc = "Text";
        public bool isInternetConnectionRequired = true;
    }
}
