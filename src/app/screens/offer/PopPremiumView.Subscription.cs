/*
 * Lets a signed-in owner join with the account's address. SubscribeEmail shows the waiting panel
 * and, after the closing time, coSubscribeEmail checks the typed address. It either raises
 * eSubmitSubscribeEmail or goes back to the form with a message. Without the opt-in, an alert
 * comes up and nothing is sent.
 */
using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

// Joining with the account that the owner has.
public sealed partial class PopPremiumView
{
    public const string OtherAddressMessage = "You can only join with the address that you sign in with. We have put it back.";

    /// <summary>Raised with the address and the opt-in.</summary>
    public readonly Signal<string, bool> eSubmitSubscribeEmail = new();

    public InputField EmailSubscribe = null!;
    public ErrorLabel InvalidSubscribeText = null!, txSubscribeDuplicateEmail = null!;

    /// <summary>The opt-in's check mark.</summary>
    public Toggle checkImage = null!;

    public void SignUpSubscribe()
    {
        // coSubscribeEmail accepts only this address, so the field starts with it.
        EmailSubscribe.Text = model.userEmail;
        SetState(OfferPanel.Subscription);
    }

    public void ToggleCheckBox() => checkImage.IsOn = !checkImage.IsOn;

    public void SubscribeEmail()
    {
        panelAlertBackShade.Active = !checkImage.IsOn;
        SetState(checkImage.IsOn ? OfferPanel.Waiting : OfferPanel.OptInAlert);
        if (checkImage.IsOn)
            After(ClosingSeconds, coSubscribeEmail);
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

    /// <summary>
    /// Acts on failure only: it lifts the blocker and returns to the form with the message.
    /// </summary>
    public void SubscribeEmailProcessCallback(bool success)
    {
        if (success)
            return;

        panelBlocker.Active = false;
        WrongText.Show(Addresses.InvalidMessage);
        SetState(OfferPanel.Subscription);
    }

    private void coSubscribeEmail()
    {
        // Clears the messages of an earlier try, since a refusal below shows only its own.
        txSubscribeDuplicateEmail.Active = InvalidSubscribeText.Active = false;
        string typed = EmailSubscribe.Text.Trim();
        if (!AuthManager.IsValidEmailAddress(typed))
            RefuseAddress(Addresses.InvalidMessage, replacement: "");
        // The CRM is given the account's address whatever is typed, so another one must not seem to be taken.
        else if (!Addresses.AreSame(typed, model.userEmail))
            RefuseAddress(OtherAddressMessage, replacement: model.userEmail);
        else
            eSubmitSubscribeEmail.Raise(typed, checkImage.IsOn);
    }

    /// <summary>
    /// An invalid address leaves the field empty, while a valid one that differs from the account's
    /// is replaced by the account's. Both return from the waiting panel to the form.
    /// </summary>
    private void RefuseAddress(string message, string replacement)
    {
        EmailSubscribe.Text = replacement;
        InvalidSubscribeText.Show(message);
        SetState(OfferPanel.Subscription);
    }

    /// <summary>
    /// The opt-in starts ticked, so an untouched form submits without the alert.
    /// </summary>
    private void ClearSubscription() =>
        (checkImage.IsOn, txSubscribeDuplicateEmail.Active, InvalidSubscribeText.Active) = (true, false, false);
}
