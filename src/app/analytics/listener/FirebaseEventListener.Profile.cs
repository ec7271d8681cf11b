using Pondpaw.App.Screens;
using static Pondpaw.App.Analytics.TrackingManager;

namespace Pondpaw.App.Analytics;

// The cat profile screen.
public sealed partial class FirebaseEventListener
{
    private RegisterCatView registerCatView = null!;

    /// <summary>The panel that the view announced last.</summary>
    private int registerCatViewState;

    private RegisterCatModel Profile => registerCatView.model;

    /// <summary>The cat's place in the list, from 1. A new cat that has been saved is the last one.</summary>
    private int ProfileSlot => Profile.IsEditing ? Profile.cat.OrderNumber + 1 : GameData.Instance.cats.Count;

    private static void LogDebug(string line)
    {
        if (Config.flagFirebaseEventDebug)
            Log.Info(line);
    }

    private static void OnRegisterCatViewFromSignUp() => LogScreen(SCREEN_HOME);

    private void ListenTo(RegisterCatView view)
    {
        registerCatView = view;
        Listen(view.eOnPrivacy, OnPrivacyScreen);
        Listen(view.eSetState, OnPetProfileState);
        ListenAsHome(view);
        Listen(view.eBackFromSignUp, OnRegisterCatViewFromSignUp);
        Listen(view.eSubmitCat, OnPetProfileFinishedWithPic);
        Listen(view.eDoItLater, OnPetProfileFinishedNoPic);
        Listen(view.eTakePicture, OnPhotoUploadAttempted);
        Listen(view.eSubmitPhoto, OnPhotoUpload);
    }

    private void OnPetProfileState(int step)
    {
        registerCatViewState = step;

        // The screens' numbers are not the panels': 2 and 3 are the other way round.
        bool editing = GameData.Instance.IsEditingCat;
        string? screen = step switch
        {
            ProfilePanel.Name => editing ? SCREEN_PET_PROFILE_EDIT_1 : SCREEN_PET_PROFILE_CREATE_1,
            ProfilePanel.Birth => editing ? SCREEN_PET_PROFILE_EDIT_2 : SCREEN_PET_PROFILE_CREATE_2,
            ProfilePanel.SizeActivity => editing ? SCREEN_PET_PROFILE_EDIT_3 : SCREEN_PET_PROFILE_CREATE_3,
            ProfilePanel.Adoption => editing ? SCREEN_PET_PROFILE_EDIT_4 : SCREEN_PET_PROFILE_CREATE_4,
            ProfilePanel.Photo => SCREEN_PHOTO_UPLOAD,
            _ => null,
        };
        if (screen is not null)
            LogScreen(screen);
    }

    // The save on the last step is not the end: the photo step follows, and reports the profile either way.
    private void OnPetProfileFinishedWithPic()
    {
        if (registerCatViewState != ProfilePanel.SizeActivity)
            OnPetProfileFinished(withPic: true);
    }

    private void OnPetProfileFinishedNoPic() => OnPetProfileFinished(withPic: false);

    private void OnPhotoUploadAttempted() => LogEvent(PHOTO_UPLOAD_ATTEMPTED, [ProfileSlot]);

    private void OnPhotoUpload() => LogEvent(PHOTO_UPLOAD, [ProfileSlot]);

    private void OnPetProfileFinished(bool withPic)
    {
        Cat cat = Profile.cat;
        string month = GetMonthParam(cat.BirthUnknown, cat.BirthMonth);
        string year = GetYearParam(cat.BirthUnknown, cat.BirthYear);
        string age = GetAgeParam(month, year);
        LogDebug(nameof(OnPetProfileFinished));
        LogDebug($"AGE RANGE----- {age}");
        LogDebug($"isEditing {Profile.EditState}");
        if (!Profile.IsEditing)
            LogDebug($"catlength {GameData.Instance.cats.Count}");

        LogEvent(
            Profile.IsEditing ? PET_PROFILE_EDITED : PET_PROFILE_CREATED,
            [
                Provider, withPic || !string.IsNullOrEmpty(cat.CatImageURL) ? "1" : "0",
                GetActivityParam(cat.ActivityLevel), GetWeightParam(cat.WeightProfile), age, GetGenderParam(cat.Gender),
                GetBreedParam(cat.Breed), cat.Name, year, month, ProfileSlot,
            ]);
        SetUserProperties(cat);
    }
}
