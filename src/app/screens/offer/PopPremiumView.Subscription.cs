using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

// Joining with the account that the owner has.
public sealed partial class PopPremiumView
{
    public const string InvalidAddressMessage = "Please enter a valid email.";

    /// <summary>Raised with the address and the opt-in.</summary>
    public readonly Signal<string, bool> eSubmitSubscribeEmail = new();

    public InputField EmailSubscribe = null!;
    public ErrorLabel InvalidSubscribeText = null!, txSubscribeDuplicateEmail = null!;

    /// <summary>The opt-in's check mark.</summary>
    public Toggle checkImage = null!;

    public void SignUpSubscribe()
    {
        EmailSubscribe.Text = model.userEmail;
        SetState(OfferPanel.Subscription);
    }

    public void ToggleCheckBox() => checkImage.IsOn = !checkImage.IsOn;

    public void SubscribeEmail()
    {
        panelAlertBackShade.Active = !checkImage.IsOn;
        SetState(checkImage.IsOn ? OfferPanel.Waiting : OfferPanel.OptInAlert);
        if (checkImage.IsOn)
            After(1, coSubscribeEmail);
    }

    public void BackFromAlert()
    {
        panelAlertBackShade.Active = false;
        SetState(OfferPanel.Subscription);
    }

    public void SubscribeDuplicateEmail()
    {
        txSubscribeDuplicateEmail.Active = true;
        SetState(OfferPanel.Subscription);
    }

    public void SubscribeEmailProcessCallback(bool success)
    {
        if (success)
            return;

        panelBlocker.Active = false;
        WrongText.Show(InvalidAddressMessage);
        SetState(OfferPanel.Subscription);
    }

    private void coSubscribeEmail()
    {
        txSubscribeDuplicateEmail.Active = InvalidSubscribeText.Active = false;
        if (AuthManager.IsValidEmailAddress(EmailSubscribe.Text.Trim()))
        {
            eSubmitSubscribeEmail.Raise(EmailSubscribe.Text.Trim(), checkImage.IsOn);
            return;
        }

        EmailSubscribe.Text = "";
        InvalidSubscribeText.Show(InvalidAddressMessage);
        SetState(OfferPanel.Subscription);
    }

    private void ClearSubscription() =>
        (checkImage.IsOn, txSubscribeDuplicateEmail.Active, InvalidSubscribeText.Active) = (true, false, false);
}
