namespace Pondpaw.App.Core;

/// <summary>One cat's profile.</summary>
[Serializable]
public sealed class Cat
{
    // The answers as the owner sees them.
    public string? Name;
    public string? Gender;
    public string? Breed;
    public string? AgeRange;
    public string? BirthYear;
    public string? BirthMonth;
    public bool BirthUnknown;
    public string? WeightProfile;
    public string? ActivityLevel;

    /// <summary>The file that a photo was taken from. The game leaves it unset: where the owner keeps pictures is private.</summary>
    public string? Photo;
    public string? AdoptedWhen;

    // The same answers as the codes that the backend and analytics take.
    public string? GenderParam;
    public string? BreedParam;
    public string? AgeRangeParam;
    public string? WeightProfileParam;
    public string? ActivityLevelParam;

    /// <summary>0 until the cat is stored.</summary>
    public int catId;
    public int ownerId;

    /// <summary>Where the backend keeps the photo.</summary>
    public string? CatImageURL;

    /// <summary>The decoded photo; never stored.</summary>
    [NonSerialized]
    public Texture? CatImage;

    /// <summary>The cat's place in the owner's list.</summary>
    public int OrderNumber;

    /// <summary>True while the cat has never played.</summary>
    public bool FirstUse;

    /// <summary>True when the owner picked the creatures, false when the game did.</summary>
    public bool ChooseFish;
    public GameSetting? gameSettings;

    // The pet's id and dates as the CRM takes them.
    public string? crmId;
    public string? crmAdoptedWhen;
    public string? crmBirthday;

    /// <summary>A record of its own that shares the photo and the game settings.</summary>
    public Cat Copy() => (Cat)MemberwiseClone();

    /// <summary>Takes over what the profile screen can change: the answers, what follows from them, and the photo.</summary>
    public void TakeProfileFrom(Cat other)
    {
        (Name, Gender, GenderParam, Breed, BreedParam) = (other.Name, other.Gender, other.GenderParam, other.Breed, other.BreedParam);
        (BirthUnknown, BirthYear, BirthMonth, crmBirthday) = (other.BirthUnknown, other.BirthYear, other.BirthMonth, other.crmBirthday);
        (AgeRange, AgeRangeParam) = (other.AgeRange, other.AgeRangeParam);
        (AdoptedWhen, crmAdoptedWhen) = (other.AdoptedWhen, other.crmAdoptedWhen);
        (WeightProfile, WeightProfileParam) = (other.WeightProfile, other.WeightProfileParam);
        (ActivityLevel, ActivityLevelParam) = (other.ActivityLevel, other.ActivityLevelParam);
        (CatImage, CatImageURL) = (other.CatImage, other.CatImageURL);
    }
}
