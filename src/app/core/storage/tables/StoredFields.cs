using System.Collections.Concurrent;
using System.Reflection;

namespace Pondpaw.App.Core;

/// <summary>Which fields of a record go into a table: texts, numbers, flags and other stored records, unless marked as not.</summary>
internal static class StoredFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ByType = [];

    public static FieldInfo[] Of(Type record) => ByType.GetOrAdd(record, static type =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(IsStored).OrderBy(field => field.MetadataToken)]);

    private static bool IsStored(FieldInfo field) =>
        !field.IsDefined(typeof(NonSerializedAttribute)) && field.FieldType.IsDefined(typeof(SerializableAttribute), inherit: false);
}
