using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

// What becomes of a request.
public sealed partial class SignInView
{
    /// <summary>Raised with <see cref="vintrelUuid"/> once the form has gone.</summary>
    public readonly Signal<string> eSignInSuccess = new();

    public readonly Signal eSaveFailed = new();

    /// <summary>The CRM's id of the owner who signed in, or empty where the CRM does not know the owner.</summary>
    public string vintrelUuid = "";

    public void SignInCallback(RegStruct outcome)
    {
        if (outcome.Success)
            CRMDatabase.Instance.ReadPerson(OnPersonRead);
        else if (prevPanel == SignInPanel.Form)
            ShowRefusal(outcome.Remark ?? "");
        else
            ShowFailure(outcome.Remark);
    }

    public void SignInAnonymousCallback(RegStruct outcome)
    {
        if (outcome.Success)
            SaveOwner(then: GoOnAsGuest);
        else
            ShowFailure(outcome.Remark);
    }

    public void SignUpSuccess(bool success)
    {
        isSendingJoinNewsletter = false;
        if (success)
            SaveOwner(then: GoOnAsGuest);
    }

    /// <summary>The panel is the same whatever the outcome, so that it does not tell which addresses have an account.</summary>
    public void ForgotPasswordCallback(RegStruct outcome)
    {
        panelBlocker.Hide();
        SetState(SignInPanel.ResetMailSent);
    }

    /// <summary>Saves the model, and goes on only if that works.</summary>
    public void SaveOwner(Action then) => model.Save(saved =>
    {
        if (saved)
        {
            then();
            return;
        }

        eSaveFailed.Raise();
        SaveFailed();
    });

    private void OnPersonRead(string status, string? personId)
    {
        // The CRM client outlives the screen, and answers all the same.
        if (prevPanel == NoPanel)
            return;

        if (status == CRMDatabase.CRM_SUCCESS)
            vintrelUuid = personId ?? "";
        panelBlocker.Hide();
        Leave(SignInSuccess);
    }

    private void SignInSuccess() => eSignInSuccess.Raise(vintrelUuid);

    private void GoOnAsGuest()
    {
        panelBlocker.Hide();
        currentPanel?.Close();
        eSignInSuccessAnonymous.Raise();
    }

    private void ShowRefusal(string remark)
    {
        // A wrong password and an unknown address have the same text.
        ErrorLabel label = remark switch
        {
            AuthManager.EMAIL_LOCKED => EmailLockedText,
            AuthManager.EMAIL_ERROR_WRONG_PASSWORD or AuthManager.EMAIL_ERROR_WAIT => InvalidText,
            _ => WrongText,
        };
        panelBlocker.Hide();
        InvalidText.Active = WrongText.Active = EmailLockedText.Active = false;
        label.Show(remark);
        if (label != WrongText)
            ForgotButton.Active = label == InvalidText;
    }
}
