namespace Pondpaw.App.Screens;

// Saving the answers and the photo, and the ways out of the screen.
public sealed partial class RegisterCatView
{
    private const float FarewellSeconds = 1.5f;

    public readonly Signal eSubmitCat = new();
    public readonly Signal eSubmitPhoto = new();
    public readonly Signal eTakePicture = new();
    public readonly Signal eGallery = new();
    public readonly Signal eDoItLater = new();
    public readonly Signal eExitEditing = new();

    /// <summary>True while the picture that is awaited is to replace the one in the preview.</summary>
    public bool IsRetakePhoto;

    // Where the owner can try again when what is under way fails.
    private int retryPanel;

    /// <summary>True while the save under way is the last thing that the screen does.</summary>
    public bool IsLeaving { get; private set; }

    public bool AwaitsPhoto => prevPanel is ProfilePanel.Photo or ProfilePanel.Preview && !panelHiddenBlocker.Active;

    public void SubmitCat()
    {
        (panelHiddenBlocker.Active, retryPanel) = (true, prevPanel);
        eSubmitCat.Raise();
    }

    /// <summary>Saves an edit and leaves; a new profile is dropped.</summary>
    public void ClosePanel()
    {
        retryPanel = prevPanel;
        BidFarewell();
        if (!model.IsEditing)
        {
            After(FarewellSeconds, coCancelAddCat);
            return;
        }

        // What stands on a step counts, also when the owner did not go on from it.
        foreach (StepView step in SubViews.OfType<StepView>())
            step.OnNext();
        After(FarewellSeconds, coClosePanel);
    }

    public void TakePhoto() => AskForPhoto(eTakePicture);

    public void ReTakePhoto() => TakePhoto();

    public void SelectGallery() => AskForPhoto(eGallery);

    public void SubmitPhoto()
    {
        (IsRetakePhoto, retryPanel) = (false, ProfilePanel.Preview);
        SetState(ProfilePanel.Uploading);
        After(1, coSubmitPhoto);
    }

    public void PhotoFinished()
    {
        BidFarewell();
        After(FarewellSeconds, coClosePanel);
    }

    public void DoItLater()
    {
        panelHiddenBlocker.Active = true;
        eDoItLater.Raise();
        panelBackShade.Close();
        CloseThen(coDoItLater, FarewellSeconds);
    }

    public void ShowLoading()
    {
        currentPanel?.Close();
        prevPanel = NoPanel;
        loadingWaiterView.OpenPanel();
    }

    public void HideLoading() => loadingWaiterView.ClosePanel();

    /// <summary>Brings back the panel from which the save that has failed was started.</summary>
    public void ResumeAfterFailure()
    {
        if (IsLeaving)
            panelBackShade.Open();
        IsLeaving = panelHiddenBlocker.Active = loadingWaiterView.Node.Active = false;
        SetState(retryPanel);
    }

    public void Leave() => eExitEditing.Raise();

    private void AskForPhoto(Signal source)
    {
        IsRetakePhoto = prevPanel == ProfilePanel.Preview;
        catSnapView.HideNote();
        source.Raise();
    }

    private void BidFarewell()
    {
        panelHiddenBlocker.Active = true;
        currentPanel?.Alter(Farewell);
        panelBackShade.Close();
    }

    private void coSubmitPhoto() => eSubmitPhoto.Raise();

    private void coDoItLater() => Leave();

    private void coCancelAddCat() => Leave();

    // The screen stays until the backend has answered, because the answer may be no.
    private void coClosePanel()
    {
        IsLeaving = true;
        eSubmitCat.Raise();
    }
}
