using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

// The last step of a sign-up: joining the newsletter or skipping it.
public sealed partial class SignUpView
{
    /// <summary>Raised with whether the owner joins, and with the address in the field.</summary>
    public readonly Signal<bool, string> eJoinNewsletter = new();

    public readonly Signal eSignUpSuccess = new();

    public JoinNewsletterView joinNewsletterView = null!;

    /// <summary>The way out for an owner whose record cannot be saved, however often it is tried.</summary>
    public Widget btGiveUp = null!;

    public override void CloseView()
    {
        base.CloseView();
        StopListening(joinNewsletterView.eClickJoin, JoinNewsletter);
        StopListening(joinNewsletterView.eClickClose, SkipJoinNewsletter);
    }

    /// <summary>Ends a newsletter join.</summary>
    public void SignUpSuccess(bool success)
    {
        isSendingJoinNewsletter = false;
        joinNewsletterView.WaitSubmission(false);
        joinNewsletterView.FailedSubmission(!success);
        if (!success)
            return;

        currentPanel?.Close();
        eSignUpSuccess.Raise();
    }

    public override void SaveFailed()
    {
        base.SaveFailed();
        btGiveUp.Active = true;
    }

    private void ConnectNewsletter()
    {
        Listen(joinNewsletterView.eClickJoin, JoinNewsletter);
        Listen(joinNewsletterView.eClickClose, SkipJoinNewsletter);
    }

    private void OpenNewsletter()
    {
        btGiveUp.Active = false;
        joinNewsletterView.OpenView();

        // A guest has no address, whatever was typed into the form and given up before.
        joinNewsletterView.SetEmailText(model.user.LoginProvider == AuthManager.AUTH_EMAIL ? Email.Text.Trim() : model.user.Email ?? "");
    }

    private void JoinNewsletter()
    {
        if (isSendingJoinNewsletter)
            return;

        string email = joinNewsletterView.EmailText.Text.Trim();
        if (!AuthManager.IsValidEmailAddress(email))
        {
            joinNewsletterView.InvalidEmail();
            return;
        }

        joinNewsletterView.WaitSubmission(true);
        isSendingJoinNewsletter = true;
        eJoinNewsletter.Raise(true, email);
    }

    private void SkipJoinNewsletter()
    {
        if (isSendingJoinNewsletter)
            return;

        currentPanel?.Close();
        eJoinNewsletter.Raise(false, joinNewsletterView.EmailText.Text);
        eSignUpSuccess.Raise();
    }
}
