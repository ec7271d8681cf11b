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
            AnswerFromRest<GameSettingString, GameSetting>(Get($"/cat/settings/{Digits(catId)}").AuthorizedBy(ut), GameSettingTexts.ToSetting, callback);
        else
            AnswerFromFiles(() => ReadGameSettings().FindLast(row => row.catId == catId) ?? GameSetting.Unset(catId), callback);
    }

    private static List<Cat> GetCatSuccess(JsonCatList list) => [.. list.cats.Select(stored => stored.ConvertListedCat())];

    public sealed class JsonCatList
    {
        public JsonGetCatResult[] cats = [];
    }
}
