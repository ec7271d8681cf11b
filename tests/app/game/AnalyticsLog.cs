using Pondpaw.App.Services;

namespace Pondpaw.Tests.Gameplay;

/// <summary>Keeps the analytics events in memory.</summary>
internal sealed class AnalyticsLog : IAnalyticsService
{
    private readonly List<(string Name, IReadOnlyList<AnalyticsParameter> Parameters)> events = [];

    /// <summary>The events of a name so far, each as the values of the parameters asked for, or of all, joined by bars.</summary>
    public IEnumerable<string> Of(string name, params string[] only) =>
        from each in events
        where each.Name == name
        let wanted = each.Parameters.Where(parameter => only.Length == 0 || only.Contains(parameter.Name))
        select string.Join('|', wanted.Select(parameter => $"{parameter.Text}{parameter.Number}"));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => events.Add((name, parameters));

    public void EnableCollection()
    {
    }

    public void SetUserProperty(string name, string value)
    {
    }
}
