namespace Pondpaw.App.Services;

/// <summary>The body of a photo upload, in which only the photo is set, and the first fields of an update's body.</summary>
public class JsonCatProfile
{
    public string? name;
    public string? breed;
    public int gender;
    public int birthYear;
    public int birthMonth;
    public int birthDate;
    public string? weightProfile;
    public string? activityLevel;

    /// <summary>A JPEG file as Base64.</summary>
    public string? image;

    internal static int GenderNumber(Cat cat) => cat.GenderParam == "male" ? 0 : 1;
}
