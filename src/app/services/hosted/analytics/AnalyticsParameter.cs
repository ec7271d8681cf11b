namespace Pondpaw.App.Services;

/// <summary>A named value of an analytics event: a text, a whole number, or neither.</summary>
public readonly record struct AnalyticsParameter(string Name, string? Text = null, long? Number = null);
