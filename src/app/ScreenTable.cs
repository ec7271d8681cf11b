using Pondpaw.App.Gameplay;
using Pondpaw.App.Screens;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App;

/// <summary>What each state of the router is made of. The rows stand in the order in which their panels are drawn.</summary>
internal static class ScreenTable
{
    public static IReadOnlyList<Screen> Rows { get; } =
    [
        new(AppState.Splash, SplashLayout.Build, SceneOf<SplashScreen>),
        new(AppState.Titling, TitlingLayout.Build, SceneOf<TitlingScreen>),
        new(AppState.Game, GameLayout.Build, GameScreen.Scene),
        new(AppState.Menu, MenuLayout.Build, SceneOf<MenuScreen>),
        new(AppState.OnBoarding, OnBoardingLayout.Build, SceneOf<OnBoardingScreen>),
        new(AppState.NotificationPrompt, NotificationPromptLayout.Build, SceneOf<NotificationPromptScreen>),
        new(AppState.RegisterCat, RegisterCatLayout.Build, SceneOf<RegisterCatScreen>),
        new(AppState.SignIn, SignInLayout.Build, SceneOf<SignInScreen>),
        new(AppState.SignUp, SignUpLayout.Build, SceneOf<SignUpScreen>),
        new(AppState.Membership, MembershipLayout.Build, SceneOf<MembershipScreen>),
        new(AppState.PopPremium, OfferLayout.Build, SceneOf<MembershipScreen>),
        new(AppState.PopUp, DialogLayouts.PopUp, () => new Node().With(new OverlayScene(AppState.PopUp))),
        new(AppState.PopNotification, DialogLayouts.PopNotification, () => new Node().With(new OverlayScene(AppState.PopNotification))),
    ];

    /// <summary>A scene that holds nothing but its controller.</summary>
    private static Node SceneOf<TController>()
        where TController : Component, new() => new Node(typeof(TController).Name).With(new TController());

    /// <param name="Panel">Builds the root panel with the view on it, once per run.</param>
    /// <param name="Scene">Builds the scene with the controller in it, once per visit.</param>
    public sealed record Screen(AppState State, Func<Widget> Panel, Template Scene);
}
