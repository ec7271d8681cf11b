using Pondpaw.App.Services;
using static Pondpaw.App.Screens.PopPremiumModel;

namespace Pondpaw.App.Screens;

// Joining with a new account: the two forms, and what the sign-up chain has to say to them.
public sealed partial class PopPremiumView
{
    /// <summary>Raised with the first name, the last name, the address, the password and the zip code.</summary>
    public readonly Signal<string, string, string, string, string> eSubmitSignUp = new();

    /// <summary>Raised with whether the owner was signed out before, and with the CRM's person id.</summary>
    public readonly Signal<bool, string> eSignUpSuccess = new();

    public InputField Name = null!, LastName = null!, Email = null!, Password = null!, ZipCode = null!;
    public ErrorLabel InvalidText = null!, WrongText = null!;
    public Widget btPlay = null!, btAddYourCat = null!;
    public Label memberAddress = null!;

    /// <summary>Tells a member who never chose a password how to get one.</summary>
    public Widget passwordHint = null!;

    public void SignUpForFree()
    {
        signUpMemberShipView.OpenView();
        SetState(OfferPanel.ShortForm);
        ClearInputs();
    }

    /// <summary>Goes from the short form to the full one, with what is typed so far.</summary>
    public void ChoosePassword()
    {
        SignUpMembershipView form = signUpMemberShipView;
        (Name.Text, LastName.Text, Email.Text) = (form.firstName.Text, form.lastName.Text, form.email.Text);

        // Only a message about the password still applies there.
        InvalidText.Hide();
        SetState(OfferPanel.FullForm);
    }

    public void OpenSignUpPage() => SetState(OfferPanel.ShortForm);

    public void SignUpEmail()
    {
        // A failure is shown on the short form, which should then hold what was sent.
        SignUpMembershipView form = signUpMemberShipView;
        (form.firstName.Text, form.lastName.Text, form.email.Text) = (Name.Text, LastName.Text, Email.Text);
        SetState(OfferPanel.Waiting);
        After(ClosingSeconds, coSignUpEmail);
    }

    public void togglePassword() => PasswordField.Toggle(Password);

    /// <summary>Covers the short form while the chain runs. The other ways in have the waiting panel.</summary>
    public void ShowBlocker() => panelBlocker.Active = prevPanel != OfferPanel.Waiting;

    /// <param name="remark">"success", or the text of the failure.</param>
    public void SignUpProcessCallback(string remark)
    {
        panelBlocker.Active = false;
        if (remark == REMARK_SUCCESS)
            ShowThanks();
        else
            ShowFailure(remark);
    }

    private void coSignUpEmail() => eSubmitSignUp.Raise(Name.Text, LastName.Text, Email.Text, Password.Text, ZipCode.Text);

    private void ClearInputs()
    {
        WrongText.Active = InvalidText.Active = false;
        Name.Text = LastName.Text = Email.Text = Password.Text = ZipCode.Text = "";
        Password.Kind = TextKind.Password;
    }

    private void ShowThanks()
    {
        bool newUser = model.panelType == PANEL_USER_NEW;
        (btAddYourCat.Active, btPlay.Active) = (newUser, !newUser);
        (memberAddress.Text, passwordHint.Active) = (model.user.Email ?? "", model.HasGeneratedPassword);
        eSignUpSuccess.Raise(newUser, model.vintrelUuid);
        SetState(OfferPanel.ThankYou);
    }

    private void ShowFailure(string remark)
    {
        bool aboutPassword = remark == AuthManager.EMAIL_ERROR_WEAK_PASSWORD;

        SignUpMembershipView form = signUpMemberShipView;
        ShowWhen(aboutPassword, WrongText, form.WrongText);
        ShowWhen(!aboutPassword, InvalidText, form.InvalidText);
        ShowWhen(!aboutPassword && !Addresses.AreBlamedBy(remark), InvalidSubscribeText, form.InvalidSubscribeText);
        (txSubscribeDuplicateEmail.Active, model.ErrorMessage) = (false, remark);
        SetState(model.panelType == PANEL_USER_OLD ? OfferPanel.Subscription : OfferPanel.ShortForm);

        void ShowWhen(bool shown, params ReadOnlySpan<ErrorLabel> labels)
        {
            foreach (ErrorLabel label in labels)
                (label.Text, label.Active) = (remark, shown);
        }
    }
}
