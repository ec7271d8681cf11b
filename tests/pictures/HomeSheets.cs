/*
 * Photographs a member's home screen as a whole window and a guest's onboarding as a CardSheet of
 * cropped cells. One run goes through all the onboarding taps, so their order matters. The six
 * pictures fill two rows of three.
 */
using Pondpaw.Tests.Screens;

namespace Pondpaw.Tests.Pictures;

/// <summary>Draws docs/pictures/home.jpg, and onboarding.jpg with the opening choice, the four pickers and the final panel.</summary>
public sealed class HomeSheets
{
    [Fact(Explicit = true)]
    public void DrawHome()
    {
        using GameRun run = new GameRun().WithOwner(OwnerKind.Member, "Biscuit", "Olive").AtHome();
        run.Advance(4);
        Sheets.SaveWindow(run, "home.jpg");
    }

    [Fact(Explicit = true)]
    public void DrawOnboarding()
    {
        var sheet = new CardSheet(columns: 3, cellWidth: 720);
        using GameRun run = new GameRun().WithOwner(OwnerKind.Guest, "Biscuit").AtHome();
        foreach (string tap in (string[])["PLAY", "I’LL CHOOSE", "Fish", "Realistic", "Red", "Medium"])
            sheet.TakeAfter(run, tap);
        sheet.Save("onboarding.jpg");
    }
}
