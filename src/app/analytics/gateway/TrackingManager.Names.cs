namespace Pondpaw.App.Analytics;

// The values are what the analytics service has on record, so they stay as they are even where a name says otherwise.
public sealed partial class TrackingManager
{
    // Events.
    public const string START_GAME = "start_game";
    public const string END_GAME = "end_game";
    public const string ROUND_START = "round_start";
    public const string ROUND_END = "round_end";
    public const string TAP = "tap_fish";
    public const string SETTING_CHANGED = "settings_viewed";
    public const string HOME_VIEWED = "home_viewed";
    public const string SCREENVIEWED = "screenviewed";
    public const string PET_PROFILE_CREATED = "pet_profile_created";
    public const string PET_PROFILE_EDITED = "pet_profile_edited";
    public const string SIGN_UP_ATTEMPTED = "sign_up_attempted";
    public const string SIGN_UP = "sign_up";
    public const string SIGN_IN_ATTEMPTED = "sign_in_attempted";
    public const string SIGN_IN = "sign_in";
    public const string FORGOT_PASSWORD = "forgot_password";
    public const string MARKETING_OPTIN = "email_opt";
    public const string MARKETING_OPTIN_ERROR = "email_opt_error";
    public const string ONBOARDING_START = "play_time_okay";
    public const string GO_PREMIUM = "go_premium";
    public const string ONBOARDING_CHOOSE = "onboarding_choose";
    public const string ONBOARDING_FISH_TYPE = "onboarding_fish_type";
    public const string ONBOARDING_FISH_PATTERN = "onboarding_fish_pattern";
    public const string ONBOARDING_FISH_COLOR = "onboarding_fish_color";
    public const string ONBOARDING_FISH_SPEED = "onboarding_fish_speed";
    public const string ONBOARDING_PICK_FORME = "onboarding_pick_for_me";
    public const string ONBOARDING_PICK_FORME_COMPLETED = "onboarding_pick_for_me_completed";
    public const string ONBOARDING_SETTINGS_TIPS = "onboarding_settings_tips";
    public const string ONBOARDING_END_ROUND_TIPS = "onboarding_end_round_tips";
    public const string CONGRATS_SHARE_EXIT = "congrats_share_exit";
    public const string CONGRATS_SHARE_SHARE = "congrats_share_share";
    public const string SUBSCRIBE_NOW = "subscribe_now";
    public const string PHOTO_UPLOAD_ATTEMPTED = "photo_upload_attempted";
    public const string PHOTO_UPLOAD = "photo_upload";
    public const string NOTIFY_PROMPT = "notify_prompt";
    public const string APP_NOTIFICATION_YES = "app_notifications_yes";
    public const string APP_NOTIFICATION_NO = "app_notifications_no";
    public const string TRY_GAME_AS_GUEST = "try_game_as_guest";
    public const string SIGN_UP_FOR_FREE = "sign_up_for_free";
    public const string ALREADY_HAVE_ACCOUNT_SIGN_IN = "already_have_account_sign_in";
    public const string DOVRETH_COUPON_BANNER = "dovreth_coupon_banner";
    public const string SETTINGS_FISH_CHANGED = "settings_changed_fish_tab";
    public const string SETTINGS_POND_CHANGED = "settings_changed_pond_tab";
    public const string SETTINGS_MISC_CHANGED = "settings_changed_misc_tab";
    public const string SETTINGS_REVERT = "save_settings_prompt_revert";
    public const string SETTINGS_SIGN_UP = "save_settings_prompt_sign_up";
    public const string SCREEN_ENJOY_PONDPAW = "is_cat_enjoying_pondpaw";
    public const string SCREEN_ENJOY_PONDPAW_YES = "is_cat_enjoying_pondpaw_yes";
    public const string SCREEN_ENJOY_PONDPAW_NO = "is_cat_enjoying_pondpaw_no";

    // Screens, sent as the first value of SCREENVIEWED.
    public const string SCREEN_LOADING = "loading";
    public const string SCREEN_HOME = "home";
    public const string SCREEN_SETTINGS = "settings";
    public const string SCREEN_PET_PROFILE_EDIT_1 = "pet_profile_edit_1";
    public const string SCREEN_PET_PROFILE_EDIT_2 = "pet_profile_edit_2";
    public const string SCREEN_PET_PROFILE_EDIT_3 = "pet_profile_edit_3";
    public const string SCREEN_PET_PROFILE_EDIT_4 = "pet_profile_edit_4";
    public const string SCREEN_PET_PROFILE_CREATE_1 = "pet_profile_create_1";
    public const string SCREEN_PET_PROFILE_CREATE_2 = "pet_profile_create_2";
    public const string SCREEN_PET_PROFILE_CREATE_3 = "pet_profile_create_3";
    public const string SCREEN_PET_PROFILE_CREATE_4 = "pet_profile_create_4";
    public const string SCREEN_INFO_PRIVACY_POLICY = "info_privacy_policy";
    public const string SCREEN_INFO_TERMS_OF_SERVICE = "info_terms_of_service";
    public const string SCREEN_INFO_ADS = "info_ads";
    public const string SCREEN_PLAY = "play";
    public const string SCREEN_SETTINGS_TAB_FISH = "settings_changed_fish_tab";
    public const string SCREEN_SETTINGS_TAB_POND = "settings_changed_pond_tab";
    public const string SCREEN_SETTINGS_TAB_MISC = "settings_changed_misc_tab";
    public const string SCREEN_SETTINGS_SAVE_PROMPT = "save_settings_prompt";
    public const string SCREEN_PROFILE = "profile";
    public const string SCREEN_SIGN_UP = "sign_up";
    public const string SCREEN_SIGN_IN = "sign_in";
    public const string SCREEN_FORGOT_PASSWORD = "forgot_password";
    public const string SCREEN_PHOTO_UPLOAD = "photo_upload";
    public const string SCREEN_MARKETING_OPTIN = "marketing_optin";
    public const string SCREEN_ONBOARDING_START = "play_time";
    public const string SCREEN_ONBOARDING_CHOOSEPICK = "onboarding_choose_pick";
    public const string SCREEN_ONBOARDING_FISHTYPE = "onboarding_fish_type";
    public const string SCREEN_ONBOARDING_FISHPATTERN = "onboarding_fish_pattern";
    public const string SCREEN_ONBOARDING_FISHCOLOR = "onboarding_fish_color";
    public const string SCREEN_ONBOARDING_FISHSPEED = "onboarding_fish_speed";
    public const string SCREEN_ONBOARDING_GOTIT = "onboarding_got_it";
    public const string SCREEN_ONBOARDING_SETTINGS_TIPS = "onboarding_settings_tips";
    public const string SCREEN_CONGRATS_SHARE = "congrats_share";
    public const string SCREEN_DOVRETH_MEMBERSHIP = "dovreth_membership";
    public const string SCREEN_DOVRETH_THANKYOU = "dovreth_membership_thank_you";
    public const string SCREEN_NOTIFICATION_OPTIN = "notifications_optin";

    // Known to the service, but logged by nothing at present.
    public const string ONBOARDING_USER_CHOOSES_COMPLETED = "onboarding_user_chooses_completed";
    public const string PET_PROFILE_EDIT_1 = "pet_profile_edit_1";
    public const string PET_PROFILE_EDIT_2 = "pet_profile_edit_2";
    public const string PET_PROFILE_EDIT_3 = "pet_profile_edit_3";
    public const string NOTIFICATIONS_OPTIN = "notifications_optin";
    public const string SCREEN_PET_PROFILE_CREATE = "pet_profile_create";
    public const string PROFILE = "profile";
    public const string TAKE_DOVRETH_FUN_SURVEY = "take_dovreth_fun_survey";
    public const string SPLASH_SCREEN = "fromSplashScreen";
    public const string REGISTER_SCREEN = "fromRegisterScreen";
    public const string SCREEN_ONBOARDING_ENDROUND_TIPS = "onboarding_end_rounds_tips";
    public const string SCREEN_NOTIFY_PROMPT = "notify_prompt";
}
