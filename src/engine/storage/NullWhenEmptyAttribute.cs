namespace Pondpaw.Engine;

/// <summary>Marks a text field that travels as JSON null, not as "", while it is absent or empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NullWhenEmptyAttribute : Attribute;
