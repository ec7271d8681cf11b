/*
 * Turns a texture into JPEG bytes, then writes them to a local file or sends them to the REST
 * service as Base64, and answers with the photo's address.
 */
using static Pondpaw.App.Services.BackendCall;

namespace Pondpaw.App.Services;

/// <summary>Stores a cat's photo as a JPEG picture.</summary>
public sealed class ZBKUploadCatImg : ZBKCatRequest
{
    private const int JpegQuality = 75;

    public void UploadCatImageCall(Texture tex, int catId, string? ut, Action<string?> callback, ZBKCat zbkcat)
    {
        zbkCat = zbkcat;
        byte[] jpeg = tex.EncodeJpeg(JpegQuality);
        if (UsesRest)
            SendUploadCatAPI(jpeg, catId, ut, callback);
        else
            AnswerFromFiles(() => UploadCatAPI(jpeg, catId), callback);
    }

    private static string UploadCatAPI(byte[] jpeg, int catId)
    {
        // Stored cats point at this name, although what it holds is no PNG.
        string path = World.Files.PathOf($"cat{Digits(catId)}.png");
        // The name hangs on the id alone, so cat 7 has the one file cat7.png and a new photo takes
        // the place of the old.
        World.Files.Write(path, jpeg);
        return path;
    }

    /// <summary>
    /// An answer without an address gives null, which the caller cannot tell from a failed request.
    /// </summary>
    private static string? UploadCatSuccess(JsonCatImageResult photo) => photo.image;

    private void SendUploadCatAPI(byte[] jpeg, int catId, string? ut, Action<string?> callback)
    {
        var body = new JsonCatProfile { image = Convert.ToBase64String(jpeg) };
        AnswerFromRest<JsonCatImageResult, string>(Change($"/cat/updatePhoto/{Digits(catId)}/", ut, body), UploadCatSuccess, callback);
    }

    public sealed class JsonCatImageResult
    {
        public string? image;
    }
}
