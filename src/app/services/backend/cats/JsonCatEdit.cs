/*
 * Builds the body of a cat's update by copying the profile once, when the constructor runs, with
 * the birth texts turned into numbers.
 */
namespace Pondpaw.App.Services;

/// <summary>The body of a cat's update. The photo travels by itself.</summary>
public sealed class JsonCatEdit : JsonCatProfile
{
    public string? adoptedWhen;
    public string? crmId;
    public string? crmAdoptedWhen;
    public string? crmBirthday;

    public JsonCatEdit(Cat cat)
    {
        name = cat.Name;
        breed = cat.BreedParam;
        gender = GenderNumber(cat);
        // An "unknown" year or month is no number or name, so it is sent as 0.
        birthYear = CatDates.GetBirthYearInt(cat.BirthYear);
        birthMonth = CatDates.GetBirthMonthInt(cat.BirthMonth);
        weightProfile = cat.WeightProfileParam;
        activityLevel = cat.ActivityLevelParam;
        adoptedWhen = cat.AdoptedWhen;
        crmId = cat.crmId;
        crmAdoptedWhen = cat.crmAdoptedWhen;
        crmBirthday = cat.crmBirthday;
    }
}
