/*
 * Deletes one cat by its id, through the REST service or from the local table.
 */
using static Pondpaw.App.Services.BackendCall;

namespace Pondpaw.App.Services;

/// <summary>Removes a cat. Its game settings and its photo stay.</summary>
public sealed class ZBKCatDelete : ZBKCatRequest
{
    public void DeleteCatCall(int catId, string? ut, Action<bool> callback, ZBKCat zbkcat)
    {
        zbkCat = zbkcat;
        if (UsesRest)
            SendDeleteCatAPI(catId, ut, callback);
        else
            AnswerFromFiles(() => DeleteCatAPI(catId), callback);
    }

    /// <summary>
    /// The null replacement makes ReplaceCatRow drop the row; an id that no row carries gives
    /// false.
    /// </summary>
    private static bool DeleteCatAPI(int catId) => ReplaceCatRow(catId, null);

    private void SendDeleteCatAPI(int catId, string? ut, Action<bool> callback) =>
        AnswerFromRest(Change($"/cat/delete/{Digits(catId)}/", ut), callback);
}
