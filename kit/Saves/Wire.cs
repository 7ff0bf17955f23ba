/*
 * Maps .NET types to the save format's codes and writes the start of a record. PrimitiveOf looks a
 * type up in one table, KindOf builds on that lookup to sort a type into a kind, and Begin writes
 * a record's code with the integers that follow it. Nothing here changes between calls.
 */
using System.Formats.Nrbf;

namespace Reefrise.Kit;

/// <summary>The codes of the [MS-NRBF] format that save files use.</summary>
internal static class Wire
{
    public enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// These values end up in files, so the gap at 4 must stay.
    /// </summary>
    public enum Primitive : byte
    {
        Boolean = 1,
        Byte = 2,
        Char = 3,
        Decimal = 5,
        Double = 6,
        Int16 = 7,
        Int32 = 8,
        Int64 = 9,
        SByte = 10,
        Single = 11,
        TimeSpan = 12,
        DateTime = 13,
        UInt16 = 14,
        UInt32 = 15,
        UInt64 = 16,
    }

    /// <summary>The types that the format writes in place. Our own records hold only int, bool, double and float.</summary>
    public static readonly IReadOnlyDictionary<Type, Primitive> Primitives = new Dictionary<Type, Primitive>
    {
        [typeof(bool)] = Primitive.Boolean,
        [typeof(byte)] = Primitive.Byte,
        [typeof(char)] = Primitive.Char,
        [typeof(decimal)] = Primitive.Decimal,
        [typeof(double)] = Primitive.Double,
        [typeof(short)] = Primitive.Int16,
        [typeof(int)] = Primitive.Int32,
        [typeof(long)] = Primitive.Int64,
        [typeof(sbyte)] = Primitive.SByte,
        [typeof(float)] = Primitive.Single,
        [typeof(TimeSpan)] = Primitive.TimeSpan,
        [typeof(DateTime)] = Primitive.DateTime,
        [typeof(ushort)] = Primitive.UInt16,
        [typeof(uint)] = Primitive.UInt32,
        [typeof(ulong)] = Primitive.UInt64,
    };

    public static Primitive? PrimitiveOf(Type type) => Primitives.TryGetValue(type, out var primitive) ? primitive : null;

    /// <summary>
    /// The lookup is by exact type, so an enumeration or a nullable falls through to Class. So does
    /// int[,], while int[] gives PrimitiveArray. Object and SystemClass are never returned.
    /// </summary>
    public static Kind KindOf(Type type) =>
        PrimitiveOf(type) is not null ? Kind.Primitive
        : type == typeof(string) ? Kind.String
        : type == typeof(string[]) ? Kind.StringArray
        : type.IsSZArray && PrimitiveOf(type.GetElementType()!) is not null ? Kind.PrimitiveArray
        : Kind.Class;

    /// <summary>
    /// Writes one byte for the code, then four little-endian bytes for each number in the order
    /// given; without numbers, only the code.
    /// </summary>
    public static void Begin(this BinaryWriter output, SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
        {
            output.Write(number);
        }
    }
}
