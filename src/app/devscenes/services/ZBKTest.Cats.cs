using Pondpaw.App.Services;

namespace Pondpaw.App.DevScenes;

// The calls about the cat that was added last, its games and its photo.
public sealed partial class ZBKTest
{
    private const string Dashes = "------------------------------";
    private const string CatChanged = "update cat result : OK!";

    private static readonly int[] HostedPhotos = [15, 3, 13, 14];

    public void AddCat()
    {
        if (!HasUser() || !Begin("Adding a cat...", UsesRest))
            return;

        var cat = new Cat
        {
            Name = $"new cat{1 + World.Random.Index(999)}",
            BreedParam = "Angora",
            GenderParam = "male",
            BirthMonth = "February",
            BirthYear = "1999",
            WeightProfileParam = "Big",
            ActivityLevelParam = "Lazzy",
        };
        Node.Attach<ZBKCat>().AddCat(zbkUid, zbkTkn, cat, added =>
        {
            if (Answered(added is not null, $"result cat id: {added?.catId} {added?.Name}"))
                catId = added!.catId;
        });
    }

    public void UpdateCat()
    {
        if (!HasCat() || !Begin("Updating the cat...", UsesRest))
            return;

        var cat = new Cat
        {
            catId = catId,
            Name = "edit cat",
            BreedParam = "Kampungerz",
            GenderParam = "female",
            BirthMonth = "December",
            BirthYear = "1081",
            WeightProfileParam = "XBig",
            ActivityLevelParam = "XLazzy",
        };
        Node.Attach<ZBKCat>().UpdateCat(cat, zbkTkn, done => Answered(done, CatChanged));
    }

    public void DeleteCat()
    {
        if (HasCat() && Begin("Deleting the cat...", UsesRest))
            Node.Attach<ZBKCat>().DeleteCat(catId, zbkTkn, done => Answered(done, CatChanged));
    }

    public void GetCat()
    {
        if (!HasUser() || !Begin("Getting the cats...", UsesRest))
            return;

        Node.Attach<ZBKCat>().GetCats(zbkTkn, cats =>
        {
            Answered(cats is not null, [Dashes, .. (cats ?? []).SelectMany(Describe)]);
            if (cats is [var first, ..])
                catUrl = first.CatImageURL ?? "";
        });
    }

    public void GetSession()
    {
        if (!HasCat() || !Begin("Posting a game...", UsesRest))
            return;

        var session = new Session { catId = catId, score = 100, fishCaught = 10, numRounds = 3 };
        Node.Attach<ZBKGameSession>().GetShareUrl(session, zbkTkn, (share, survey) =>
            Answered(share is not null && survey is not null, $"game session OK : {share}", $"Survey URL OK : {survey}"));
    }

    public void UploadImage()
    {
        if (!HasCat() || !Begin("Uploading the photo...", UsesRest))
            return;

        Node.Attach<ZBKCat>().UploadCatImage((Texture)images[0].Sprite!, catId, zbkTkn, link =>
        {
            if (Answered(!string.IsNullOrEmpty(link), $"photo link : {link}"))
                catUrl = link!;
        });
    }

    public void DownloadImage()
    {
        if (!HasCat() || !Begin("Downloading the photo...", UsesRest))
            return;

        Node.Attach<ZBKCat>().DownloadCatImage(catUrl, catId, zbkTkn, photo =>
        {
            if (Answered(photo is not null, $"photo size : {photo?.Width}x{photo?.Height}"))
                images[1].Sprite = photo;
        });
    }

    public void DownloadAndSetImage()
    {
        string host = AppSettings.Current.DevScenes.AssetsHost;
        if (!HasUser() || !Require(host is not "", DevSceneSettings.NotSet(DevSceneSettings.AssetsHostKey)))
            return;

        ZBKCat client = Node.Attach<ZBKCat>();
        foreach ((int photo, Picture image) in HostedPhotos.Zip(images.Skip(2)))
            client.DownloadAndSetCatImage($"{host}/images/{photo}/medium.jpg", zbkTkn, image);

        // These calls start no request, so nothing else would remove the client or change the status.
        client.Destroy();
        statText.Text = $"{nameof(ZBKCat.DownloadAndSetCatImage)} was called; it loads nothing.";
    }

    private static IEnumerable<string> Describe(Cat cat) =>
        typeof(Cat).GetFields().Select(field => $"{field.Name}: {field.GetValue(cat)}").Append(Dashes);
}
