using System.Globalization;
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Support;

public sealed record LoggedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>A parameter's value as text; none when the event has no such parameter or it has no value.</summary>
    public string? this[string name] => TextOf(Parameters.FirstOrDefault(parameter => parameter.Name == name));

    /// <summary>Such as "sign_in(method=email)", for comparing whole events.</summary>
    public override string ToString() => $"{Name}({string.Join(", ", Parameters.Select(Describe))})";

    /// <summary>The same text for a screen view.</summary>
    public static string Screen(string name) => $"screenviewed(screen_name={name})";

    private static string Describe(AnalyticsParameter parameter) =>
        TextOf(parameter) is { } text ? $"{parameter.Name}={text}" : parameter.Name;

    private static string? TextOf(AnalyticsParameter parameter) =>
        parameter.Text ?? parameter.Number?.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Notes everything on its way to the analytics service.</summary>
public sealed class AnalyticsRecorder(IAnalyticsService service) : IAnalyticsService, IDisposable
{
    public List<LoggedEvent> Events { get; } = [];

    /// <summary>Every user property that was set, in order.</summary>
    public List<(string Name, string Value)> Properties { get; } = [];

    /// <summary>Events and properties in the order they were sent, such as "sign_in(method=email)" and "signed_in=True".</summary>
    public List<string> Transcript { get; } = [];

    /// <summary>The names of the screens viewed, in order.</summary>
    public List<string?> Screens => [.. Named("screenviewed").Select(view => view["screen_name"])];

    public List<LoggedEvent> Named(string name) => Events.FindAll(logged => logged.Name == name);

    /// <summary>The value that a user property was last given.</summary>
    public string? Property(string name) => Properties.FindLast(property => property.Name == name).Value;

    public void Clear()
    {
        Events.Clear();
        Properties.Clear();
        Transcript.Clear();
    }

    /// <summary>Asserts that exactly this is the <see cref="Transcript"/>, and starts a new one.</summary>
    public void Expect(params string[] lines)
    {
        if (!Transcript.SequenceEqual(lines))
            Assert.Fail($"Expected:\n  {string.Join("\n  ", lines)}\nSent:\n  {string.Join("\n  ", Transcript)}");
        Transcript.Clear();
    }

    void IAnalyticsService.EnableCollection() => service.EnableCollection();

    void IAnalyticsService.LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        Events.Add(new(name, parameters));
        Transcript.Add(Events[^1].ToString());
        service.LogEvent(name, parameters);
    }

    void IAnalyticsService.SetUserProperty(string name, string value)
    {
        Properties.Add((name, value));
        Transcript.Add($"{name}={value}");
        service.SetUserProperty(name, value);
    }

    void IDisposable.Dispose() => (service as IDisposable)?.Dispose();
}
