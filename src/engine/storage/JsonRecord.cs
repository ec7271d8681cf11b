using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pondpaw.Engine;

/// <summary>
/// Maps records to JSON by their public fields, in declaration order. Fields may be texts, numbers, flags, other
/// records, and arrays or lists of these.
/// </summary>
public static class JsonRecord
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    /// <summary>Writes every field: an unset text as "", an unset list as [] and an unset record with its defaults.</summary>
    public static string Write(object record)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            Write(writer, record.GetType(), record);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// Reads a record; none when the text is not a JSON object of its shape. Members that the record lacks are ignored,
    /// absent and null ones keep their defaults, and a number or a flag given for a text reads as its literal text.
    /// </summary>
    public static T? Read<T>(string json)
        where T : class, new()
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return (T)Read(document.RootElement, typeof(T));
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }

    private static void Write(Utf8JsonWriter writer, Type type, object? value)
    {
        if (type == typeof(string))
        {
            writer.WriteStringValue((string?)value ?? "");
        }
        else if (value is bool flag)
        {
            writer.WriteBooleanValue(flag);
        }
        else if (type.IsPrimitive)
        {
            writer.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
        }
        else if (ItemType(type) is { } itemType)
        {
            writer.WriteStartArray();
            foreach (object? item in (IList?)value ?? Array.Empty<object>())
                Write(writer, itemType, item);
            writer.WriteEndArray();
        }
        else
        {
            WriteFields(writer, value ?? Activator.CreateInstance(type)!);
        }
    }

    private static void WriteFields(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (FieldInfo field in FieldsOf(record.GetType()))
        {
            object? value = field.GetValue(record);
            writer.WritePropertyName(field.Name);
            if (value is null or "" && field.IsDefined(typeof(NullWhenEmptyAttribute)))
                writer.WriteNullValue();
            else
                Write(writer, field.FieldType, value);
        }

        writer.WriteEndObject();
    }

    private static object Read(JsonElement element, Type type)
    {
        if (type == typeof(string))
            return Literal(element);
        if (type.IsPrimitive)
            return Convert.ChangeType(Literal(element), type, CultureInfo.InvariantCulture);

        if (ItemType(type) is { } itemType)
        {
            var items = Array.CreateInstance(itemType, element.GetArrayLength());
            int index = 0;
            foreach (JsonElement item in element.EnumerateArray())
                items.SetValue(Read(item, itemType), index++);
            return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
        }

        object record = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in FieldsOf(type))
        {
            if (element.TryGetProperty(field.Name, out JsonElement member) && member.ValueKind != JsonValueKind.Null)
                field.SetValue(record, Read(member, field.FieldType));
        }

        return record;
    }

    private static string Literal(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        _ => throw new FormatException($"A plain value was expected, not {element.ValueKind}."),
    };

    private static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType() : type.IsAssignableTo(typeof(IList)) ? type.GenericTypeArguments[0] : null;

    private static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken),
    ]);
}
