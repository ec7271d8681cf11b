/*
 * Checks the lock that follows repeated failed sign-ins. The count and the time of the lock are
 * kept in a stored LockData, so tests restart the run and move its clock to see what survives.
 * Guess makes one failing attempt, FailElevenTimes brings on the lock, and StoredCount reads the
 * record back.
 */
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Services;

public sealed class LockoutTests : IDisposable
{
    private const string Wrong = AuthManager.EMAIL_ERROR_WRONG_PASSWORD;
    private const string Locked = AuthManager.EMAIL_LOCKED;

    private readonly GameRun run = new();

    /// <summary>
    /// Throws when no record is stored, so a test has to make an attempt first.
    /// </summary>
    private static int StoredCount => ((LockData)new LocalData().LoadData(LocalData.LockRecord)!).numSignFailed;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheEleventhFailureLocksOutEvenTheRightPasswordForTenMinutes()
    {
        run.SignUpOwner();
        AuthManager.Instance.SignOut();
        FailElevenTimes();

        run.Restart();
        run.Host.Clock.Now += TimeSpan.FromMinutes(9);
        Assert.Equal(Locked, run.Attempt(auth => auth.SignInEmail(null, GameRun.OwnerEmail, GameRun.OwnerPassword)).Remark);
        Assert.False(AuthManager.Instance.IsUserSignedIn());
        // The refused attempt is not counted, so trying during the lock leaves the record at 11.
        Assert.Equal(11, StoredCount);

        run.Host.Clock.Now += TimeSpan.FromMinutes(1);
        // At exactly ten minutes the lock is over, and this failure starts a new count at 1.
        Assert.Equal(Wrong, Guess());
        Assert.Equal(1, StoredCount);
    }

    /// <summary>
    /// 23:55 plus 6 minutes is 00:01 in the next year, still locked; plus 10 it is open. A day and
    /// 5 minutes later the time of day alone would look like 5 minutes. A clock set back by half an
    /// hour does not lock either.
    /// </summary>
    [Theory]
    [InlineData(23, 55, 6, Locked)]
    [InlineData(23, 55, 10, Wrong)]
    [InlineData(10, 0, (24 * 60) + 5, Wrong)]
    [InlineData(10, 0, -30, Wrong)]
    public void TheLockRunsFromItsStampWhateverTheDay(int hour, int minute, int minutesLater, string expected)
    {
        run.Host.Clock.Now = new(2026, 12, 31, hour, minute, 0, TimeSpan.Zero);
        FailElevenTimes();
        run.Restart();
        run.Host.Clock.Now += TimeSpan.FromMinutes(minutesLater);
        Assert.Equal(expected, Guess());
    }

    /// <summary>
    /// With just hour and minute stored, 11:55 is still less than ten minutes ago on the run's
    /// clock, and 11:50 is not.
    /// </summary>
    [Theory]
    [InlineData(55, Locked)]
    [InlineData(50, Wrong)]
    public void AStampWithoutADateIsTodays(int minutePastEleven, string expected)
    {
        new LocalData().SaveData(new LockData { lockHour = 11, lockMinute = minutePastEleven, numSignFailed = 11 }, LocalData.LockRecord);
        Assert.Equal(expected, Guess());
    }

    [Fact]
    public void ASignInClearsTheCountAlsoWhenNobodyListens()
    {
        run.SignUpOwner();
        Guess();
        run.Restart().StartServices();
        // Called directly with no handler added since the restart, so the clearing cannot depend
        // on a listener.
        AuthManager.Instance.SignInEmail(null, GameRun.OwnerEmail, GameRun.OwnerPassword);
        run.Step(2);
        Assert.Equal(0, StoredCount);
    }

    /// <summary>
    /// The address has no account, yet these failures lock out the owner: the count belongs to the
    /// installation and not to an address.
    /// </summary>
    private string? Guess() => run.Attempt(auth => auth.SignInEmail(null, "nobody@cats.example", "a guess")).Remark;

    private void FailElevenTimes()
    {
        for (int guess = 0; guess < 11; guess++)
            Assert.Equal(Wrong, Guess());
    }
}
