using System.Collections.Concurrent;
using System.Reflection;

namespace Pondpaw.App.Core;

/// <summary>The fields of a record that go into a table: all public ones, unless they are marked as not serialised.</summary>
internal static class StoredFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ByType = [];

    public static FieldInfo[] Of(Type record) => ByType.GetOrAdd(record, static type =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(IsStored).OrderBy(field => field.MetadataToken)]);

    private static bool IsStored(FieldInfo field) => !field.IsDefined(typeof(NonSerializedAttribute));
}
