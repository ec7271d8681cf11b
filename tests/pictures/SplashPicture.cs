namespace Pondpaw.Tests.Pictures;

/// <summary>Draws docs/pictures/splash.jpg, once the logo stands and the cat has spoken.</summary>
public sealed class SplashPicture
{
    [Fact(Explicit = true)]
    public void Draw()
    {
        using GameRun run = new GameRun().Start();
        run.Advance(3.1);
        Sheets.SaveWindow(run, "splash.jpg");
    }
}
