/*
 * Asks a yes-or-no question under a picture and hands the answer to one of two callbacks. Closing
 * the card is left to them, as OwnerView.SignOutCancel shows.
 */
namespace Pondpaw.App.Screens;

/// <summary>A card that asks before something is done that cannot be taken back.</summary>
public sealed class ConfirmCard : Card
{
    public ConfirmCard(string title, string question, Action yes, Action no)
        : base(title)
    {
        Width = DialogWidth;
        Content.Add(Illustration = new(CatArt.Portrait(1)) { Width = 104 });
        Content.Add(Question = new(question, TextStyles.Strong) { MaxLines = 5, Margin = new(Bottom: 8) });
        Content.Add(new ButtonRow(new QuietButton("NO", no), new DangerButton("YES", yes)));
    }

    public Picture Illustration { get; }

    public Label Question { get; }

    /// <summary>
    /// NO has to reach SignOutCancel, which clears SignOutFlag; while that is set,
    /// OwnerView.SignOut returns without opening the card.
    /// </summary>
    public static ConfirmCard SignOut(OwnerView view) =>
        new("SIGN OUT", "Are you sure you want to sign out?", view.SignOutOK, view.SignOutCancel);
}
