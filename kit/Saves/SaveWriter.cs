using System.Text;
using static System.Formats.Nrbf.SerializationRecordType;

namespace Reefrise.Kit;

/// <summary>Writes a record marked with <see cref="SavedAsAttribute"/> as an [MS-NRBF] object graph.</summary>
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
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> firstOfClass = [];
    private readonly Queue<object> referenced = new();
    private int lastId = LibraryId;

    private SaveWriter(BinaryWriter output) => this.output = output;

    public static byte[] Write(object record)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new SaveWriter(output).WriteGraph(record);
        return stream.ToArray();
    }

    private void WriteGraph(object root)
    {
        output.Begin(SerializedStreamHeader, RootId, NoHeaderId, MajorVersion, MinorVersion);
        output.Begin(BinaryLibrary, LibraryId);
        output.Write(Library);
        WriteClass(root, RootId);
        while (referenced.TryDequeue(out var next))
        {
            if (next is Array array)
            {
                WriteArray(array, ids[next]);
            }
            else
            {
                WriteClass(next, ids[next]);
            }
        }

        output.Begin(MessageEnd);
    }

    private void WriteClass(object record, int id)
    {
        var layout = SaveLayout.Of(record.GetType());
        if (firstOfClass.TryAdd(record.GetType(), id))
        {
            output.Begin(ClassWithMembersAndTypes, id);
            WriteLayout(layout);
        }
        else
        {
            output.Begin(ClassWithId, id, firstOfClass[record.GetType()]);
        }

        foreach (var member in layout.Members)
        {
            WriteValue(member.GetValue(record));
        }
    }

    private void WriteLayout(SaveLayout layout)
    {
        output.Write(layout.Name);
        output.Write(layout.Members.Count);
        foreach (var member in layout.Members)
        {
            output.Write(member.Name);
        }

        foreach (var member in layout.Members)
        {
            output.Write((byte)Wire.KindOf(member.FieldType));
        }

        foreach (var member in layout.Members)
        {
            WriteTypeDetail(member.FieldType);
        }

        output.Write(LibraryId);
    }

    private void WriteTypeDetail(Type type)
    {
        var element = type.GetElementType() ?? type;
        if (Wire.PrimitiveOf(element) is { } primitive)
        {
            output.Write((byte)primitive);
        }
        else if (Wire.KindOf(type) == Wire.Kind.Class)
        {
            output.Write(SaveLayout.Of(element).Name + (type.IsArray ? "[]" : ""));
            output.Write(LibraryId);
        }
    }

    private void WriteArray(Array array, int id)
    {
        if (array is int[])
        {
            output.Begin(ArraySinglePrimitive, id, array.Length);
            WriteTypeDetail(typeof(int));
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
            WriteTypeDetail(array.GetType().GetElementType()!);
        }

        foreach (var element in array)
        {
            WriteValue(element);
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null: output.Begin(ObjectNull); break;
            case int number: output.Write(number); break;
            case bool flag: output.Write(flag); break;
            case double number: output.Write(number); break;
            case float number: output.Write(number); break;

            // A value that stands in place, and that nothing can refer to, has a negative id.
            case Enum: WriteClass(value, -++lastId); break;
            default: WriteReference(value); break;
        }
    }

    private void WriteReference(object value)
    {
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
}
