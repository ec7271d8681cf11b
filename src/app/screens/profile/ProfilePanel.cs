namespace Pondpaw.App.Screens;

/// <summary>The numbers of the profile screen's panels, which analytics knows them by.</summary>
public static class ProfilePanel
{
    public const int Welcome = 0;
    public const int Name = 1;
    public const int Birth = 3;
    public const int Adoption = 4;
    public const int Breed = 10;

    /// <summary>
    /// The last question, whatever its number suggests: analytics takes a save from any other panel for a finished profile.
    /// The price is that it reports this one as the third step, after the fourth.
    /// </summary>
    public const int SizeActivity = 2;

    public const int Photo = 5;
    public const int Preview = 6;
    public const int Uploading = 7;
    public const int Removal = 8;
    public const int SignOut = 9;
    public const int About = 11;

    /// <summary>The questions in the order in which they are asked.</summary>
    public static ReadOnlySpan<int> Steps => [Name, Birth, Adoption, Breed, SizeActivity];
}
