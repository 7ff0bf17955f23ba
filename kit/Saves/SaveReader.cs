using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Reefrise.Kit;

/// <summary>
/// Reads an [MS-NRBF] object graph. The caller's type alone decides what is created; the file only supplies values. Whatever
/// is wrong with a file comes out as an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class SaveReader
{
    private const int LongestArray = 4096;

    private readonly SerializationRecord root;

    public SaveReader(byte[] content)
    {
        var stream = new MemoryStream(content);
        root = Checked(() => NrbfDecoder.Decode(stream, leaveOpen: true));
        SaveOutline.Check(content);
        IsAltered = !SaveSeal.Holds(content, (int)stream.Position);
    }

    /// <summary>The name of the stored object's class, without its library.</summary>
    public string ClassName => Checked(() => root.TypeName.FullName);

    /// <summary>
    /// Something that was read had members which its record lacks, and which either could not be kept or stand among the
    /// record's own, where a damaged name would be; or one of its members lost its name. Those that a build added after
    /// ours are kept, and come last once we have written the file.
    /// </summary>
    public bool HasSkippedMembers { get; private set; }

    /// <summary>
    /// The file's own check does not hold, or something follows its end that is no check: some byte is not as it was
    /// written, though what it holds could be read.
    /// </summary>
    public bool IsAltered { get; }

    public bool Holds<T>() => ClassName == SaveLayout.Of(typeof(T)).Name;

    /// <summary>Members that the file lacks read as zero, false or null, and those that the record lacks are skipped.</summary>
    public T Read<T>() where T : class => Holds<T>() ? ReadMembers<T>() : throw Unexpected(typeof(T));

    /// <summary>Like <see cref="Read{T}"/> whatever the stored class is called, for one that derives from the record.</summary>
    public T ReadMembers<T>() where T : class =>
        Checked(() => (T)ReadClass(root as ClassRecord ?? throw Unexpected(typeof(T)), typeof(T)));

    // The decoder reports damage with many kinds of exception, and some of them only when a value is asked for.
    private static T Checked<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private object ReadClass(ClassRecord stored, Type type)
    {
        var record = RuntimeHelpers.GetUninitializedObject(type);
        var members = SaveLayout.Of(type).Members;
        var known = members.Where(member => stored.HasMember(member.Name)).ToList();

        // A damaged name leaves one of ours missing and puts a stranger of its length, a letter or two apart, in its place;
        // an enumeration is nothing without its value. Either way, what that member held cannot be known: it reads as one
        // that the file lacks, the stranger is let go, and the rest of the record is as good as ever.
        var missing = members.Except(known).Select(member => member.Name).ToList();
        HashSet<string> strangers = [.. stored.MemberNames.Where(name => missing.Any(ours => IsDamaged(name, ours)))];
        HasSkippedMembers |= strangers.Count > 0 || (type.IsEnum && missing.Count > 0);

        foreach (var member in known)
        {
            member.SetValue(record, ReadValue(stored.GetRawValue(member.Name), member.FieldType));
        }

        KeepOthers(stored, record, [.. known.Select(member => member.Name)], strangers);
        return record;
    }

    private static bool IsDamaged(string name, string ours) =>
        name.Length == ours.Length && name.Zip(ours).Count(pair => pair.First != pair.Second) is > 0 and <= 2;

    private void KeepOthers(ClassRecord stored, object record, HashSet<string> known, HashSet<string> strangers)
    {
        // The runtime's serializer writes a class's own members ahead of those of its base, so what a newer build gave one of
        // our classes stands after that class's members and before its base's, and what a class derived from ours holds
        // comes first. Anywhere else among our members it stands where a damaged name would.
        var type = record.GetType();
        var layout = SaveLayout.Of(type);
        var levels = layout.Members.Where(member => known.Contains(member.Name))
            .ToDictionary(member => member.Name, member => LevelOf(member.DeclaringType!, type));
        var names = stored.MemberNames.Except(strangers).ToList();
        var shallowestAfter = new int[names.Count + 1];
        shallowestAfter[^1] = int.MaxValue;
        for (var i = names.Count - 1; i >= 0; i--)
        {
            shallowestAfter[i] = Math.Min(shallowestAfter[i + 1], levels.GetValueOrDefault(names[i], int.MaxValue));
        }

        List<KeptMember> others = [];
        var deepestBefore = stored.TypeName.FullName == layout.Name ? 0 : -1;
        for (var i = 0; i < names.Count; i++)
        {
            if (levels.TryGetValue(names[i], out var level))
            {
                deepestBefore = Math.Max(deepestBefore, level);
            }
            else if (KeptMembers.TryKeep(stored.GetRawValue(names[i]), out var value))
            {
                others.Add(new KeptMember(names[i], value));
                HasSkippedMembers |= shallowestAfter[i + 1] <= deepestBefore;
            }
            else
            {
                HasSkippedMembers = true;
            }
        }

        if (others.Count > 0)
        {
            KeptMembers.Attach(record, others);
        }
    }

    /// <summary>How many classes down from the record's own the member's class is.</summary>
    private static int LevelOf(Type declaring, Type type)
    {
        var level = 0;
        for (; type != declaring; type = type.BaseType!)
        {
            level++;
        }

        return level;
    }

    private object? ReadValue(object? stored, Type type) => stored switch
    {
        null when !type.IsValueType => null,
        ArrayRecord { Rank: 1, Lengths: [<= LongestArray] } array when type.IsArray => ReadArray(array, type),
        ClassRecord record when IsRecordOf(record, type) => ReadClass(record, type),
        _ when stored?.GetType() == type => stored,
        _ => throw Unexpected(type),
    };

    private static bool IsRecordOf(ClassRecord stored, Type type) =>
        Wire.KindOf(type) == Wire.Kind.Class && !type.IsArray && stored.TypeName.FullName == SaveLayout.Of(type).Name;

    private Array ReadArray(ArrayRecord stored, Type type)
    {
        Array elements = stored switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw Unexpected(type),
        };
        var array = Array.CreateInstanceFromArrayType(type, elements.Length);
        for (var i = 0; i < array.Length; i++)
        {
            array.SetValue(ReadValue(elements.GetValue(i), type.GetElementType()!), i);
        }

        return array;
    }

    private static InvalidDataException Unexpected(Type type) => new($"It holds something else in place of a {type.Name}.");
}
