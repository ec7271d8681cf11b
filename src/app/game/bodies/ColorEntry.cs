namespace Pondpaw.App.Gameplay;

/// <summary>The twelve entries of a body's colour tables.</summary>
public enum ColorEntry
{
    Greyscale = 1,
    Yellow,
    Green,
    Blue,
    Red,
    Orange,
    Purple,
    White,
    BrightPurple,
    BrightRed,
    BrightOrange,
    BrightYellow,
}
