/*
 * Plays the game through its controls and compares the analytics log after each stretch. One
 * journey joins by email and ends by signing out, the other goes on as a guest and restarts. The
 * parts of the first depend on their order, since the cat, the onboarding picks and the settings
 * of one part show up in the lines of the next. Each Expect lists what was logged since the
 * previous check, so an action added between two checks changes the later list.
 */
using Pondpaw.App.Gameplay;
using Pondpaw.App.Services;
using SkiaSharp;
using static Pondpaw.Tests.Support.LoggedEvent;

namespace Pondpaw.Tests.Journeys;

/// <summary>Everything that analytics is sent, in order, while an owner goes through the whole game by pointer and keyboard.</summary>
public sealed class AnalyticsJourneyTests : IDisposable
{
    /// <summary>
    /// The offer as seen before signing in. A guest who meets it later is reported with
    /// user_type=guest instead.
    /// </summary>
    private const string Promo = "screenviewed(screen_name=dovreth_membership, user_type=none, signupAB=A)";

    /// <summary>
    /// Logged on reaching home with a cat. Without one, as a new guest has it, profile_state is 0.
    /// </summary>
    private static readonly string[] Home = ["home_viewed(profile_state=1)", "profile_state=1", Screen("home")];

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void FromAFreshInstallToSigningOut()
    {
        Join();
        AddACat();
        GoThroughOnboarding();
        PlayAndChangeTheSettings();
        EditTheCat();
        SignOut();
    }

    [Fact]
    public void AsAGuestWhoDeclinesTheOfferAndComesBack()
    {
        // Expected twice, as turning down the offer at the start and again at the locked Crab logs
        // the same three lines.
        string[] declined =
            ["email_opt(email_opt_status=successfully opted out, signupAB=A)", "email_opt_status=opted out", "signed_in=true"];
        run.Start().WaitFor("SIGN UP FOR FREE");
        // Drops the lines of the start, which Join checks in the other journey.
        run.Analytics.Clear();

        run.DeclinePromo();
        run.PlayAsGuest();
        run.RegisterCat("Miso");
        Expect(
        [
            .. declined,
            "sign_up_attempted(method=guest)", "signed_in=True", "vintrel_uuid=-", "sign_up(method=guest, signupAB=A)",
            "home_viewed(profile_state=0)", "profile_state=0", Screen("home"),
            Screen("pet_profile_create_1"), Screen("pet_profile_create_2"), Screen("pet_profile_create_4"), Screen("pet_profile_create_3"),
            Screen("photo_upload"),
            "pet_profile_created(profile_type=guest, picture_used=0, pet_age_range=unknown, pet_gender=male, pet_breed=unknown, "
            + "cat_name=Miso, pet_birth_year=unknown, pet_birth_month=unknown, pet_profile_slot=1)",
            "pet_gender=male", "pet_age_range=unknown",
            .. Home,
        ]);

        // As a guest the Crab is locked, so tapping it brings up the offer. Declining returns to
        // the fish types, and Back to the choice, from where PICK FOR ME leads to play. The two
        // seconds after each tap let one screen give way to the next.
        foreach (string name in (string[])["PLAY", "I’LL CHOOSE", "Crab", "No thanks", "Back", "PICK FOR ME", "GOT IT"])
        {
            run.Tap(name);
            run.Advance(2);
        }

        Expect(
        [
            Screen("onboarding_choose_pick"), "onboarding_choose(param)", Screen("onboarding_fish_type"),
            "go_premium(param)", "onboarding_fish_type(fish_type=Crab: Locked)",
            "screenviewed(screen_name=dovreth_membership, user_type=guest, signupAB=A)",
            .. declined,
            Screen("onboarding_fish_type"), Screen("onboarding_choose_pick"),
            "onboarding_pick_for_me(param)", Screen("onboarding_got_it"), Screen("play_time"),
        ]);

        run.Restart().Start().AwaitHome();
        // The guest and the cat survive the restart, so the game goes home without showing the
        // offer. The opt-in status is logged as not set, although it was declined before.
        Expect([Screen("loading"), "signed_in=guest", "email_opt_status=not set", .. Home]);
    }

    /// <summary>
    /// Only name and gender vary. The rest follows from the answers in AddACat, and as EditTheCat
    /// skips those pages, the same values must come back unchanged.
    /// </summary>
    private static string Profile(string name, string gender) =>
        $"(profile_type=email, picture_used=1, pet_age_range=1 to 3 years old, pet_gender={gender}, pet_breed=bengal, cat_name={name}, "
        + "pet_birth_year=2024, pet_birth_month=March, pet_profile_slot=1)";

    private void Expect(params string[] lines) => run.Analytics.Expect(lines);

    private void Join()
    {
        run.Start().WaitFor("SIGN UP FOR FREE");
        Expect(Screen("loading"), "signed_in=false", "email_opt_status=not set", Promo);

        run.JoinFromPromo();
        // Joining ends on the first page of the cat's profile, which is where AddACat takes over.
        run.WaitFor("Name");
        Expect(
            "sign_up_for_free(signupAB=A)",
            Screen("dovreth_membership_thank_you"),
            "email_opt(email_opt_status=successfully opted in, signupAB=A)",
            "email_opt_status=opted in",
            "signed_in=true",
            "signed_in=True",
            $"vintrel_uuid={PersonIdInTheCrm()}",
            "sign_up(method=email, signupAB=A)",
            Screen("pet_profile_create_1"));
    }

    private void AddACat()
    {
        run.AnswerName("Miso", "Boy");
        run.TapEach("2024", "March", "NEXT", "1 year ago", "NEXT", "Bengal", "NEXT", "SAVE");
        // The picture has to be ready before TAKE A PHOTO asks the host for one.
        run.Host.PickedPicture = run.PictureFile(SKColors.Orange);
        run.TapEach("TAKE A PHOTO", "USE THIS PHOTO");
        run.AwaitHome();
        Expect(
        [
            Screen("pet_profile_create_2"),
            Screen("pet_profile_create_4"),
            Screen("pet_profile_create_3"),
            Screen("photo_upload"),
            "photo_upload_attempted(pet_profile_slot=1)",
            "photo_upload(pet_profile_slot=1)",
            "pet_profile_created" + Profile("Miso", "male"),
            "pet_gender=male",
            "pet_age_range=1 to 3 years old",
            .. Home,
        ]);
    }

    // The first two pickers move on before they announce the pick, the other two after.
    private void GoThroughOnboarding()
    {
        run.Tap("PLAY");
        run.WaitFor("I’LL CHOOSE");
        run.Advance(1);
        run.TapEach("I’LL CHOOSE", "Crab", "Cartoon", "Red", "Slow", "START");
        // Waiting for the scene makes sure that START has taken effect before the log is compared.
        run.Until(() => run.World.Scenes.CurrentName == "Game");
        Expect(
            Screen("onboarding_choose_pick"),
            "onboarding_choose(param)",
            Screen("onboarding_fish_type"),
            Screen("onboarding_fish_pattern"),
            "onboarding_fish_type(fish_type=Crab: Unlocked)",
            Screen("onboarding_fish_color"),
            "onboarding_fish_pattern(fish_pattern=Cartoon: Unlocked)",
            "onboarding_fish_color(fish_color=Red)",
            Screen("onboarding_fish_speed"),
            "onboarding_fish_speed(fish_speed=Slow)",
            Screen("play_time"),
            "play_time_okay(param)");
    }

    private void PlayAndChangeTheSettings()
    {
        // Onboarding draws the movement and the size by lot.
        GameSetting drawn = GameData.Instance.currentCat.gameSettings!;
        string movement = ((string[])["Straight", "Zig-zag", "Circular", "Dart"])[drawn.movement];
        string size = ((string[])["Large", "X-Large", "Jumbo"])[drawn.size];
        // Speed is the only part of this stretch that the test changes, so it is the parameter.
        // The round number stays 1 even after the change of settings.
        string Head(string speed) =>
            $"round_number=1, fish_color=Red, fish_speed={speed}, fish_movement={movement}, fish_size={size}, num_fish_available=5";
        const string Crabs = "fish_style=Cartoon, pond_style=No Border_Blue, fish_type=Crab, cat_call=Bird 1, round_type=user";
        const string Koi = "fish_style=Cartoon, pond_style=Border_Blue, fish_type=Fish, cat_call=Bird 1, round_type=user";

        run.AwaitPlay();
        // One miss and then one catch, in this order, give the two tap_fish lines and the 101
        // points in the totals below.
        TouchOpenWater();
        run.CatchCreature();
        Expect(
            "start_game(pet_profile_slot=1)",
            $"round_start({Head("Slow")}, {Crabs})",
            Screen("onboarding_settings_tips"),
            "onboarding_settings_tips(param)",
            Screen("onboarding_end_round_tips"),
            "onboarding_end_round_tips(param)",
            $"tap_fish({Head("Slow")}, {Crabs}, tap_result=fail, cat_name=Miso)",
            $"tap_fish({Head("Slow")}, {Crabs}, tap_result=success, cat_name=Miso)");

        // The round that is cut short ends after the change, and so reports the new settings.
        run.ApplySettings("Fish", "POND", "Border", "ROUND", "Fast");
        // The clock is read before AwaitPlay lets the next round run, as that round has a time of
        // its own.
        int firstRoundSeconds = SecondsOnTheClock();
        run.AwaitPlay();
        Expect(
            Screen("settings_changed_fish_tab"),
            Screen("settings_changed_pond_tab"),
            Screen("settings_changed_misc_tab"),
            "settings_viewed(setting_changed=Speed: Fast)",
            "settings_changed_fish_tab(fish_type_changed=previous fish settings Crab: unlocked, new fish settings Fish: unlocked)",
            "settings_changed_pond_tab(pond_style_changed=previous pond settings No Border, new pond settings Border)",
            "settings_changed_misc_tab(misc_fish_speed_changed=fish_speed: previously selected Slow, newly selected: Fast)",
            $"round_end({Head("Fast")}, time_elapsed={firstRoundSeconds}, timed_out=False, tap_hits=1, tap_misses=1, points_round_total=101, {Koi})",
            $"round_start({Head("Fast")}, {Koi})");

        run.HoldExit();
        // Read before leaving the score card, while the game's clock can still be found.
        int gameSeconds = SecondsOnTheClock();
        run.LeaveScoreCard();
        run.AwaitHome();
        Expect(
        [
            $"round_end({Head("Fast")}, time_elapsed={gameSeconds}, timed_out=False, tap_hits=0, tap_misses=0, points_round_total=0, {Koi})",
            "end_game(timed_out=False, rounds_completed=1, tap_hits=1, tap_misses=1, points_game_total=101)",
            Screen("congrats_share"),
            "congrats_share_exit(param)",
            .. Home,
        ]);
    }

    // The profile screen counts as a home too, unless it follows the offer.
    private void EditTheCat()
    {
        run.Tap("Edit");
        run.AnswerName("Mochi", "Girl");
        run.SkipToSave();
        // No new photo is taken, yet picture_used stays 1 because the cat keeps the one from
        // AddACat.
        run.Tap("Do it later");
        run.AwaitHome();
        Expect(
        [
            .. Home,
            Screen("pet_profile_edit_1"),
            Screen("pet_profile_edit_2"),
            Screen("pet_profile_edit_4"),
            Screen("pet_profile_edit_3"),
            Screen("photo_upload"),
            "pet_profile_edited" + Profile("Mochi", "female"),
            "pet_gender=female",
            "pet_age_range=1 to 3 years old",
            .. Home,
        ]);
    }

    private void SignOut()
    {
        run.TapEach("SIGN OUT", "YES");
        run.WaitFor("SIGN UP FOR FREE");
        // Gives the lines that follow the return to the offer time to arrive, so that they are
        // part of this check.
        run.Advance(2);
        // Signing out resets the person's id, gender and age range as well, so nothing of the last
        // owner is carried on to the next.
        Expect("signed_in=false", "email_opt_status=not set", "vintrel_uuid=-", "pet_gender=not set", "pet_age_range=not set", Promo);
    }

    private string PersonIdInTheCrm()
    {
        string? personId = null;
        // The answer comes through a callback, so the run is stepped until it has arrived. An
        // empty id counts as not there yet.
        CRMDatabase.Instance.ReadPerson((_, id) => personId = id);
        run.Until(() => !string.IsNullOrEmpty(personId));
        return personId!;
    }

    private void TouchOpenWater()
    {
        run.Advance(0.5);
        // Tries five points from x = 400 to 800 at the same height and taps the first with nothing
        // under it. If creatures cover them all, First throws.
        run.Tap(Enumerable.Range(4, 5).Select(step => new Vector2(step * 100, 400)).First(point => run.World.Input.HitTest(point) is null));
    }

    /// <summary>
    /// Reads the time as shown, so "01:05" gives 65. A text in another form makes ParseExact throw.
    /// </summary>
    private int SecondsOnTheClock() => (int)TimeSpan.ParseExact(run.Get<GameView>().time.Text, @"mm\:ss", null).TotalSeconds;
}
