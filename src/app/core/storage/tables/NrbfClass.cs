/*
 * Turns a live object into the class name and ordered members that the writer puts into the
 * stream. Of chooses the shape by the value's runtime type: lists and maps get fixed member names
 * around an array copy, pairs get two members, and other objects get their stored fields. Nested
 * values stay as they are until the writer reaches them and calls Of again.
 */
using System.Collections;
using System.Reflection;

namespace Pondpaw.App.Core;

/// <summary>An object as MS-NRBF carries it: a class name and members. Lists and maps take their customary shape.</summary>
/// <param name="IsOurs">False for a class of the system library, which a stream does not have to declare.</param>
internal sealed record NrbfClass(string Name, bool IsOurs, params NrbfClass.Member[] Members)
{
    public const string Library = "Pondpaw.App";

    public static NrbfClass Of(object value)
    {
        Type type = value.GetType();
        // The first match wins. A ready description passes through unchanged, which is how a map's
        // comparer gets written. An array is an IList too but has no type arguments for OfList, so
        // the writer takes arrays out beforehand.
        return value switch
        {
            NrbfClass described => described,
            IList list => OfList(list),
            IDictionary map => OfMap(map),
            _ when type.Name == typeof(KeyValuePair<,>).Name =>
                new(NameOf(type), false, Property(value, "Key", "key"), Property(value, "Value", "value")),
            _ => new(NameOf(type), true, [.. StoredFields.Of(type).Select(field => Field(value, field))]),
        };
    }

    public static bool IsOurType(Type type) => type.Assembly == typeof(NrbfClass).Assembly;

    /// <summary>Carries no version, so that a file does not change with the build that wrote it.</summary>
    public static string NameOf(Type type) => type.IsGenericType
        ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', type.GenericTypeArguments.Select(ArgumentName))}]"
        : type.FullName!;

    /// <summary>
    /// Gives [System.String, mscorlib] for a string. NameOf adds the outer brackets, so the name of
    /// a list of texts ends in [[System.String, mscorlib]].
    /// </summary>
    private static string ArgumentName(Type type) => $"[{NameOf(type)}, {(IsOurType(type) ? Library : "mscorlib")}]";

    private static NrbfClass OfList(IList list) => new(
        NameOf(list.GetType()),
        false,
        new("_items", typeof(object), ToArray(list, list.GetType().GenericTypeArguments[0])),
        new("_size", typeof(int), list.Count),
        new("_version", typeof(int), 0));

    private static NrbfClass OfMap(IDictionary map)
    {
        Type[] arguments = map.GetType().GenericTypeArguments;
        var comparer = new NrbfClass($"System.Collections.Generic.GenericEqualityComparer`1[{ArgumentName(arguments[0])}]", false);
        return new(
            NameOf(map.GetType()),
            false,
            new("Version", typeof(int), 0),
            new("Comparer", typeof(object), comparer),
            new("HashSize", typeof(int), map.Count),
            new("KeyValuePairs", typeof(object), ToArray(map, typeof(KeyValuePair<,>).MakeGenericType(arguments))));
    }

    /// <summary>
    /// Exactly Count long, without a list's spare capacity. An empty collection gives an array of
    /// length 0, not null.
    /// </summary>
    private static Array ToArray(ICollection items, Type itemType)
    {
        var array = Array.CreateInstance(itemType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    private static Member Field(object owner, FieldInfo field) => new(field.Name, field.FieldType, field.GetValue(owner));

    private static Member Property(object owner, string property, string name)
    {
        PropertyInfo info = owner.GetType().GetProperty(property)!;
        return new(name, info.PropertyType, info.GetValue(owner));
    }

    /// <summary>
    /// Type is the declared type, not that of the value, so the layout is known even when Value is
    /// null.
    /// </summary>
    public readonly record struct Member(string Name, Type Type, object? Value);
}
