/*
 * Raises the owner's input as signals and shows what the screen reports back. A sign-up goes from
 * a methods panel, or through the form, to the newsletter, whose steps are in the other half of
 * the class. SetState asks for a panel, and ChangePanel carries the change out. The starting state
 * tells a new owner from a guest who links an account, and it also decides where the form's back
 * button leads.
 */
namespace Pondpaw.App.Screens;

/// <summary>The sign-up screen's panels, numbered as in <see cref="SignUpPanel"/>, and what their controls do.</summary>
public sealed partial class SignUpView : AccountView
{
    private const float MethodsHeight = 495;

    /// <summary>Raised with the first name, the last name, the address and the password.</summary>
    public readonly Signal<string, string, string, string> eSubmitSignUpEmail = new();
    public readonly Signal eSubmitSignUpFacebook = new();
    public readonly Signal eSubmitSignUpGoogle = new();
    public readonly Signal eSubmitSignUpApple = new();
    public readonly Signal eSignIn = new();
    public readonly Signal eSubscribeFinished = new();

    public Widget rtSignUpAnon = null!, btAppleAnon = null!, shAppleAnon = null!;
    public InputField Name = null!, LastName = null!;

    /// <summary>None before the first visit.</summary>
    public SignUpModel model = null!;

    /// <summary>
    /// The names and the address lose their outer spaces, but the password goes out as typed, since
    /// a space may belong to it.
    /// </summary>
    public void SignUpEmail() =>
        Submit(() => eSubmitSignUpEmail.Raise(Name.Text.Trim(), LastName.Text.Trim(), Email.Text.Trim(), Password.Text));

    public void SignUpFacebook() => Submit(eSubmitSignUpFacebook.Raise);

    public void SignUpGoogle() => Submit(eSubmitSignUpGoogle.Raise);

    public void SignUpApple() => Submit(eSubmitSignUpApple.Raise);

    public void SignInSuccessAnonymous() => eSignInSuccessAnonymous.Raise();

    public void SignIn() => Leave(eSignIn.Raise);

    public void AnonCancelSignUp() => Leave(() => AppManager.instance.goToState(AppManager.AppState.Menu));

    /// <summary>
    /// Goes back to the methods card that the visit began with: Math.Max gives 1 for a new owner
    /// and 4 for a guest, and would lift anything lower to 1.
    /// </summary>
    public void CancelEmail() => SetState(startingState = Math.Max(startingState, SignUpPanel.Methods));

    public void SignUpCallback(RegStruct outcome)
    {
        // Comes before the branches because every outcome needs the owner to act again, be it on
        // the newsletter, the form or the failure message.
        panelBlocker.Hide();
        if (outcome.Success)
            SetState(SignUpPanel.Newsletter);
        else if (prevPanel == SignUpPanel.Form)
            ShowRefusal(outcome.Remark ?? "");
        else
            ShowFailure(outcome.Remark);
    }

    /// <summary>
    /// A new guest is also led to the newsletter, with the same handling of failures as an account.
    /// </summary>
    public void SignInAnonymousCallback(RegStruct outcome) => SignUpCallback(outcome);

    /// <summary>
    /// Without a membership the owner still goes on into the game through ClosePremium. With one,
    /// the thank-you panel follows after a delay of 2, and its button calls ClosePremium.
    /// </summary>
    public void FinishSubscribePremium(bool success)
    {
        if (!success)
        {
            ClosePremium();
            return;
        }

        model.PremiumUser = 1;
        After(2, () => SetState(SignUpPanel.Subscribed));
    }

    public void SubscribeRefused() => ShowFailure(PopPremiumModel.SIGNUP_PROCESS_FAIL_SET_PREMIUM);

    public void ClosePremium()
    {
        panelBlocker.Hide();
        Leave(eSubscribeFinished.Raise, seconds: 1.5f);
    }

    protected override void Prepare()
    {
        (rtSignUpWith.Width, rtSignUpWith.Height) = (AccountLayout.MethodsWidth, MethodsHeight);
        btAppleAnon.Active = shAppleAnon.Active = false;
        // CloseView takes these listeners off again, so a later visit does not hear each click
        // twice.
        ConnectNewsletter();
    }

    protected override void ClearForm()
    {
        base.ClearForm();
        Name.Text = LastName.Text = "";
    }

    protected override void ChangePanel(int from, int to)
    {
        if ((from, to) is (SignUpPanel.Newsletter, SignUpPanel.Form) or (SignUpPanel.Form, SignUpPanel.Methods))
            Panel(from).Alter(SwipeAway);
        else
            currentPanel?.Close();

        // The newsletter and the thank-you panel leave the shade as the panel before them had it.
        if (to is SignUpPanel.Methods or SignUpPanel.GuestMethods or SignUpPanel.Form)
            ShowBackShade(to == SignUpPanel.Form);
        // Resets the card and fills in its address before the panel is shown.
        if (to == SignUpPanel.Newsletter)
            OpenNewsletter();

        if ((from, to) is (SignUpPanel.Form, SignUpPanel.Form))
            Panel(to).Alter(SwipeBack);
        else
            Panel(to).Open();
    }

    private void ShowRefusal(string remark)
    {
        // Both labels are hidden first, so that the text of an earlier refusal does not stay
        // beside the new one.
        InvalidText.Active = WrongText.Active = false;
        (Addresses.AreBlamedBy(remark) ? InvalidText : WrongText).Show(remark);
    }
}
