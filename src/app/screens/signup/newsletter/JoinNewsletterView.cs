/*
 * Holds the newsletter card's widgets and switches its three states: ready, waiting and failed. It
 * only raises clicks; SignUpView checks the address, starts the join and calls back with the
 * outcome.
 */
namespace Pondpaw.App.Screens;

/// <summary>The card that asks a new owner for an address to send the newsletter to.</summary>
public sealed class JoinNewsletterView : BaseView
{
    public readonly Signal eClickJoin = new();
    public readonly Signal eClickClose = new();

    public InputField EmailText = null!;
    public ErrorLabel InvalidText = null!;
    public Widget WaitText = null!, FailText = null!, loadingImage = null!, BlockerShade = null!;

    public override void OpenView()
    {
        base.OpenView();
        WaitSubmission(false);
        EmailText.Text = "";
    }

    public override void CloseView()
    {
        base.CloseView();
        WaitSubmission(false);
    }

    public void ClickJoin() => eClickJoin.Raise();

    public void ClickClose() => eClickClose.Raise();

    public void SetEmailText(string email) => EmailText.Text = email;

    /// <summary>
    /// Empties the field, so the owner has to type the address again.
    /// </summary>
    public void InvalidEmail()
    {
        (EmailText.Text, FailText.Active) = ("", false);
        InvalidText.Show(Addresses.InvalidMessage);
    }

    /// <summary>
    /// Clears both messages whichever way it is called, so FailedSubmission has to come after it,
    /// as in SignUpView.SignUpSuccess.
    /// </summary>
    public void WaitSubmission(bool waiting)
    {
        (InvalidText.Text, InvalidText.Active, FailText.Active) = ("", false, false);
        WaitText.Active = loadingImage.Active = BlockerShade.Active = waiting;
    }

    public void FailedSubmission(bool failed) => FailText.Active = failed;
}
