namespace Pondpaw.App.Services;

/// <summary>The analytics service. Its calls return at once and report nothing back.</summary>
public interface IAnalyticsService
{
    /// <summary>Nothing is collected before this call.</summary>
    void EnableCollection();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
