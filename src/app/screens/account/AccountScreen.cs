using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Screens;

/// <summary>What the sign-in and sign-up controllers share: they wait for one attempt at a time, and can give it up.</summary>
public abstract class AccountScreen<TView, TModel>(AppState state) : Component
    where TView : AccountView
    where TModel : AccountModel, new()
{
    /// <summary>How long the owner waits for a service that may never answer.</summary>
    protected const float PatienceSeconds = 4;

    private Action<RegStruct>? onOutcome;
    private DelayedCall? patience;

    protected TView view { get; private set; } = null!;

    protected TModel model { get; private set; } = null!;

    protected static AuthManager Accounts => AuthManager.Instance;

    /// <summary>The panel that the screen parameters ask for.</summary>
    protected abstract int StartingState { get; }

    protected override void OnFirstFrame()
    {
        GUIMain.instance.GotoScreen(state);
        view = GUIMain.instance.GetView<TView>(state);
        model = Node.Attach<TModel>();
        Listen(view.eBlockerDismissed, GiveUp);
        view.OpenLegalPagesFor(this);
        Connect();
        view.startingState = StartingState;
        view.OpenView();
        SoundManager.instance.PlayLoop(SoundManager.SoundType.Ambient);
    }

    protected override void OnDestroy()
    {
        GiveUp();
        view?.CloseView();
    }

    /// <summary>Gives the view its model, and subscribes to the events that only this screen has.</summary>
    protected abstract void Connect();

    /// <summary>Starts an attempt. On success the model has the account before <paramref name="then"/> gets the outcome.</summary>
    protected void Attempt(Action start, Action<RegStruct> then)
    {
        GiveUp();
        start();
        onOutcome = then;
        Listen(AuthManager.SignCallback, OnSignCallback);
    }

    /// <summary>An attempt with a provider that may never answer: the blocker then offers the way back.</summary>
    protected void AttemptWith(string provider, Action start, Action<RegStruct> then)
    {
        Attempt(start, then);
        patience = After(PatienceSeconds, () =>
            view.panelBlocker.ShowNotice("NOT AVAILABLE", $"Signing in with {provider} is not available.", "Please choose another way."));
    }

    /// <summary>Runs the start-up switch for the owner who is now signed in.</summary>
    protected void EnterGame()
    {
        view.CoverLoading();
        instance.PrepareSwitch(fromSplash: false);
    }

    private void OnSignCallback(RegStruct outcome)
    {
        if (outcome.Success)
            model.user.TakeIdentity(outcome);
        StopWaiting()?.Invoke(outcome);
    }

    private void GiveUp()
    {
        if (StopWaiting() is not null)
            AuthManager.Instance?.AbandonAttempt();
    }

    private Action<RegStruct>? StopWaiting()
    {
        patience?.Cancel();
        StopListening(AuthManager.SignCallback, OnSignCallback);
        (Action<RegStruct>? waiting, onOutcome) = (onOutcome, null);
        return waiting;
    }
}
