namespace Pondpaw.App.Core;

/// <summary>The failed e-mail sign-ins in a row, and the local time at which they locked the form.</summary>
public sealed class LockData
{
    public int lockHour;
    public int lockMinute;
    public int numSignFailed;

    /// <summary>The day of the lock as the number yyyyMMdd; 0 when it is not known.</summary>
    public int lockDate;
}
