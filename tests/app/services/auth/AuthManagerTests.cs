/*
 * Covers the parts of AuthManager that lie around an attempt: the check of an address, the name
 * given to an account from its providers, and what is kept between starts. The address check is
 * compared with a regular expression over random texts, then given long texts to prove that its
 * time stays short. The tests with a GameRun restart it to see what the stored records bring back.
 */
using System.Text.RegularExpressions;
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Services;

public sealed class AuthManagerTests
{
    [Theory]
    [InlineData("a@bc.de", true)]
    [InlineData("ada.lovelace+cats_1@mail.cats-r-us.example", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("ada@localhost", false)]
    [InlineData("ada@b.example", false)]
    [InlineData(".ada@cats.example", false)]
    [InlineData("ada@cats example", false)]
    [InlineData("ada@cats.example\n", false)]
    public void AnAddressNeedsADottedDomain(string? address, bool valid) => Assert.Equal(valid, AuthManager.IsValidEmailAddress(address));

    [Fact]
    public void TheAddressCheckAgreesWithItsPattern()
    {
        // Inside the brackets "+-." and "+-_" are ranges. The first covers + , - and the dot; the
        // second runs from + to _ and so takes in / @ and ^ too.
        var pattern = new Regex(
            @"^([0-9a-zA-Z]([+-._\w]*[0-9a-zA-Z])*@([0-9a-zA-Z][+-_\w]*[0-9a-zA-Z]\.)+[0-9a-zA-Z]{2,255})\z", RegexOptions.NonBacktracking);
        var random = new Random(1);
        string[] texts = [.. Enumerable.Range(0, 20_000).Select(_ => $"{Word()}@{Word()}.{Word()}")];
        // Demands that between 1 and 50 percent of the texts match, so the comparison below sees
        // plenty of both kinds.
        Assert.InRange(texts.Count(pattern.IsMatch), 200, 10_000);
        Assert.DoesNotContain(texts, text => pattern.IsMatch(text) != AuthManager.IsValidEmailAddress(text));

        // Gives 0 to 5 characters. Repeated letters make valid texts likelier; * and ` lie just
        // outside the second range of the pattern.
        string Word() => random.GetString("aaaaabbbbbZZZZZ77777000000é..@+,-_/^`* ", random.Next(6));
    }

    [Fact(Timeout = 30_000)]
    public async Task TextsThatWouldMakeAMatcherBacktrackAreRefusedAtOnce()
    {
        string[] texts = [new('a', 40), new('a', 100_000), "a@" + string.Concat(Enumerable.Repeat("aa.", 30_000)) + "!"];
        // Any goes through all the texts only if each is refused. The work runs on another thread
        // so that the timeout can end the test while a slow check is still busy.
        Assert.False(await Task.Run(() => texts.Any(AuthManager.IsValidEmailAddress), TestContext.Current.CancellationToken));
    }

    /// <summary>
    /// The last entry wins, so "apple.com", "password" gives "email". No provider at all, or one
    /// without a name here such as "phone", gives "guest".
    /// </summary>
    [Theory]
    [InlineData("guest")]
    [InlineData("guest", "phone")]
    [InlineData("email", "apple.com", "password")]
    [InlineData("apple", "password", "apple.com")]
    [InlineData("google", "google.com")]
    [InlineData("facebook", "facebook.com")]
    public void TheLastProviderNamesTheAccount(string expected, params string[] providers) =>
        Assert.Equal(expected, AuthManager.GetProviderId(providers));

    [Fact]
    public void ASignInThatTheInstallationHasNoRecordOfIsEndedSilently()
    {
        using var run = new GameRun();
        run.SignInAsGuest();
        new LocalData().DeleteData(LocalData.AuthRecord);

        run.Restart();
        // Added before the services start, so that an outcome raised during the start would be
        // caught as well.
        AuthManager.SignCallback.Add(_ => Assert.Fail("Nothing should be raised."));
        run.StartServices().Step(5);
        Assert.False(AuthManager.Instance.IsUserSignedIn());
        Assert.Null(AuthManager.Instance.activeRegUser);
    }

    [Fact]
    public void TheFlagsStartFreshAndSurviveARestart()
    {
        using var run = new GameRun();
        Assert.True(AuthManager.Instance.IsFreshInstall());
        // The file is there before either setter has been called.
        Assert.True(run.Host.Files.Exists("XappData.bin"));
        AuthManager.Instance.SetNotification(true);
        AuthManager.Instance.SetFreshInstall(false);

        run.Restart();
        Assert.True(AuthManager.Instance.GetAppData() is { FreshInstall: false, Notify: true });
    }
}
