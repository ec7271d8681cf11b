namespace Pondpaw.App.Screens;

/// <summary>The numbers of the home screen's panels.</summary>
public static class MenuPanel
{
    public const int Home = 0;
    public const int SignOut = 1;
    public const int About = 2;
}
