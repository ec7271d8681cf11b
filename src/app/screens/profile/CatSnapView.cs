namespace Pondpaw.App.Screens;

/// <summary>The photo step and its preview.</summary>
public sealed class CatSnapView : ProfileView
{
    private const float MessageSeconds = 2;

    public Label Invitation = null!;
    public Picture imgCurrent = null!, imgPhoto = null!;

    /// <summary>The two messages take the place of the preview's choices once the photo is accepted.</summary>
    public Widget choices = null!, message1 = null!, message2 = null!;

    /// <summary>Say why there is no picture; one on each of the two panels.</summary>
    public readonly List<Label> notes = [];

    private RegisterCatView parentView = null!;

    public override void OpenView()
    {
        base.OpenView();
        Invitation.Text = model.cat.CatImage is null ? $"Add a photo of {CatName}" : $"A new photo of {CatName}?";
        imgCurrent.Sprite = Portrait;
        HideNote();
    }

    public void loadPhoto()
    {
        imgPhoto.Sprite = Portrait;
        (choices.Alpha, message1.Active, message2.Active) = (1, false, false);
    }

    public void StartWait(RegisterCatView view)
    {
        parentView = view;
        view.panelHiddenBlocker.Active = true;
        (choices.Alpha, message1.Active, message2.Active) = (0, true, false);
        HideNote();
        After(MessageSeconds, Wait1);
    }

    public void ShowNote(string text) => notes.ForEach(note => (note.Text, note.Active) = (text, true));

    public void HideNote() => notes.ForEach(note => note.Active = false);

    private void Wait1()
    {
        (message1.Active, message2.Active) = (false, true);
        After(MessageSeconds, FinishWait);
    }

    private void FinishWait() => parentView.SubmitPhoto();
}
