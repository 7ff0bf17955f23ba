/*
 * Turns a record into the bytes of a save: header, library, root object, the objects reached from
 * it, end record and then the seal. SaveLayout says which fields to write; WriteValue puts numbers
 * and enumerations straight into the stream, but leaves only a reference for most other objects
 * and queues them. WriteGraph drains that queue, so their bodies stand one after another and not
 * nested. One instance serves one save, since its ids, queue and class lists belong to a single
 * stream.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using static System.Formats.Nrbf.SerializationRecordType;

namespace Reefrise.Kit;

/// <summary>
/// Writes a record marked with <see cref="SavedAsAttribute"/> as an [MS-NRBF] object graph, with the members that another
/// build's file gave it beyond its own (<see cref="KeptMembers"/>).
/// </summary>
public sealed class SaveWriter
{
    private const string Library = "Reefrise, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte SingleDimension = 0;
    private const int Rank = 1;

    private readonly BinaryWriter output;
    /// <summary>
    /// Keyed by instance, not by equality: two equal records, or equal strings held as separate
    /// instances, each get an id and a body of their own.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> firstOfClass = [];
    private readonly Queue<object> referenced = new();
    /// <summary>
    /// Counted up before use, so the first id handed out is 3, after the root's 1 and the library's
    /// 2. Positive and negative ids share the counter, so no two it gives have the same magnitude.
    /// </summary>
    private int lastId = LibraryId;

    private SaveWriter(BinaryWriter output) => this.output = output;

    public static byte[] Write(object record)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new SaveWriter(output).WriteGraph(record);
        // The seal hashes what the stream holds and goes straight to the stream, so everything the
        // writer has must be in there first.
        output.Flush();
        SaveSeal.Append(stream);
        return stream.ToArray();
    }

    private void WriteGraph(object root)
    {
        output.Begin(SerializedStreamHeader, RootId, NoHeaderId, MajorVersion, MinorVersion);
        output.Begin(BinaryLibrary, LibraryId);
        output.Write(Library);
        WriteClass(root, RootId);
        // Writing one object may queue more, so this runs until none is left. An object is queued
        // only when it first gets an id, so its body is written once.
        while (referenced.TryDequeue(out var next))
        {
            switch (next)
            {
                case Array array: WriteArray(array, ids[next]); break;
                case KeptClass kept: WriteKept(kept, ids[next]); break;
                case KeptArray kept: WriteKept(kept, ids[next]); break;
                default: WriteClass(next, ids[next]); break;
            }
        }

        output.Begin(MessageEnd);
    }

    private void WriteClass(object record, int id)
    {
        var layout = SaveLayout.Of(record.GetType());
        var kept = KeptMembers.Of(record);
        if (kept.Count > 0)
        {
            // Its members are more than those of others of its class, so it carries a list of its own.
            output.Begin(ClassWithMembersAndTypes, id);
            WriteLayout(layout.Name, [.. layout.Members.Select(Column.Of), .. kept.Select(Column.Of)]);
        }
        else if (firstOfClass.TryAdd(record.GetType(), id))
        {
            output.Begin(ClassWithMembersAndTypes, id);
            WriteLayout(layout.Name, [.. layout.Members.Select(Column.Of)]);
        }
        else
        {
            // If the first of a class had id 3, the next, with id 4, writes 4 and 3 here and then
            // its values, which are matched to the first one's list by position. A record with
            // kept members never enters firstOfClass, so no other borrows its longer list.
            output.Begin(ClassWithId, id, firstOfClass[record.GetType()]);
        }

        // Values follow in the order that the list declared them, own members before kept ones.
        // Primitives carry no tag, so another order or count would shift everything after them.
        foreach (var member in layout.Members)
        {
            WriteValue(member.GetValue(record));
        }

        foreach (var member in kept)
        {
            WriteValue(member.Value);
        }
    }

    private void WriteKept(KeptClass record, int id)
    {
        output.Begin(record.IsSystem ? SystemClassWithMembersAndTypes : ClassWithMembersAndTypes, id);
        WriteLayout(record.Name, [.. record.Members.Select(Column.Of)], record.IsSystem ? null : LibraryId);
        foreach (var member in record.Members)
        {
            WriteValue(member.Value);
        }
    }

    private void WriteKept(KeptArray array, int id)
    {
        output.Begin(BinaryArray, id);
        output.Write(SingleDimension);
        output.Write(Rank);
        output.Write(array.Elements.Length);
        var kind = array.IsSystem ? Wire.Kind.SystemClass : Wire.Kind.Class;
        output.Write((byte)kind);
        // Only the kind and the class name are used, so the column's own name stays empty. The
        // array names its element's class without the "[]" that a member declaring the array adds.
        WriteTypeDetail(new Column("", kind, ClassName: array.ElementName));
        foreach (var element in array.Elements)
        {
            WriteValue(element);
        }
    }

    private void WriteLayout(string name, IReadOnlyList<Column> members, int? library = LibraryId)
    {
        output.Write(name);
        output.Write(members.Count);
        foreach (var member in members)
        {
            output.Write(member.Name);
        }

        // Names, kinds and details stand in three runs, not member by member; SaveOutline steps
        // over them in this order.
        foreach (var member in members)
        {
            output.Write((byte)member.Kind);
        }

        foreach (var member in members)
        {
            WriteTypeDetail(member);
        }

        if (library is { } id)
        {
            output.Write(id);
        }
    }

    private void WriteTypeDetail(Column member)
    {
        // A class of kind Class is named together with its library, a system class by name alone;
        // a column with neither primitive nor class name writes nothing.
        if (member.Primitive is { } primitive)
        {
            output.Write((byte)primitive);
        }
        else if (member.ClassName is { } name)
        {
            output.Write(name);
            if (member.Kind == Wire.Kind.Class)
            {
                output.Write(LibraryId);
            }
        }
    }

    private void WriteArray(Array array, int id)
    {
        if (Wire.PrimitiveOf(array.GetType().GetElementType()!) is { } primitive)
        {
            output.Begin(ArraySinglePrimitive, id, array.Length);
            output.Write((byte)primitive);

            // Characters are encoded together, since one of them may take two.
            if (array is char[] letters)
            {
                output.Write(letters);
                return;
            }
        }
        else if (array is string[])
        {
            output.Begin(ArraySingleString, id, array.Length);
        }
        else
        {
            output.Begin(BinaryArray, id);
            output.Write(SingleDimension);
            output.Write(Rank);
            output.Write(array.Length);
            output.Write((byte)Wire.Kind.Class);
            WriteTypeDetail(new Column("", Wire.Kind.Class, ClassName: SaveLayout.Of(array.GetType().GetElementType()!).Name));
        }

        // Primitive elements come out bare, since their code stands above; in the other arrays a
        // null takes an ObjectNull of its own.
        foreach (var element in array)
        {
            WriteValue(element);
        }
    }

    private void WriteValue(object? value)
    {
        // A boxed enumeration does not match the case of its underlying number, so it reaches Enum
        // below and is written as a class whose one member is that number.
        switch (value)
        {
            case null: output.Begin(ObjectNull); break;
            case int number: output.Write(number); break;
            case bool flag: output.Write(flag); break;
            case double number: output.Write(number); break;
            case float number: output.Write(number); break;
            case long number: output.Write(number); break;
            case byte number: output.Write(number); break;
            case sbyte number: output.Write(number); break;
            case short number: output.Write(number); break;
            case ushort number: output.Write(number); break;
            case uint number: output.Write(number); break;
            case ulong number: output.Write(number); break;
            case char letter: output.Write(letter); break;
            // Stored as text; the invariant culture keeps the separator a point whatever the
            // player's locale.
            case decimal number: output.Write(number.ToString(CultureInfo.InvariantCulture)); break;
            case TimeSpan span: output.Write(span.Ticks); break;

            // As the runtime writes a time: its own 64 bits, whose highest two hold its kind and, for a local time in the hour
            // that a clock change repeats, which of the two it is.
            case DateTime moment: output.Write(Unsafe.As<DateTime, long>(ref moment)); break;

            // A value that stands in place, and that nothing can refer to, has a negative id.
            case Enum: WriteClass(value, -++lastId); break;
            case KeptClass { IsInPlace: true } kept: WriteKept(kept, -++lastId); break;
            default: WriteReference(value); break;
        }
    }

    private void WriteReference(object value)
    {
        // A string is written in place where it is first met, and later uses refer back to it;
        // another object is referred to first, and its body comes later from the queue. The id is
        // stored before that body is written, so a cycle among such objects finds it and ends.
        if (!ids.TryGetValue(value, out var id))
        {
            ids[value] = id = ++lastId;
            if (value is string text)
            {
                output.Begin(BinaryObjectString, id);
                output.Write(text);
                return;
            }

            referenced.Enqueue(value);
        }

        output.Begin(MemberReference, id);
    }

    /// <summary>How one member is declared in a class's list: its name, its kind and what that kind needs to know.</summary>
    private sealed record Column(string Name, Wire.Kind Kind, Wire.Primitive? Primitive = null, string? ClassName = null)
    {
        public static Column Of(FieldInfo member)
        {
            var (type, kind) = (member.FieldType, Wire.KindOf(member.FieldType));
            // A field of int and one of int[] give the same primitive and differ by kind alone;
            // for a class saved as A, a field that is an array of it is declared as "A[]".
            var element = type.GetElementType() ?? type;
            return kind == Wire.Kind.Class
                ? new Column(member.Name, kind, ClassName: SaveLayout.Of(element).Name + (type.IsArray ? "[]" : ""))
                : new Column(member.Name, kind, Wire.PrimitiveOf(element));
        }

        // What a newer build wrote is declared by what it holds; one that holds nothing, as an object of any kind.
        public static Column Of(KeptMember member) => member.Value switch
        {
            null => new Column(member.Name, Wire.Kind.Object),
            KeptClass record => new Column(
                member.Name, record.IsSystem ? Wire.Kind.SystemClass : Wire.Kind.Class, ClassName: record.Name),
            KeptArray array => new Column(
                member.Name, array.IsSystem ? Wire.Kind.SystemClass : Wire.Kind.Class, ClassName: array.ElementName + "[]"),
            var value => new Column(
                member.Name, Wire.KindOf(value.GetType()), Wire.PrimitiveOf(value.GetType().GetElementType() ?? value.GetType())),
        };
    }
}
