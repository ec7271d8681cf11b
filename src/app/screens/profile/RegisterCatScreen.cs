/*
 * Connects the cat profile's view with its model, the camera and the app's dialogs. The first
 * frame sets everything up; after that the view's signals start the work, the model or the camera
 * answers through a callback, and the callback moves the view on or reports the failure. A save
 * ends in one of two ways, depending on whether the owner is leaving or going on to the photo.
 */
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Screens;

/// <summary>The screen on which a cat is registered, edited or removed.</summary>
public sealed class RegisterCatScreen : Component
{
    private const int PhotoSize = 512;

    private RegisterCatView view = null!;
    private RegisterCatModel model = null!;
    private CameraService camera = null!;
    /// <summary>
    /// Set by the first failed save on leaving and not reset, so each later failure offers to leave
    /// without saving.
    /// </summary>
    private bool hasFailedToLeave;

    protected override void OnFirstFrame()
    {
        GUIMain.instance.GotoScreen(AppState.RegisterCat);
        view = GUIMain.instance.GetView<RegisterCatView>(AppState.RegisterCat);
        camera = Node.Attach(new CameraService((Widget)view.Node));
        // Needs the view and the camera, and comes before OpenView so that no signal raised while
        // opening is missed.
        Subscribe();
        view.SetVersionText(VersionLabel.Current);
        model = Node.Attach<RegisterCatModel>();
        // The draft must exist before the view opens, since its panels read the cat from the
        // model.
        model.Create(instance.getStateStringParam("editing"));
        view.setModel(model);
        view.OpenView();
        SoundManager.instance.PlayLoop(SoundManager.SoundType.Ambient);
        instance.TellOfUnreadCats();
    }

    protected override void OnDestroy() => view?.CloseView();

    private static void ExitEditing() => instance.MainSwitch();

    private static void Tell(string title, string failure, Action<bool>? onDismissed = null) =>
        instance.PopUpDialog(title, $"{failure} Please try again.", OKOnly, onDismissed);

    private void Subscribe()
    {
        Listen(view.eSubmitCat, SubmitCat);
        Listen(view.eSubmitPhoto, SubmitPhoto);
        Listen(view.eRemoveCat, RemoveCat);
        Listen(view.eTakePicture, TakePicture);
        Listen(view.eGallery, OpenGallery);
        Listen(view.eExitEditing, ExitEditing);
        Listen(view.eSignOut, OwnerAccount.SignOut);
        Listen(view.eSignUp, SignUp);
        Listen(camera.eNoPicture, view.catSnapView.ShowNote);
        view.OpenLegalPagesFor(this);
    }

    // The local tables answer inside the call, and the next panel must not open before every listener has heard of the submit.
    private void SubmitCat()
    {
        view.ShowLoading();
        After(0, SaveCat);
    }

    /// <summary>
    /// On leaving, the callback comes as soon as the backend has answered; PetRecords outlives this
    /// screen and finishes the CRM's part.
    /// </summary>
    private void SaveCat() => model.SaveCat(view.IsLeaving ? OnSavedToLeave : OnSaveCat, waitsForCrm: !view.IsLeaving);

    private void OnSaveCat(bool success)
    {
        if (!success)
        {
            view.ResumeAfterFailure();
            Tell("NOT SAVED", "Your cat’s profile could not be saved.");
            return;
        }

        // The loading cover stays for a second after the photo panel is set.
        After(1, view.HideLoading);
        view.SetState(ProfilePanel.Photo);
    }

    // Closing is the only way out of an edit and it saves, so a backend that stays down must not keep the owner here.
    private void OnSavedToLeave(bool success)
    {
        if (success)
        {
            view.Leave();
        }
        else if (hasFailedToLeave)
        {
            // The view is resumed before the question, so an owner who answers no can carry on
            // with the draft.
            view.ResumeAfterFailure();
            instance.PopUpDialog("NOT SAVED", "Your changes still cannot be saved. Leave without them?", YesNo, LeaveUnsaved);
        }
        else
        {
            hasFailedToLeave = true;
            OnSaveCat(success: false);
        }
    }

    private void LeaveUnsaved(bool agreed)
    {
        if (agreed)
            view.Leave();
    }

    private void SubmitPhoto() => model.SavePhoto(OnPhotoSaved);

    private void OnPhotoSaved(bool success)
    {
        if (success)
        {
            view.PhotoFinished();
            return;
        }

        view.ResumeAfterFailure();
        Tell("NOT SAVED", "The photo could not be saved.");
    }

    private void RemoveCat() => model.RemoveCat(OnCatRemoved);

    /// <summary>
    /// On success the model has already taken the cat off the owner's list. On failure the view's
    /// blocker is dealt with only once the dialog is dismissed, whatever the answer.
    /// </summary>
    private void OnCatRemoved(bool success)
    {
        if (success)
            view.CatRemoved();
        else
            Tell("NOT REMOVED", "Your cat could not be removed.", _ => view.BlockerOKClicked());
    }

    private void TakePicture() => TakePictureNative(PhotoSize);

    private void TakePictureNative(int maxSize) => camera.TakePicture(maxSize, OnPicture);

    private void OpenGallery() => camera.PickPicture(PhotoSize, OnPicture);

    // The file dialog leaves the window in use, so its answer may come when the owner has moved on.
    private void OnPicture(Texture? picture)
    {
        // No picture and one that comes too late end alike: the draft keeps its old photo and the
        // retake is called off.
        if (picture is null || !view.AwaitsPhoto)
        {
            view.IsRetakePhoto = false;
            return;
        }

        // Comes before the preview opens, because the preview shows the draft's photo. The
        // uncropped picture is kept as well, for the upload.
        model.KeepPhoto(picture);
        view.SetState(ProfilePanel.Preview);
    }

    private void SignUp() => PopPremiumScreen.Open(this, PopPremiumModel.PANEL_USER_GUEST, PopPremiumFinish, skipIntro: true);

    private void PopPremiumFinish(int state, string remark)
    {
        // This does not change guestOrNonPremium, which was set when the screen opened, so a cat
        // saved here still stays out of the CRM. The view is told of the return whether or not the
        // owner joined.
        if (remark == PopPremiumModel.REMARK_SUCCESS)
            model.user.Premium = 1;
        view.BackFromSignUp();
    }
}
