/*
 * Answers an offer request by calling the view's BackFromPremium after a zero delay.
 */
namespace Pondpaw.App.Gameplay;

public sealed partial class GameScreen
{
    private void CreatePopPremium(bool guest) => After(0, View.BackFromPremium);
}
