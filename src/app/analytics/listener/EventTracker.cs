namespace Pondpaw.App.Analytics;

/// <summary>A marker without behaviour: the tracking is done by <see cref="FirebaseEventListener"/>.</summary>
public sealed class EventTracker : Component;
