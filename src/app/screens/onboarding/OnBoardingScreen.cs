/*
 * Connects the onboarding's model and view to the backend and to the app's states. On the first
 * frame it listens to the view, loads the cat's settings behind a spinner and then opens the
 * panels. From there the view's signals lead to the game, to the home screen or to the membership
 * offer, which returns here through PopPremiumFinish.
 */
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Screens;

/// <summary>Stands between Play and the game: it sets up a cat's first game, and shows a non-member what the club adds.</summary>
public sealed class OnBoardingScreen : Component
{
    private readonly OnBoardingModel model = new();
    private OnBoardingView view = null!;

    protected override void OnFirstFrame()
    {
        GUIMain.instance.GotoScreen(AppState.OnBoarding);
        view = GUIMain.instance.GetView<OnBoardingView>(AppState.OnBoarding);
        Listen(view.eFinishBoarding, FinishBoarding);
        Listen(view.eCreatePopPremium, CreatePopPremium);
        Listen(view.eGoHome, GoHome);
        // Create reads the current cat and owner. It must run before the view opens, because the
        // view's texts and first panel depend on the model.
        model.Create();
        view.setModel(model);
        view.spinner.Active = true;
        model.GetData(Node, GetDataFinished);
    }

    /// <summary>
    /// The view is still null if the screen goes before its first frame.
    /// </summary>
    protected override void OnDestroy() => view?.CloseView();

    private static void GoHome() => instance.goToState(AppState.Menu);

    private void GetDataFinished()
    {
        view.spinner.Active = false;
        view.OpenView();
    }

    /// <summary>
    /// Only a cat's first game is saved; later ones go straight on to DataSaved.
    /// </summary>
    private void FinishBoarding(int UserChoose)
    {
        view.spinner.Active = true;
        if (model.FirstUse)
            model.SaveData(Node, DataSaved);
        else
            DataSaved(false);
    }

    private void DataSaved(bool success)
    {
        view.spinner.Active = false;
        if (!success)
            Log.Info("** Silent Error : game setting not saved");
        // Reached whether or not the settings were stored, so a failed save does not keep the cat
        // from playing.
        instance.goToState(AppState.Game);
    }

    private void CreatePopPremium(bool guest) => PopPremiumScreen.Open(this, PopPremiumScreen.PanelTypeFor(guest), PopPremiumFinish);

    private void PopPremiumFinish(int state, string remark)
    {
        // A successful join changes the stored user, not this model, so the membership is copied
        // over before the view redraws its club buttons.
        if (remark == PopPremiumModel.REMARK_SUCCESS)
            model.PremiumUser = GameData.Instance.user.Premium;
        view.BackFromPremium();
    }
}
