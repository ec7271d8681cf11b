/*
 * Raises the signals of views and services by hand and compares the analytics events and user
 * properties that come out with exact expected text. The constructor starts the game, signs in as
 * a guest and clears what that logged, so a test begins with a known user and an empty record.
 * Most checks go through Sends, which runs one action and passes the expected reports to Expect.
 * State such as the last user id or a pending skip carries over from one call to the next, so the
 * order of calls within a test matters.
 */
using Pondpaw.App.Gameplay;
using Pondpaw.App.Screens;
using Pondpaw.App.Services;
using static Pondpaw.Tests.Support.LoggedEvent;

namespace Pondpaw.Tests.Analytics;

/// <summary>The reports that the journeys do not come by. On the splash screen, no controller hears the other views.</summary>
public sealed class ListenerTests : IDisposable
{
    /// <summary>
    /// The initializer runs before the constructor body, so the game is already started when the
    /// guest signs in.
    /// </summary>
    private readonly GameRun run = new GameRun().Start();

    public ListenerTests()
    {
        run.SignInAsGuest();
        run.Analytics.Clear();
    }

    private PopPremiumView Offer => run.Get<PopPremiumView>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheAccountScreensReportEachWayInAndNoCredentials()
    {
        (SignInView signIn, SignUpView signUp) = (run.Get<SignInView>(), run.Get<SignUpView>());
        Sends(() => signIn.eSetState.Raise(0), Screen("sign_in"));
        Sends(signIn.eForgotClicked.Raise, Screen("forgot_password"));
        // The address goes in with the signal but must not come out: the report carries the bare
        // word param. The e-mail sign-in below likewise names only its method.
        Sends(() => signIn.eSubmitForgotPassword.Raise(GameRun.OwnerEmail, null), "forgot_password(param)");
        Sends(() => signIn.eSubmitSignInEmail.Raise(GameRun.OwnerEmail, GameRun.OwnerPassword), "sign_in_attempted(method=email)");
        Sends(signIn.eSubmitSignInFacebook.Raise, "sign_in_attempted(method=facebook)");
        Sends(signIn.eSubmitSignInGoogle.Raise, "sign_in_attempted(method=google)");
        Sends(signIn.eSubmitSignInApple.Raise, "sign_in_attempted(method=apple)");
        Sends(signIn.eSubmitSignInAnonymous.Raise, "sign_in_attempted(method=guest)");
        // A guest who signs in gets signed_in=False, whereas one who comes through sign-up gets
        // signed_in=guest. The spelling and case are part of what is checked.
        Sends(signIn.eSignInSuccessAnonymous.Raise, "sign_in(method=guest)", "signed_in=False");
        Sends(() => signUp.eSetState.Raise(0), Screen("sign_up"));
        Sends(() => signUp.eSetState.Raise(2), "sign_up_attempted(method=email)");
        Sends(signUp.eSubmitSignUpFacebook.Raise, "sign_up_attempted(method=facebook)");
        Sends(signUp.eSubmitSignUpGoogle.Raise, "sign_up_attempted(method=google)");
        Sends(signUp.eSubmitSignUpApple.Raise, "sign_up_attempted(method=apple)");
        Sends(signUp.eSignInSuccessAnonymous.Raise, "sign_up(method=guest, signupAB=A)", "signed_in=guest");
    }

    [Fact]
    public void AKnownPersonIsOnlyForgottenBySigningOut()
    {
        // The id is remembered between these calls. An empty id reads as "-" while none is known,
        // p1 is then replaced by p2, an empty sign-in id leaves p2 alone, and a null read
        // therefore still reports p2.
        Signal<string?> read = AuthManager.Instance.eReadPersonEvent;
        Signal<string> signedIn = run.Get<SignInView>().eSignInSuccess;
        Sends(() => read.Raise(""), "vintrel_uuid=-");
        Sends(() => read.Raise("p1"), "vintrel_uuid=p1");
        Sends(() => signedIn.Raise("p2"), "signed_in=True", "vintrel_uuid=p2", "sign_in(method=guest)");
        Sends(() => signedIn.Raise(""), "signed_in=True", "sign_in(method=guest)");
        Sends(() => read.Raise(null), "vintrel_uuid=p2");

        run.Get<MenuView>().eSignOut.Raise();
        // Signing out may log reports of its own, which are cleared because only the next read
        // matters: null now gives "-" instead of p2, so the id was forgotten.
        run.Analytics.Clear();
        Sends(() => read.Raise(null), "vintrel_uuid=-");
    }

    [Fact]
    public void TheServicesAnswersSetTheOwnersProperties()
    {
        Signal<bool, string, string> opted = CRMDatabase.Instance.eEmailOpt;
        // Both calls pass true, so it is the second argument that decides. "ErrorCode 2011" counts
        // as a success and sets the properties too, while "error" gives the error report alone,
        // with the third argument as its remark.
        Sends(
            () => opted.Raise(true, "ErrorCode 2011", "17"),
            "email_opt(email_opt_status=successfully opted in, signupAB=A)", "email_opt_status=opted in", "signed_in=true",
            "email_opt_error(email_opt_message=errorCodes success :17)");
        Sends(() => opted.Raise(true, "error", "HTTP 503"), "email_opt_error(email_opt_message=errorCodes : error remark: HTTP 503)");
        Sends(() => AppManager.instance.eUserLoaded.Raise(1), "signed_in=true", "email_opt_status=not set");
        Sends(() => AppManager.instance.eUserLoaded.Raise(2), "signed_in=true", "email_opt_status=not set");
        // State 4 must report nothing, unlike 1 and 2, which both reset the opt-in status to "not
        // set".
        Sends(() => AppManager.instance.eUserLoaded.Raise(4));
    }

    [Fact]
    public void TheOfferNamesItsVariantOnlyWhileThatIsKnown()
    {
        Sends(() => Offer.eSetState.Raise(1), "screenviewed(screen_name=dovreth_membership, user_type=existing_user, signupAB=A)");
        Sends(() => Offer.eSetState.Raise(3), Screen("marketing_optin"));
        Sends(() => Offer.eSetState.Raise(4), "sign_up_attempted(method=email)", "sign_up_for_free(signupAB=A)", Screen("sign_up"));
        Sends(Offer.eSubmitSignInAnonymous.Raise, "sign_up_attempted(method=guest)", "try_game_as_guest(param)");
        Sends(Offer.eSignInSuccessAnonymous.Raise, "sign_up(method=guest, signupAB=A)", "signed_in=guest");
        Sends(Offer.eSignIn.Raise, Screen("sign_in"), "already_have_account_sign_in(param)");

        // From here on the variant counts as unknown, so the sign_up_for_free report falls back to
        // param where it said signupAB=A before.
        RemoteConfig.Instance.ConfigReady = false;
        Sends(() => Offer.eSetState.Raise(0), Screen("dovreth_membership"));
        Sends(() => Offer.eSetState.Raise(8), "sign_up_for_free(param)");
    }

    [Fact]
    public void AHomeThatOpensUnderTheOfferIsSkippedOnce()
    {
        string[] home = ["home_viewed(profile_state=0)", "profile_state=0", Screen("home")];
        Signal opened = run.Get<MenuView>().eOpenView;
        // Waiting arms a skip that the next opened home uses up. The first raise therefore reports
        // nothing, and the second gives the full set of home reports.
        Offer.eSetState.Raise(OfferPanel.Waiting);
        Sends(opened.Raise);
        Sends(opened.Raise, home);

        // Any of these three signals must lift the skip, so that the very next home is reported
        // again.
        foreach (Signal ending in (Signal[])[Offer.ePremiumFinished, Offer.ePremiumCancelled, Offer.eSignIn])
        {
            Offer.eSetState.Raise(OfferPanel.Waiting);
            ending.Raise();
            // The half second lets whatever the ending signal sets off run its course before the
            // record is cleared, so that only the home reports are left to compare.
            run.Advance(0.5);
            run.Analytics.Clear();
            Sends(opened.Raise, home);
        }

        Sends(run.Get<MenuView>().eBackFromSignUp.Raise, Screen("home"));
        Sends(run.Get<RegisterCatView>().eBackFromSignUp.Raise, Screen("home"));
    }

    [Fact]
    public void TheGameScreenReportsItsPromptsAndEveryOption()
    {
        GameView game = run.Get<GameView>();
        PanelSettings settings = game.roundSettingPanel;
        Sends(settings.eOpenSavePrompt.Raise, Screen("save_settings_prompt"));
        Sends(settings.eRevertSettings.Raise, "save_settings_prompt_revert(param)");
        Sends(settings.ePremiumClicked.Raise, "save_settings_prompt_sign_up(param)");
        Sends(game.gameOverPanel.eShare.Raise, "congrats_share_share(param)");
        Sends(() => game.eSurvey.Raise("https://survey.example"), "dovreth_coupon_banner(param)");
        Sends(() => game.eSetState.Raise(8), "is_cat_enjoying_pondpaw(param)");
        Sends(() => game.eEndEnjoy.Raise(true), "is_cat_enjoying_pondpaw_yes(param)");
        Sends(() => game.eEndEnjoy.Raise(false), "is_cat_enjoying_pondpaw_no(param)");

        // The position in this list is the option code, and each code is raised with value 1: code
        // 0 gives "Type: Crab" and code 9 "CatCall: Bird 2". Code 10 belongs to no option, so its
        // name and value are both empty. A new option has to go in at its own code.
        string[] picks =
        [
            "Type: Crab", "Style: Realistic", "Color: Yellow", "Size: X-Large", "Speed: Medium", "NumFish: 2", "Movement: Zig-zag",
            "PondStyle: No Border", "PondColor: Green", "CatCall: Bird 2", ": ",
        ];
        foreach ((int code, string pick) in picks.Index())
            Sends(() => settings.eSettingItemChangedLocked.Raise(code, 1, false), $"settings_viewed(setting_changed={pick})");
    }

    [Fact]
    public void OnboardingTakesOptionsAndPanelsThatItDoesNotOffer()
    {
        OnBoardingView view = run.Get<OnBoardingView>();
        // Values outside the list give an empty name instead of an exception. Here -1 leaves just
        // the ": Locked" that the true flag adds, and the speed 3 below leaves nothing after the
        // equals sign. The unknown code 4 is not reported at all.
        Sends(() => view.eChooseFishLocked.Raise(0, -1, true), "onboarding_fish_type(fish_type=: Locked)");
        Sends(() => view.eChooseFishLocked.Raise(3, 3, false), "onboarding_fish_speed(fish_speed=)");
        Sends(() => view.eChooseFishLocked.Raise(4, 0, false));
        Sends(() => view.eFinishBoarding.Raise(0), "onboarding_pick_for_me_completed(param)");
        Sends(() => view.eSetState.Raise(9), Screen("play_time"));
        // The previous panel is set by hand, so that raising panel 1 counts as the step from panel
        // 0, for which play_time_okay is expected.
        view.prevPanel = 0;
        Sends(() => view.eSetState.Raise(1), "play_time_okay(param)");
    }

    [Fact]
    public void TheLegalPagesAreReported()
    {
        (SignInView signIn, SignUpView signUp, RegisterCatView profile) =
            (run.Get<SignInView>(), run.Get<SignUpView>(), run.Get<RegisterCatView>());
        // All five views must give the same report, so the event does not tell from which of them
        // the page was opened.
        Signal[] termsLinks = [signIn.eOnTerms, signUp.eOnTerms, profile.eOnTerms, Offer.eOnTerms, run.Get<MenuView>().eOnTerms];
        foreach (Signal terms in termsLinks)
            Sends(terms.Raise, Screen("info_terms_of_service"));
        foreach (Signal privacy in (Signal[])[signIn.eOnPrivacy, signUp.eOnPrivacy, profile.eOnPrivacy, Offer.eOnPrivacy])
            Sends(privacy.Raise, Screen("info_privacy_policy"));
        Sends(Offer.eOnAds.Raise, Screen("info_ads"));
    }

    [Theory]
    [InlineData("YES, PLEASE", "app_notifications_yes(param)")]
    [InlineData("NO THANKS", "app_notifications_no(param)")]
    public void TheListenerIsInTimeForAPromptThatIsTheFirstScreen(string answer, string report)
    {
        // The restart leaves the constructor's signed-in run behind, and the new one opens on the
        // prompt. The expected list begins with the loading screen, so the listener has to be
        // attached before the prompt appears or its first reports would be lost.
        run.Restart().Start("NotificationPrompt").Tap(answer);
        run.Analytics.Expect(Screen("loading"), Screen("notifications_optin"), "notify_prompt(param)", report);
    }

    /// <summary>
    /// Runs the action and compares at once. No frame is stepped here, so a listener has to log
    /// before Raise returns. An empty expected list means that the action must report nothing.
    /// </summary>
    private void Sends(Action announce, params string[] expected)
    {
        announce();
        run.Analytics.Expect(expected);
    }
}
