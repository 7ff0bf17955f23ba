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

    public enum Primitive : byte
    {
        Boolean = 1,
        Double = 6,
        Int32 = 8,
        Single = 11,
    }

    public static Primitive? PrimitiveOf(Type type) =>
        type == typeof(int) ? Primitive.Int32
        : type == typeof(bool) ? Primitive.Boolean
        : type == typeof(double) ? Primitive.Double
        : type == typeof(float) ? Primitive.Single
        : null;

    public static Kind KindOf(Type type) =>
        PrimitiveOf(type) is not null ? Kind.Primitive
        : type == typeof(string) ? Kind.String
        : type == typeof(string[]) ? Kind.StringArray
        : type == typeof(int[]) ? Kind.PrimitiveArray
        : Kind.Class;

    public static void Begin(this BinaryWriter output, SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
        {
            output.Write(number);
        }
    }
}
