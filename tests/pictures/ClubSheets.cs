using Pondpaw.App.Screens;
using Pondpaw.App.Services;
using Pondpaw.Tests.Screens;
using SkiaSharp;

namespace Pondpaw.Tests.Pictures;

/// <summary>Draws docs/pictures/promo.jpg and offer.jpg: the promo's two layouts in motion, and the offer's other panels.</summary>
public sealed class ClubSheets
{
    private const int Columns = 3;

    private static readonly SKSizeI Cell = new(640, 780);

    private readonly List<SKImage> pictures = [];

    [Fact(Explicit = true)]
    public void DrawPromo()
    {
        foreach ((string layout, double[] pauses) in ((string, double[])[])[("A", [2.15, 0.4, 3.85]), ("B", [1.95, 7, 5.2])])
        {
            using var rig = new OfferRig(PopPremiumModel.PANEL_USER_NEW);
            RemoteConfig.Instance.keys!.signupAB = layout;
            rig.Open();
            Array.ForEach(pauses, seconds => Take(rig.Run, seconds));
        }

        Save("promo.jpg");
    }

    [Fact(Explicit = true)]
    public void DrawOffer()
    {
        using (var rig = new OfferRig(PopPremiumModel.PANEL_USER_GUEST))
        {
            rig.Open();
            Take(rig.Run, 3);
            rig.Run.Tap("JOIN FOR FREE");
            rig.Run.SubmitShortForm("ada@cats");
            Take(rig.Run);
            rig.Run.Fill("E-mail", GameRun.OwnerEmail);
            rig.Run.Tap("Choose my own password");
            rig.Run.Fill("Password", GameRun.OwnerPassword);
            Take(rig.Run);
            rig.Run.Tap("Back");
            rig.SubmitAgain();
            Take(rig.Run, 2);
        }

        using (var rig = new OfferRig(PopPremiumModel.PANEL_USER_OLD))
        {
            rig.Open();
            rig.Run.Tap("JOIN FOR FREE");
            Take(rig.Run);
            rig.Run.Tap("Send me news and promotions");
            rig.SubmitAgain();
            Take(rig.Run);
        }

        Save("offer.jpg");
    }

    private void Take(GameRun run, double afterSeconds = 1)
    {
        run.Advance(afterSeconds);
        using SKImage window = run.Picture();
        pictures.Add(window.Subset(SKRectI.Create(new((window.Width - Cell.Width) / 2, (window.Height - Cell.Height) / 2), Cell)));
    }

    private void Save(string name) => Sheets.Save(name, Columns * Cell.Width, pictures.Count / Columns * Cell.Height, canvas =>
    {
        foreach ((int index, SKImage picture) in pictures.Index())
        {
            using (picture)
                canvas.DrawImage(picture, index % Columns * Cell.Width, index / Columns * Cell.Height, SKSamplingOptions.Default);
        }
    });
}
