namespace Pondpaw.App.Core;

/// <summary>The installation's flags.</summary>
public sealed class AppData
{
    public bool FreshInstall = true;

    /// <summary>The owner accepts push messages.</summary>
    public bool Notify;
}
