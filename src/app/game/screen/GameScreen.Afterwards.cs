using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Gameplay;

// What follows the game: the score card's links, the count of finished games and the way home.
public sealed partial class GameScreen
{
    private const int MostGamesCounted = 100;

    private void Share() => StartRoutine(ShareOnNextFrame());

    private IEnumerable<Wait> ShareOnNextFrame()
    {
        yield return Wait.NextFrame;
        World.Host.System.Share(
            "Meow we're talking",
            $"My cat {model.cat.Name} just caught {model.FishCaught} fish playing Dovreth® Pondpaw 2! \n \n{model.currentSharePageURL}");
    }

    private void CopyURL() => World.Host.System.Clipboard = model.currentSharePageURL ?? "";

    private void OpenSurvey(string url) => World.Host.System.OpenUrl(url);

    private void EndGameAnimation()
    {
        // Not the model's owner: a join during the game replaces the record.
        User owner = GameData.Instance.user;
        if (owner.Enjoy < MostGamesCounted)
        {
            owner.Enjoy++;
            Log.Info($"model.user.Enjoy = {owner.Enjoy}");
            GameData.Instance.SaveUser();
        }

        if (owner.Enjoy is 2 or 5 or 10)
            View.setGameState(GameState.EnjoyPrompt);
        else
            AppManager.instance.goToState(AppState.Menu);
    }

    private void EndEnjoy(bool enjoy)
    {
        if (enjoy)
            View.inAppReview.ShowInAppReview();
        AppManager.instance.goToState(AppState.Menu);
    }
}
