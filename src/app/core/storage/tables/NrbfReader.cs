using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

namespace Pondpaw.App.Core;

/// <summary>
/// Reads an MS-NRBF graph into the type that the caller expects. That type alone decides what is created: the class names in
/// the file are compared, never looked up. Members that a record lacks are ignored, and absent ones keep their defaults.
/// </summary>
internal sealed class NrbfReader(int mostItems)
{
    /// <exception cref="InvalidDataException">The content is not a graph of that type.</exception>
    public static T Decode<T>(byte[] content)
    {
        try
        {
            // A few bytes can claim billions of empty items, while every real item takes more than one.
            return (T)new NrbfReader(mostItems: content.Length).Read(NrbfDecoder.Decode(new MemoryStream(content)), typeof(T));
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder has no one exception for bad input, and nothing but the input can be at fault here.
            throw new InvalidDataException($"It does not decode ({exception.GetType().Name}).", exception);
        }
    }

    private static InvalidDataException Unexpected(string expected) => new($"It does not hold the {expected} that belongs there.");

    private object Read(object? stored, Type type)
    {
        if (stored?.GetType() == type)
            return stored;
        if (stored is not ClassRecord record || type.IsPrimitive || type == typeof(string) || record.TypeName.Name != type.Name)
            throw Unexpected(type.Name);

        object value = Activator.CreateInstance(type)!;
        switch (value)
        {
            case IList list: FillList(list, record, type.GenericTypeArguments[0]); break;
            case IDictionary map: FillMap(map, record, type.GenericTypeArguments); break;
            default: FillRecord(value, record); break;
        }

        return value;
    }

    private void FillList(IList list, ClassRecord record, Type itemType)
    {
        foreach (SerializationRecord? item in Items(record, "_items").AsSpan(0, record.GetInt32("_size")))
            list.Add(Read(item, itemType));
    }

    private void FillMap(IDictionary map, ClassRecord record, Type[] keyAndValue)
    {
        // A map that never held anything is written without its array.
        if (!record.HasMember("KeyValuePairs"))
            return;

        foreach (ClassRecord pair in Items(record, "KeyValuePairs").Cast<ClassRecord>())
            map.Add(Read(pair.GetRawValue("key"), keyAndValue[0]), Read(pair.GetRawValue("value"), keyAndValue[1]));
    }

    private void FillRecord(object value, ClassRecord record)
    {
        foreach (FieldInfo field in StoredFields.Of(value.GetType()))
        {
            if (record.HasMember(field.Name) && record.GetRawValue(field.Name) is { } stored)
                field.SetValue(value, Read(stored, field.FieldType));
        }
    }

    private SerializationRecord?[] Items(ClassRecord record, string member) =>
        record.GetRawValue(member) is SZArrayRecord<SerializationRecord> array && array.Length <= mostItems
            ? array.GetArray()
            : throw Unexpected("array");
}
