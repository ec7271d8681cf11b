/*
 * Checks the small conversions around the CRM, namely splitting names and mapping Android API
 * levels to versions, and that a bad setting is reported by its key.
 */
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Services;

public sealed class CrmUtilTests
{
    /// <summary>
    /// Only the first three parts count, so "Lovelace" drops out of the four-part name. Blanks are
    /// not trimmed: an empty or missing part becomes "-".
    /// </summary>
    [Theory]
    [InlineData("Ada Lovelace", "Ada", "Lovelace")]
    [InlineData("Ada King of Lovelace", "Ada", "King of")]
    [InlineData("Ada", "Ada", "-")]
    [InlineData("Ada ", "Ada", "-")]
    [InlineData(" Ada", "-", "Ada")]
    [InlineData(null, "-", "-")]
    public void ANameIsSplitAtItsBlanks(string? name, string first, string last) => Assert.Equal(new(first, last), CRMUtil.SplitName(name));

    [Fact]
    public void ApiLevelsOutsideTheTableAreTheOldestVersion()
    {
        using var run = new GameRun();
        // Levels 19 and 29 have entries; 20 and 30 have none and fall back to 4.1, the answer for
        // 16.
        Assert.Equal(["4.1", "4.4", "4.1", "10", "4.1"], new[] { 16, 19, 20, 29, 30 }.Select(level =>
        {
            run.Host.Device = run.Host.Device with { AndroidApiLevel = level };
            return CRMUtil.GetAndroidVersion();
        }));
    }

    /// <summary>
    /// In the second case the given address is accepted, and the message names the token address
    /// that is still missing.
    /// </summary>
    [Theory]
    [InlineData("Crm:BaseURLProd", "http://crm.example", "Crm:BaseURLProd")]
    [InlineData("Crm:BaseURLStage", "https://crm.example", "Crm:URIAccessToken")]
    [InlineData("Pins:CrmProd", "3082010A", "Pins:CrmProd")]
    [InlineData("Store:PageLink", "/usr/bin/{id}", "Store:PageLink")]
    public void AnUnusableSettingIsNamed(string key, string value, string named)
    {
        Settings settings = Settings.Load(null, [new(key, value)]);
        Assert.Contains(named, Assert.Throws<SettingsException>(() => new AppSettings(settings)).Message);
    }
}
