namespace Pondpaw.App.Analytics;

/// <summary>One applied change of a game setting, as the three "settings changed" events take them in a list.</summary>
public interface ISettingChange
{
    string SettingName { get; }

    string PreviousValue { get; }

    string NewValue { get; }

    bool PreviousLocked { get; }

    bool NewLocked { get; }
}
