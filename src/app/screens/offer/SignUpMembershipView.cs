namespace Pondpaw.App.Screens;

/// <summary>The offer's short form: a name, an address and the opt-in, but no password.</summary>
public sealed class SignUpMembershipView : ConfiguredView
{
    /// <summary>Raised with the first name, the last name, the address and the opt-in.</summary>
    public readonly Signal<string, string, string, bool> eSignUp = new();

    public PopPremiumModel? model;
    public InputField firstName = null!, lastName = null!, email = null!;
    public Toggle subscribeToggle = null!;
    public ErrorLabel InvalidText = null!, WrongText = null!, InvalidSubscribeText = null!;

    /// <summary>The way to the full form. It goes once the account is made, because its password is settled then.</summary>
    public Widget btChoosePassword = null!;

    public override void OpenView()
    {
        base.OpenView();
        ClearInputs();
        ApplyConfig();
    }

    public void ClearInputs()
    {
        firstName.Text = lastName.Text = email.Text = "";
        subscribeToggle.IsOn = true;
        InvalidText.Active = WrongText.Active = InvalidSubscribeText.Active = false;
    }

    public void SubscribeNow() => eSignUp.Raise(firstName.Text, lastName.Text, email.Text, subscribeToggle.IsOn);
}
