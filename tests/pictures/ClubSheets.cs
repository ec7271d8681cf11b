/*
 * Plays the premium offer through OfferRig and photographs it at chosen moments. A test sets up a
 * rig for one kind of user, opens the offer, drives it by taps and typed text, and adds cells to
 * the CardSheet field. xUnit builds a new instance of the class for each test, so the two sheets
 * do not mix. Both tests take six cells, two full rows of three.
 */
using Pondpaw.App.Screens;
using Pondpaw.App.Services;
using Pondpaw.Tests.Screens;

namespace Pondpaw.Tests.Pictures;

/// <summary>Draws docs/pictures/promo.jpg and offer.jpg: the promo's two layouts in motion, and the offer's other panels.</summary>
public sealed class ClubSheets
{
    private readonly CardSheet sheet = new(columns: 3, cellWidth: 640);

    [Fact(Explicit = true)]
    public void DrawPromo()
    {
        // The pauses add up: layout A is taken 2.15, 2.55 and 6.4 seconds after Open, layout B
        // 1.95, 8.95 and 14.15 seconds after it.
        foreach ((string layout, double[] pauses) in ((string, double[])[])[("A", [2.15, 0.4, 3.85]), ("B", [1.95, 7, 5.2])])
        {
            using var rig = new OfferRig(PopPremiumModel.PANEL_USER_NEW);
            RemoteConfig.Instance.keys!.signupAB = layout;
            rig.Open();
            Array.ForEach(pauses, seconds => sheet.Take(rig.Run, seconds));
        }

        sheet.Save("promo.jpg");
    }

    [Fact(Explicit = true)]
    public void DrawOffer()
    {
        using (var rig = new OfferRig(PopPremiumModel.PANEL_USER_GUEST))
        {
            rig.Open();
            sheet.Take(rig.Run, 3);
            rig.Run.Tap("JOIN FOR FREE");
            rig.Run.SubmitShortForm("ada@cats");
            sheet.Take(rig.Run);
            rig.Run.Fill("Email", GameRun.OwnerEmail);
            rig.Run.Tap("Choose my own password");
            rig.Run.Fill("Password", GameRun.OwnerPassword);
            sheet.Take(rig.Run);
            rig.Run.Tap("Back");
            rig.SubmitAgain();
            sheet.Take(rig.Run, 2);
        }

        using (var rig = new OfferRig(PopPremiumModel.PANEL_USER_OLD))
        {
            rig.Open();
            rig.Run.Tap("JOIN FOR FREE");
            sheet.Take(rig.Run);
            rig.Run.Tap("Send me news and promotions");
            rig.SubmitAgain();
            sheet.Take(rig.Run);
        }

        sheet.Save("offer.jpg");
    }
}
