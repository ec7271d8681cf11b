/*
 * Passes the sign-in controls' input on as signals and moves between the panels. Submit wraps the
 * requests that need an answer, while Leave wraps the ways out of the screen. The screen answers
 * through the callbacks in the other half of the class, which use the same labels, blocker and
 * panel numbers. The form's address field is shared with the forgotten-password step, so it
 * matters when it is emptied.
 */
using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>The sign-in screen's panels, numbered as in <see cref="SignInPanel"/>, and what their controls do.</summary>
public sealed partial class SignInView : AccountView
{
    private const float MethodsHeight = 580;

    /// <summary>Raised with the address and the password.</summary>
    public readonly Signal<string, string> eSubmitSignInEmail = new();

    /// <summary>Raised with the address and no password.</summary>
    public readonly Signal<string, string?> eSubmitForgotPassword = new();
    public readonly Signal eSubmitSignInFacebook = new();
    public readonly Signal eSubmitSignInGoogle = new();
    public readonly Signal eSubmitSignInApple = new();
    public readonly Signal eSignUp = new();
    public readonly Signal eBackToMembership = new();
    public readonly Signal eForgotClicked = new();

    public Widget btAnonymous = null!, ForgotButton = null!;
    public Label ForgotEmail = null!;
    public ErrorLabel EmailLockedText = null!;

    /// <summary>None before the first visit.</summary>
    public SignInModel model = null!;

    public void SignInEmail() => Submit(() => eSubmitSignInEmail.Raise(Email.Text.Trim(), Password.Text));

    public void SignInFacebook() => Submit(eSubmitSignInFacebook.Raise);

    public void SignInGoogle() => Submit(eSubmitSignInGoogle.Raise);

    public void SignInApple() => Submit(eSubmitSignInApple.Raise);

    public void SubmitForgotPassword() => Submit(() => eSubmitForgotPassword.Raise(Email.Text.Trim(), null));

    /// <summary>Goes back to the form with the address that the reset mail was asked for, ready for its password.</summary>
    public void UseResetMail()
    {
        // The switch comes first because opening the form from the mail-sent panel runs ClearForm;
        // the address is filled in afterwards.
        SetState(SignInPanel.Form);
        Email.Text = ForgotEmail.Text;
    }

    public void SignUp() => Leave(eSignUp.Raise);

    public void CloseSignInPanel() => Leave(eBackToMembership.Raise);

    protected override void Prepare()
    {
        (rtSignUpWith.Width, rtSignUpWith.Height) = (AccountLayout.MethodsWidth, MethodsHeight);
        // OnPersonRead writes the id only when the CRM succeeds, so the id of an earlier owner
        // would otherwise last into this visit.
        vintrelUuid = "";
        btAnonymous.Active = RemoteConfig.Instance.Values.AdmitsGuests;
    }

    protected override void ClearForm()
    {
        base.ClearForm();
        // ShowRefusal brings the button back when it shows InvalidText.
        ForgotButton.Active = EmailLockedText.Active = false;
    }

    protected override void ChangePanel(int from, int to)
    {
        // Coming from another panel, the typed address is copied to the label, where UseResetMail
        // finds it again. With no panel before, there is nothing to copy or swipe, and the last
        // branch applies.
        if (to == SignInPanel.ForgotPassword && from != NoPanel)
        {
            ForgotEmail.Text = Email.Text.Trim();
            eForgotClicked.Raise();
            Panel(from).Alter(SwipeAway);
        }
        else if ((from, to) is (SignInPanel.ForgotPassword, SignInPanel.Form))
        {
            // Going back returns early to skip ClearForm, so what was typed into the form is still
            // there.
            Panel(from).Alter(SwipeAway);
            Panel(to).Alter(SwipeBack);
            return;
        }
        else
        {
            currentPanel?.Close();
        }

        if (to == SignInPanel.Form)
            ClearForm();
        ShowBackShade(to != SignInPanel.Methods);
        Panel(to).Open();
    }
}
