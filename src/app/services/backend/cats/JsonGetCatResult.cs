using static Pondpaw.App.Analytics.FirebaseEventListener;

namespace Pondpaw.App.Services;

/// <summary>What the game reads of a cat as the REST service returns it.</summary>
public sealed class JsonGetCatResult
{
    public int gender;
    public string? name;
    public int owner;
    public string? breed;
    public int id;
    public int birthYear;
    public int birthMonth;
    public string? weightProfile;
    public string? activityLevel;
    public string? image;
    public string? adoptedWhen;
    public string? crmId;
    public string? crmAdoptedWhen;
    public string? crmBirthday;

    public Cat ConvertCatParam()
    {
        (string month, string year) = (CatDates.GetBirthMonth(birthMonth), CatDates.GetBirthYear(birthYear));
        string age = GetAgeParam(month, year), sex = gender == 0 ? "Boy" : "Girl";

        // The service returns the codes that it was sent. Read as answers, they would change at every update.
        // For the same reason a question that was never answered gets no code.
        string? weight = ProfileCodes.Weight.ShownOf(weightProfile), activity = ProfileCodes.Activity.ShownOf(activityLevel);
        return new()
        {
            Name = name,
            Gender = sex,
            GenderParam = GetGenderParam(sex),
            Breed = CatBreeds.Names.FirstOrDefault(option => GetBreedParam(option) == breed) ?? breed,
            BreedParam = GetBreedParam(breed),
            BirthMonth = month,
            BirthYear = year,
            BirthUnknown = month == CatDates.Unknown && year == CatDates.Unknown,
            AgeRange = age,
            AgeRangeParam = age,
            WeightProfile = weight,
            WeightProfileParam = weight is null or "" ? "" : GetWeightParam(weight),
            ActivityLevel = activity,
            ActivityLevelParam = activity is null or "" ? "" : GetActivityParam(activity),
            catId = id,
            ownerId = owner,
            CatImageURL = image,
            AdoptedWhen = adoptedWhen,
            crmId = crmId,
            crmAdoptedWhen = crmAdoptedWhen,
            crmBirthday = crmBirthday,
        };
    }

    /// <summary>A cat of the list call, whose CRM dates are worked out from its profile.</summary>
    public Cat ConvertListedCat()
    {
        Cat cat = ConvertCatParam();
        cat.AdoptedWhen = adoptedWhen == CatDates.NoDate ? "" : adoptedWhen;
        cat.crmAdoptedWhen = CatDates.CrmDate(adoptedWhen);
        cat.crmBirthday = CatDates.CrmBirthday(birthYear, birthMonth);
        return cat;
    }
}
