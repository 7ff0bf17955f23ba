using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Reefrise.Kit;

/// <summary>
/// The members that a file holds beyond a record of ours, from a newer build or another. They ride along with the object
/// that was read, and are written after its own members, so that a rewrite leaves them as they were.
/// </summary>
internal static class KeptMembers
{
    private const int DeepestObject = 8;
    private const int LongestArray = 4096;
    private const int MostValues = 4096;
    private const string CoreLibrary = "mscorlib";

    private static readonly ConditionalWeakTable<object, IReadOnlyList<KeptMember>> Riders = [];

    public static IReadOnlyList<KeptMember> Of(object record) => Riders.TryGetValue(record, out var kept) ? kept : [];

    public static void Attach(object record, IReadOnlyList<KeptMember> kept) => Riders.AddOrUpdate(record, kept);

    /// <summary>A stored value in a form that can be written again; false for a kind that our files never hold.</summary>
    public static bool TryKeep(object? stored, out object? kept)
    {
        var budget = MostValues;
        return TryKeep(stored, depth: 0, ref budget, out kept);
    }

    // Objects that refer to one another many times over would be copied as often, so the copies are counted.
    private static bool TryKeep(object? stored, int depth, ref int budget, out object? kept)
    {
        if (--budget < 0)
        {
            kept = Unkept.Value;
            return false;
        }

        kept = stored switch
        {
            null or string => stored,
            { } value when Wire.PrimitiveOf(value.GetType()) is not null => value,
            SZArrayRecord<string> { Length: <= LongestArray } texts => texts.GetArray(),
            ArrayRecord { Rank: 1, Lengths: [<= LongestArray] } array when PrimitiveArrayOf(array) is { } type => array.GetArray(type),
            SZArrayRecord<SerializationRecord> { Length: <= LongestArray } records when depth < DeepestObject =>
                KeepArray(records, depth, ref budget),
            ClassRecord record when depth < DeepestObject => KeepClass(record, depth, ref budget),
            _ => Unkept.Value,
        };
        return kept != Unkept.Value;
    }

    private static Type? PrimitiveArrayOf(ArrayRecord array) =>
        Wire.Primitives.Keys.Select(type => type.MakeArrayType()).FirstOrDefault(array.TypeNameMatches);

    private static object KeepClass(ClassRecord record, int depth, ref int budget)
    {
        List<KeptMember> members = [];
        foreach (var name in record.MemberNames)
        {
            if (!TryKeep(record.GetRawValue(name), depth + 1, ref budget, out var value))
            {
                return Unkept.Value;
            }

            members.Add(new KeptMember(name, value));
        }

        return new KeptClass(record.TypeName.FullName, IsSystemClass(record), members);
    }

    private static object KeepArray(SZArrayRecord<SerializationRecord> records, int depth, ref int budget)
    {
        const string ArrayEnding = "[]";
        var name = records.TypeName.FullName;
        if (!name.EndsWith(ArrayEnding, StringComparison.Ordinal))
        {
            return Unkept.Value;
        }

        var elements = records.GetArray();
        var kept = new KeptClass?[elements.Length];
        for (var i = 0; i < elements.Length; i++)
        {
            if (elements[i] is not null and not ClassRecord || !TryKeep(elements[i], depth + 1, ref budget, out var element))
            {
                return Unkept.Value;
            }

            kept[i] = (KeptClass?)element;
        }

        return new KeptArray(name[..^ArrayEnding.Length], IsSystemClass(records), kept);
    }

    // The runtime's own classes name no library in the file; the decoder gives them its core library's name.
    private static bool IsSystemClass(SerializationRecord record) => record.TypeName.AssemblyName?.Name is null or CoreLibrary;

    private sealed class Unkept
    {
        public static readonly Unkept Value = new();
    }
}

internal sealed record KeptMember(string Name, object? Value);

/// <summary>An object of a class that we have no record for.</summary>
internal sealed record KeptClass(string Name, bool IsSystem, IReadOnlyList<KeptMember> Members)
{
    /// <summary>An enumeration's value stands where it is used; other objects are referred to.</summary>
    public bool IsInPlace => Members is [{ Name: "value__" }];
}

internal sealed record KeptArray(string ElementName, bool IsSystem, KeptClass?[] Elements);
