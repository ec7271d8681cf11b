/*
 * Encodes a graph breadth first into a byte array. WriteGraph writes the header and the library,
 * then empties a queue that starts with the root; each object's members go through WriteValue,
 * which writes simple values and structures in place and queues everything else behind a
 * reference. The queue, the id counter and the table of known classes belong to one graph, so
 * Encode makes a new writer for each.
 */
using System.Formats.Nrbf;

namespace Pondpaw.App.Core;

/// <summary>Writes one object graph in the MS-NRBF format: records, lists and maps of texts, numbers and flags.</summary>
internal sealed class NrbfWriter(Stream stream) : BinaryWriter(stream)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const byte SingleDimension = 0;

    /// <summary>
    /// The graph must have no cycles, because objects already queued are not remembered; one
    /// reached twice is written twice, under two ids.
    /// </summary>
    private readonly Queue<(int Id, object Value)> referenced = [];
    /// <summary>
    /// The id of the first object written for each class name, negative if that was a structure.
    /// Later objects point to it instead of repeating the layout.
    /// </summary>
    private readonly Dictionary<string, int> firstOfClass = [];
    /// <summary>
    /// Starts at the library's id, so the first id handed out is 3. Texts, structures and
    /// references share the counter.
    /// </summary>
    private int lastId = LibraryId;

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
    }

    /// <summary>
    /// The names must equal those of the .NET types, since WriteClassLayout parses type.Name into
    /// this enum. A stored field of another primitive type, such as Single, makes the save throw.
    /// </summary>
    private enum PrimitiveKind : byte
    {
        Boolean = 1,
        Int32 = 8,
    }

    public static byte[] Encode(object root)
    {
        var content = new MemoryStream();
        using var writer = new NrbfWriter(content);
        writer.WriteGraph(root);
        return content.ToArray();
    }

    private void WriteGraph(object root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        Write(NrbfClass.Library);

        referenced.Enqueue((RootId, root));
        while (referenced.TryDequeue(out (int Id, object Value) next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteObject(next.Id, NrbfClass.Of(next.Value));
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteArray(int id, Array array)
    {
        const int Rank = 1;
        Type itemType = array.GetType().GetElementType()!;
        bool isOurs = NrbfClass.IsOurType(itemType);
        Begin(SerializationRecordType.BinaryArray, id);
        // The static type picks the overload: this constant takes one byte, while the rank and the
        // length take four each.
        Write(SingleDimension);
        Write(Rank);
        Write(array.Length);
        Write((byte)(isOurs ? MemberKind.Class : MemberKind.SystemClass));
        Write(NrbfClass.NameOf(itemType));
        if (isOurs)
            Write(LibraryId);

        foreach (object? item in array)
            WriteValue(item);
    }

    private void WriteObject(int id, NrbfClass described)
    {
        // Objects of one name must have the same members in the same order, because a repeat
        // carries only its id, the first one's id and the values.
        if (firstOfClass.TryAdd(described.Name, id))
            WriteClassLayout(id, described);
        else
            Begin(SerializationRecordType.ClassWithId, id, firstOfClass[described.Name]);

        foreach (NrbfClass.Member member in described.Members)
            WriteValue(member.Value);
    }

    private void WriteClassLayout(int id, NrbfClass described)
    {
        Begin(
            described.IsOurs ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes,
            id);
        Write(described.Name);
        Write(described.Members.Length);
        foreach (NrbfClass.Member member in described.Members)
            Write(member.Name);
        // The kinds come as one run for all members, then the primitive types as a second run with
        // entries only for primitive members. An int, a string and a bool give 0, 1, 0 and then 8,
        // 1.
        foreach ((_, Type type, _) in described.Members)
            Write((byte)(type.IsPrimitive ? MemberKind.Primitive : type == typeof(string) ? MemberKind.String : MemberKind.Object));
        foreach ((_, Type type, _) in described.Members.Where(member => member.Type.IsPrimitive))
            Write((byte)Enum.Parse<PrimitiveKind>(type.Name));
        if (described.IsOurs)
            Write(LibraryId);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            // Numbers and flags are bare bytes without a record type, so the reader relies on the
            // layout to know what stands here.
            case int number:
                Write(number);
                break;
            case bool flag:
                Write(flag);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);

                // Through the lenient encoding, since half an emoji at the end of a cut name must not fail the save.
                byte[] utf8 = System.Text.Encoding.UTF8.GetBytes(text);
                // Counts bytes, not characters: an é counts as 2.
                Write7BitEncodedInt(utf8.Length);
                Write(utf8);
                break;
            case ValueType:
                // A structure stands in its place, under a negative id, as nothing can refer to it.
                WriteObject(-(++lastId), NrbfClass.Of(value));
                break;
            default:
                // Only the reference goes here. The object follows later under the same id, so its
                // record does not land in the middle of this one.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                referenced.Enqueue((lastId, value));
                break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        // The cast selects the one-byte overload; each number after it takes four bytes.
        Write((byte)record);
        foreach (int number in numbers)
            Write(number);
    }
}
