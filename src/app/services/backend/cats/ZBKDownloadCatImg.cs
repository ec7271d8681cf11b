namespace Pondpaw.App.Services;

/// <summary>Loads a cat's photo from the address that its upload gave.</summary>
public sealed class ZBKDownloadCatImg : ZBKCatRequest
{
    public void DownloadCatImageCall(string? imgUrl, string? ut, Action<Texture?> callback, ZBKCat zbkcat)
    {
        zbkCat = zbkcat;
        if (UsesRest)
            DownloadCatImageAPI(imgUrl ?? "", ut, callback);
        else
            AnswerFromFiles(() => LoadCatImageAPI(imgUrl ?? ""), callback);
    }

    private static Texture? LoadCatImageAPI(string path)
    {
        // A photo goes along when the data folder is moved or copied, while its stored address still names the old place.
        byte[]? file = World.Files.Read(Path.GetFileName(path)) ?? World.Files.Read(path);
        Texture? photo = file is null ? null : Texture.Decode(file);
        if (photo is null && path is not "")
            Log.Warning($"The photo {path} is missing or damaged.");
        return photo;
    }

    private void DownloadCatImageAPI(string imgUrl, string? ut, Action<Texture?> callback) =>
        Exchange(new HttpRequest(HttpMethod.Get, imgUrl).AuthorizedBy(ut), response =>
        {
            if (response is null)
                Finish(callback, null);
            else
                GetCatImgSuccess(response.Body, callback);
        });

    // A large photo takes several frames to decode.
    private void GetCatImgSuccess(byte[] file, Action<Texture?> callback) =>
        When(Task.Run(() => Texture.Decode(file)), decoded => Finish(callback, decoded.IsCompletedSuccessfully ? decoded.Result : null));
}
