namespace Pondpaw.App.Analytics;

/// <summary>An event as the measurement protocol takes it.</summary>
public sealed record GAEvent(string EventCategory, string EventAction, string EventLabel, int EventValue);
