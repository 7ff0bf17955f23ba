using System.Buffers.Binary;
using System.Formats.Nrbf;
using static System.Formats.Nrbf.SerializationRecordType;

namespace Reefrise.Kit;

/// <summary>
/// Walks the records of a file that the decoder took, by their shapes alone, for what it lets pass though no writer puts it
/// there: a reference or a null that stands where no member is (an array that lost some of its length leaves its last
/// elements so), an object that nothing refers to, a reference to an object that stands in place, a truth value that is
/// neither 0 nor 1. Any of them means that the file is not as it was written.
/// </summary>
internal sealed class SaveOutline
{
    private const int ClassKind = 4;
    private const int SystemClassKind = 3;
    private const int PrimitiveKind = 0;
    private const int PrimitiveArrayKind = 7;
    private const int BooleanCode = 1;
    private const int CharCode = 3;
    private const int DecimalCode = 5;
    private const int NullCode = 17;
    private const int StringCode = 18;

    // Bytes of each primitive by its code, where that is fixed.
    private static readonly int[] PrimitiveSizes = [0, 1, 1, 0, 0, 0, 8, 2, 4, 8, 1, 4, 8, 8, 2, 4, 8, 0, 0];

    private readonly byte[] content;
    private readonly Dictionary<int, (byte[] Kinds, object?[] Details)> layouts = [];
    private readonly HashSet<int> standing = [];
    private readonly HashSet<int> inPlace = [];
    private readonly HashSet<int> referred = [];
    private int at;

    private SaveOutline(byte[] content) => this.content = content;

    /// <exception cref="InvalidDataException">The file holds what no writer would have put there.</exception>
    public static void Check(byte[] content)
    {
        try
        {
            new SaveOutline(content).Walk();
        }
        catch (Unknown)
        {
            // A shape that our files never hold: the decoder's word stands.
        }
    }

    private void Walk()
    {
        if (Byte() != (byte)SerializedStreamHeader)
        {
            throw new Unknown();
        }

        var rootId = Int();
        at += 12;
        while (true)
        {
            var start = at;
            var kind = (SerializationRecordType)Byte();
            if (kind == MessageEnd)
            {
                break;
            }

            if (kind is MemberReference or ObjectNull or ObjectNullMultiple or ObjectNullMultiple256 or MemberPrimitiveTyped)
            {
                throw new InvalidDataException($"A value stands among the objects at byte {start}.");
            }

            at = start;
            if (Record() is { } id and > 0 && id != rootId)
            {
                standing.Add(id);
            }
        }

        if (standing.FirstOrDefault(id => !referred.Contains(id)) is var lone and not 0)
        {
            throw new InvalidDataException($"Nothing refers to the object {lone}.");
        }

        if (inPlace.FirstOrDefault(referred.Contains) is var placed and not 0)
        {
            throw new InvalidDataException($"The object {placed} stands in place, yet something refers to it.");
        }
    }

    /// <summary>Steps over one record, and gives the id of the object it makes, if any.</summary>
    private int? Record()
    {
        var kind = (SerializationRecordType)Byte();
        return kind switch
        {
            BinaryLibrary => Library(),
            ClassWithId => ClassOfLayout(),
            SystemClassWithMembersAndTypes or ClassWithMembersAndTypes => Class(kind == ClassWithMembersAndTypes),
            BinaryObjectString => String(),
            ArraySinglePrimitive => PrimitiveArray(),
            ArraySingleObject or ArraySingleString => Array(),
            BinaryArray => ArrayOfShape(),
            _ => throw new Unknown(),
        };
    }

    private int? Library()
    {
        Int();
        Text();
        return null;
    }

    private int String()
    {
        var id = Int();
        Text();
        return id;
    }

    private int ClassOfLayout()
    {
        var (id, layout) = (Int(), Int());
        Members(layouts.TryGetValue(layout, out var known) ? known : throw new Unknown());
        return id;
    }

    private int Class(bool isInLibrary)
    {
        var id = Int();
        Text();
        var count = Count();
        for (var i = 0; i < count; i++)
        {
            Text();
        }

        var kinds = Bytes(count);
        var details = kinds.Select(Detail).ToArray();
        if (isInLibrary)
        {
            Int();
        }

        layouts[id] = (kinds, details);
        Members(layouts[id]);
        return id;
    }

    private int PrimitiveArray()
    {
        var (id, length) = (Int(), Count());
        var code = Byte();
        for (var i = 0; i < length; i++)
        {
            Primitive(code);
        }

        return id;
    }

    private int Array()
    {
        var (id, length) = (Int(), Count());
        Elements(length);
        return id;
    }

    private int ArrayOfShape()
    {
        var id = Int();
        var shape = Byte();
        var rank = Count();
        var length = 1L;
        for (var i = 0; i < rank; i++)
        {
            length *= Count();
        }

        // The shapes with lower bounds.
        if (shape >= 3)
        {
            at += 4 * rank;
        }

        var kind = Byte();
        var detail = Detail(kind);
        if (kind is PrimitiveKind)
        {
            for (var i = 0L; i < length; i++)
            {
                Primitive((byte)detail!);
            }
        }
        else
        {
            Elements(length);
        }

        return id;
    }

    private void Members((byte[] Kinds, object?[] Details) layout)
    {
        for (var i = 0; i < layout.Kinds.Length; i++)
        {
            if (layout.Kinds[i] == PrimitiveKind)
            {
                Primitive((byte)layout.Details[i]!);
            }
            else
            {
                Value();
            }
        }
    }

    private void Elements(long length)
    {
        for (var done = 0L; done < length;)
        {
            done += (SerializationRecordType)content[Within(at)] switch
            {
                ObjectNullMultiple => Nulls(Skip(1) + Count()),
                ObjectNullMultiple256 => Nulls(Skip(1) + Byte()),
                _ => Value(),
            };
        }
    }

    private int Skip(int bytes)
    {
        at += bytes;
        return 0;
    }

    private static int Nulls(int count) => count > 0 ? count : throw new Unknown();

    // A member's or an element's value that is not a primitive.
    private int Value()
    {
        var start = at;
        switch ((SerializationRecordType)Byte())
        {
            case MemberReference:
                referred.Add(Int());
                return 1;
            case ObjectNull:
                return 1;
            case MemberPrimitiveTyped:
                Primitive(Byte());
                return 1;
            case BinaryLibrary:
                Int();
                Text();
                return Value();
            default:
                at = start;
                if (Record() is { } id && content[start] != (byte)BinaryObjectString)
                {
                    inPlace.Add(id);
                }

                return 1;
        }
    }

    private object? Detail(byte kind) => kind switch
    {
        PrimitiveKind or PrimitiveArrayKind => Byte(),
        SystemClassKind => Text(),
        ClassKind => (Text(), Int()),
        _ => null,
    };

    private void Primitive(byte code)
    {
        switch (code)
        {
            case BooleanCode when Byte() > 1:
                throw new InvalidDataException($"A truth value at byte {at - 1} is neither true nor false.");
            case BooleanCode:
                return;
            case CharCode:
                // One letter in UTF-8: its first byte tells how many follow.
                at += content[Within(at)] switch { < 0x80 => 1, < 0xE0 => 2, < 0xF0 => 3, _ => 4 };
                return;
            case DecimalCode or StringCode:
                Text();
                return;
            case NullCode:
                return;
            case < NullCode when PrimitiveSizes[code] > 0:
                at += PrimitiveSizes[code];
                Within(at - 1);
                return;
            default:
                throw new Unknown();
        }
    }

    private string Text()
    {
        var length = 0L;
        for (var shift = 0; shift < 35; shift += 7)
        {
            var part = Byte();
            length |= (long)(part & 0x7F) << shift;
            if (part < 0x80)
            {
                break;
            }
        }

        var start = at;
        at = (int)Math.Min(at + length, content.Length + 1L);
        Within(at - 1);
        return System.Text.Encoding.UTF8.GetString(content, start, at - start);
    }

    private byte Byte() => content[Within(at++)];

    private byte[] Bytes(int count)
    {
        var start = at;
        at += count;
        Within(at - 1);
        return content[start..at];
    }

    private int Int()
    {
        var start = at;
        at += 4;
        Within(at - 1);
        return BinaryPrimitives.ReadInt32LittleEndian(content.AsSpan(start, 4));
    }

    private int Count() => Int() is var count and >= 0 ? count : throw new Unknown();

    // The decoder read the file whole, so a walk past its end is a shape that this outline does not know.
    private int Within(int index) => index >= 0 && index < content.Length ? index : throw new Unknown();

    private sealed class Unknown : Exception;
}
