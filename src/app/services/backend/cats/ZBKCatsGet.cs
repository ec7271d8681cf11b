/*
 * Fetches the list of cats, or the game settings of one cat, over REST or from the local tables.
 */
using static Pondpaw.App.Services.BackendCall;

namespace Pondpaw.App.Services;

/// <summary>Reads the owner's cats, or one cat's game settings.</summary>
public sealed class ZBKCatsGet : ZBKCatRequest
{
    public void GetCatCall(string? ut, Action<List<Cat>?> callback, ZBKCat zbkcat)
    {
        zbkCat = zbkcat;
        if (UsesRest)
            AnswerFromRest<JsonCatList, List<Cat>>(Get("/cats/").AuthorizedBy(ut), GetCatSuccess, callback);
        else
            AnswerFromFiles(ReadCats, callback);
    }

    public void GetCatGameSettingCall(int catId, string? ut, Action<GameSetting?> callback, ZBKCat zbkcat)
    {
        zbkCat = zbkcat;
        if (UsesRest)
            SendGetCatGameSettingAPI(catId, ut, callback);
        else
            AnswerFromFiles(() => GetCatGameSettingAPI(catId), callback);
    }

    /// <summary>
    /// A cat without a stored row gets unset selections, so null is left to mean that the read
    /// failed.
    /// </summary>
    private static GameSetting GetCatGameSettingAPI(int catId) =>
        ReadGameSettings().FindLast(row => row.catId == catId) ?? GameSetting.Unset(catId);

    /// <summary>
    /// ConvertListedCat also works out the CRM dates and turns "0000-00-00" into an empty text,
    /// which the single read in ZBKCatGet does not.
    /// </summary>
    private static List<Cat> GetCatSuccess(JsonCatList list) => [.. list.cats.Select(stored => stored.ConvertListedCat())];

    private void SendGetCatGameSettingAPI(int catId, string? ut, Action<GameSetting?> callback)
    {
        HttpRequest request = Get($"/cat/settings/{Digits(catId)}").AuthorizedBy(ut);
        AnswerFromRest<GameSettingString, GameSetting>(request, GameSettingTexts.ToSetting, callback);
    }

    public sealed class JsonCatList
    {
        /// <summary>
        /// Starts as an empty array, so a record in which it is never set converts to an empty
        /// list.
        /// </summary>
        public JsonGetCatResult[] cats = [];
    }
}
