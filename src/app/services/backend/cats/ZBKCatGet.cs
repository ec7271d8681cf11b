/*
 * Looks up one cat by its id, over REST or in the local table, and answers null when that fails.
 */
using static Pondpaw.App.Services.BackendCall;

namespace Pondpaw.App.Services;

/// <summary>Reads one cat.</summary>
public sealed class ZBKCatGet : ZBKCatRequest
{
    public void GetCatCall(int catId, string? ut, Action<Cat?> callback, ZBKCat zbkcat)
    {
        zbkCat = zbkcat;
        if (UsesRest)
            SendGetCatAPI(catId, ut, callback);
        else
            AnswerFromFiles(() => GetCatAPI(catId), callback);
    }

    /// <summary>
    /// Searches from the end, as ReplaceCatRow does, so both settle on the same row for an id.
    /// </summary>
    private static Cat? GetCatAPI(int catId) => ReadCats().FindLast(row => row.catId == catId);

    private void SendGetCatAPI(int catId, string? ut, Action<Cat?> callback) =>
        AnswerFromRest<JsonGetCatResult, Cat>(Get($"/cat/{Digits(catId)}").AuthorizedBy(ut), cat => cat.ConvertCatParam(), callback);
}
