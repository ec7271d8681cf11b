using System.Globalization;

namespace Pondpaw.App.Services;

/// <summary>Counts wrong passwords in a row, across restarts, and locks e-mail sign-in for a while after too many.</summary>
internal sealed class EmailLockout(TimeProvider clock)
{
    private const int numFailMax = 10;
    private const float timeWaitLocked = 10;
    private const string DateFormat = "yyyyMMdd";

    private readonly LocalData records = new();

    private LockData lockDataCache
    {
        get => field ??= records.LoadData(LocalData.LockRecord) as LockData ?? new();
        set;
    }

    private DateTime Now => clock.GetLocalNow().DateTime;

    /// <summary>True while the lock holds. A lock that has run out starts the count afresh.</summary>
    public bool Refuses()
    {
        if (lockDataCache.numSignFailed <= numFailMax)
            return false;

        // A stamp in the future means that the clock was set back, which must not lock the owner out for that long.
        double minutes = MinutesSinceStamp();
        if (minutes >= timeWaitLocked)
            lockDataCache = new();
        return minutes is >= 0 and < timeWaitLocked;
    }

    public void CountFailure()
    {
        LockData record = lockDataCache;
        if (++record.numSignFailed > numFailMax)
        {
            DateTime now = Now;
            (record.lockHour, record.lockMinute) = (now.Hour, now.Minute);
            record.lockDate = (now.Year * 10_000) + (now.Month * 100) + now.Day;
        }

        records.TrySaveData(record, LocalData.LockRecord);
    }

    public void Clear() => records.TrySaveData(lockDataCache = new(), LocalData.LockRecord);

    // An older record has no date, and is taken to be of today.
    private double MinutesSinceStamp()
    {
        DateTime now = Now;
        string date = lockDataCache.lockDate.ToString(CultureInfo.InvariantCulture);
        if (!DateTime.TryParseExact(date, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime day))
            day = now.Date;
        return (now - day).TotalMinutes - ((lockDataCache.lockHour * 60.0) + lockDataCache.lockMinute);
    }
}
