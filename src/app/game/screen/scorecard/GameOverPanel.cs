using System.Globalization;
using Pondpaw.App.Services;

namespace Pondpaw.App.Gameplay;

/// <summary>The score card: it shows the finished game, posts it to the backend and offers the link that comes back.</summary>
public sealed class GameOverPanel : BaseView
{
    /// <summary>The height that the share block takes, which the survey block moves up by when there is none.</summary>
    public const float ShareRoom = 140;

    /// <summary>How far the card moves down when it has no share block.</summary>
    public const float LocalDrop = 124;

    private const float NamePadding = 40;

    public readonly Signal eShare = new(), eCopy = new(), eClose = new();
    public readonly Signal<string> eSurvey = new();

    public GameModel model = null!;

    /// <summary>The card with its share and survey blocks.</summary>
    public Widget card = null!;
    public Label txScore = null!, txFishCaught = null!, txNumRound = null!, txName = null!, txURL = null!;
    public Widget NameRect = null!, GOPhoto = null!, btCopy = null!;
    public Picture imgPhoto = null!, imgPhotoDefault = null!;
    public TalvexToast copyToast = null!;
    public Widget panelShare = null!, panelSurvey = null!, surveyBanner = null!;

    /// <summary>What stands in the link's place until the backend has answered.</summary>
    public IReadOnlyList<Widget> banners = [];
    public string surveyUrl = "";

    private bool moved;

    public void setModel(GameModel model) => this.model = model;

    public override void OpenView()
    {
        base.OpenView();
        SoundManager.instance.Play(SoundManager.SoundType.TapButton);
        StartAnims();
        (btCopy.Active, txURL.Text) = (false, "");
        ShowBanner(banners[0]);
        FillData();
        if (Config.APISource == 0 && !moved)
            switchToLocalView();
    }

    public override void CloseView()
    {
        base.CloseView();
        CloseAnims();
    }

    public void Close() => eClose.Raise();

    public void Share() => eShare.Raise();

    public void Survey() => eSurvey.Raise(surveyUrl);

    public void Copy()
    {
        eCopy.Raise();
        copyToast.Begin();
    }

    public void RandomizeBanner() => ShowBanner(World.Random.Pick(banners));

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void ShowBanner(Widget? shown)
    {
        foreach (Widget banner in banners)
            banner.Active = banner == shown;
    }

    private void FillData()
    {
        (txScore.Text, txFishCaught.Text, txNumRound.Text) = (Digits(model.Score), Digits(model.FishCaught), Digits(model.NumRound));
        txName.Text = string.IsNullOrWhiteSpace(model.cat.Name) ? "Your cat" : model.cat.Name;
        NameRect.Width = txName.PreferredWidth + NamePadding;

        Texture? photo = model.cat.CatImage;
        imgPhoto.Sprite = photo is null ? null : CatArt.Portrait(photo);
        imgPhotoDefault.Sprite = CatArt.Portrait(model.cat.OrderNumber);
        (GOPhoto.Active, imgPhotoDefault.Active) = (photo is not null, photo is null);
        SaveGameSession(model);
    }

    private void SaveGameSession(GameModel finished)
    {
        var session = new Session
        {
            catId = finished.cat.catId,
            fishCaught = finished.FishCaught,
            numRounds = finished.NumRound,
            score = finished.Score,
        };
        Node.Attach<ZBKGameSession>().GetShareUrl(session, finished.user.userToken, (shareUrl, _) =>
        {
            // A late answer must not put one game's link on the next one's card.
            if (finished == model)
                ShowLink(shareUrl);
        });
    }

    private void ShowLink(string? shareUrl)
    {
        if (!string.IsNullOrEmpty(shareUrl))
            (txURL.Text, btCopy.Active, model.currentSharePageURL) = (shareUrl, true, shareUrl);
        ShowBanner(null);
    }

    private void switchToLocalView()
    {
        (moved, panelShare.Active) = (true, false);
        card.AnchoredPosition -= new Vector2(0, LocalDrop);
        panelSurvey.AnchoredPosition += new Vector2(0, ShareRoom);
    }
}
