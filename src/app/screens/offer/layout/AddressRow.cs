using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>
/// An e-mail field with the two labels in which a join's failure arrives, often in both at once. It shows the text once,
/// and blames the field only when the address is at fault.
/// </summary>
internal sealed class AddressRow : Column
{
    private readonly TextField field;
    private readonly ErrorLabel accountMessage, chainMessage;
    private readonly Widget accountLine, chainLine;
    private readonly ErrorLabel apology, reason;

    public AddressRow(string caption, TextField field, ErrorLabel accountMessage, ErrorLabel chainMessage)
    {
        (this.field, this.accountMessage, this.chainMessage, Spacing) = (field, accountMessage, chainMessage, 3);
        apology = new("Joining did not go through. Please try again.");
        reason = new("Reason:") { Anchor = Anchor.Top, Margin = new(Left: 6) };
        chainMessage.Grow = 1;
        Add(new FormRow(caption, field));
        accountLine = Add(new Column { Children = { accountMessage } });
        chainLine = Add(new Column { Children = { apology, new Row { Children = { reason, chainMessage } } } });
        Attach(new EveryFrame(Restyle));
    }

    private void Restyle()
    {
        chainLine.Active = chainMessage.Active;
        accountLine.Active = accountMessage.Active && !chainMessage.Active;
        apology.Active = reason.Active = chainMessage.Text is not
            (CRMDatabase.CRM_INVALID_EMAIL or CRMDatabase.CRM_NO_EMAIL or Addresses.InvalidMessage or PopPremiumView.OtherAddressMessage);
        field.HasError = accountLine.Active || (chainLine.Active && !apology.Active);
    }
}
