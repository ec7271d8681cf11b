/*
 * Checks how a cat's record from the backend becomes the Cat of the game, and how its codes go
 * back in a JsonCatEdit. Each choice is kept twice, as the text shown and as the code sent, with
 * the latter in the fields ending in Param. ConvertCatParam keeps the CRM dates as stored, while
 * ConvertListedCat works them out from the adoption and birth fields.
 */
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Services;

public sealed class CatConversionTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ASingleCatKeepsItsStoredDatesAndAListedOneWorksThemOut()
    {
        JsonGetCatResult stored = JsonRecord.Read<JsonGetCatResult>("""
            {"createdAt":"then","gender":1,"name":"Mia","owner":3,"breed":"maine coon","id":7,"birthYear":2022,"birthMonth":3,
             "weightProfile":"underweight","activityLevel":"highly active","image":"https://assets.example/7.jpg",
             "adoptedWhen":"2023-01-31","crmId":"pet-7","crmAdoptedWhen":"a","crmBirthday":"b"}
            """)!;
        // Gender 1 becomes "Girl" with "female", and month 3 becomes "March". Born in March 2022,
        // Mia is four on the run's clock in June 2026, hence the range from 3 to 6.
        var expected = new Cat
        {
            Name = "Mia",
            Gender = "Girl",
            GenderParam = "female",
            Breed = "Maine Coon",
            BreedParam = "maine coon",
            BirthYear = "2022",
            BirthMonth = "March",
            AgeRange = "3 to 6 years old",
            AgeRangeParam = "3 to 6 years old",
            WeightProfile = "Swimsuit model",
            WeightProfileParam = "underweight",
            ActivityLevel = "Spaz attack",
            ActivityLevelParam = "highly active",
            catId = 7,
            ownerId = 3,
            CatImageURL = "https://assets.example/7.jpg",
            AdoptedWhen = "2023-01-31",
            crmId = "pet-7",
            crmAdoptedWhen = "a",
            crmBirthday = "b",
        };
        Records.AssertSame(expected, stored.ConvertCatParam());

        (expected.crmAdoptedWhen, expected.crmBirthday) = ("20230131", "20220301");
        // The stored "a" and "b" are replaced: 2023-01-31 loses its dashes, and the birthday
        // becomes the first day of March 2022.
        Records.AssertSame(expected, stored.ConvertListedCat());
    }

    /// <summary>
    /// A date of zeros is shown as empty, while "1.5" is shown as it stands; neither gives a CRM
    /// date. Year 0 means an unknown birth. A year without a month, 2019 here, is shown but gives
    /// no birthday.
    /// </summary>
    [Theory]
    [InlineData("0000-00-00", "", 2019, "2019", false)]
    [InlineData("1.5", "1.5", 0, "unknown", true)]
    public void WhatIsNotKnownGivesNoDate(string adoptedWhen, string shown, int birthYear, string year, bool birthUnknown)
    {
        Cat cat = new JsonGetCatResult { adoptedWhen = adoptedWhen, birthYear = birthYear }.ConvertListedCat();
        Assert.Equal((shown, "unknown", year, birthUnknown), (cat.AdoptedWhen, cat.BirthMonth, cat.BirthYear, cat.BirthUnknown));
        // The record sets no gender, so its default of 0 is read as a boy.
        Assert.Equal((null, null, "Boy", "male"), (cat.crmAdoptedWhen, cat.crmBirthday, cat.Gender, cat.GenderParam));
    }

    /// <summary>
    /// A code can have several shown texts and is shown as the first: "ideal weight" becomes "Just
    /// right", although "Lovingly chubby" has that code too. Empty and null stay as they are on the
    /// Cat.
    /// </summary>
    [Theory]
    [InlineData("ideal weight", "active", "Just right", "Healthy and happy")]
    [InlineData("overweight", "less active", "True fatty", "Lazy kitty")]
    [InlineData("", "", "", "")]
    [InlineData(null, null, null, null)]
    public void ACodeShowsAsItsFirstOptionAndGoesBackUnchanged(string? weight, string? activity, string? shownWeight, string? shownActivity)
    {
        Cat cat = new JsonGetCatResult { weightProfile = weight, activityLevel = activity }.ConvertCatParam();
        Assert.Equal((shownWeight, shownActivity), (cat.WeightProfile, cat.ActivityLevel));

        var update = new JsonCatEdit(cat);
        // The code is sent and not the shown text, so a cat that was merely read and saved does
        // not change. Null is sent as an empty string.
        Assert.Equal((weight ?? "", activity ?? ""), (update.weightProfile, update.activityLevel));
    }

    [Fact]
    public void AShownTextStaysAndGetsItsCode()
    {
        // Here the record holds a shown text where a code is expected. The text is kept and its
        // code looked up, and for the breed the code is the text in lower case.
        Cat cat = new JsonGetCatResult { weightProfile = "Lovingly chubby", breed = "Moggy" }.ConvertCatParam();
        Assert.Equal(("Lovingly chubby", "ideal weight"), (cat.WeightProfile, cat.WeightProfileParam));
        Assert.Equal(("Moggy", "moggy"), (cat.Breed, cat.BreedParam));
    }
}
