/*
 * Overwrites one cat's stored profile or game settings, over REST or in the local tables, and
 * reports only success or failure.
 */
using static Pondpaw.App.Services.BackendCall;

namespace Pondpaw.App.Services;

/// <summary>Stores the changes to one cat's profile, or its game settings.</summary>
public sealed class ZBKCatUpdate : ZBKCatRequest
{
    /// <summary>
    /// In the tables an unknown id makes the answer false, as ReplaceCatRow adds no row.
    /// </summary>
    public void UpdateCatCall(Cat cat, string? ut, Action<bool> callback, ZBKCat zbkcat)
    {
        zbkCat = zbkcat;
        if (UsesRest)
            AnswerFromRest(EditCatRequest(cat, ut), callback);
        else
            AnswerFromFiles(() => ReplaceCatRow(cat.catId, cat), callback);
    }

    public void UpdateCatGameSettingCall(GameSetting data, string? ut, Action<bool> callback, ZBKCat zbkcat)
    {
        zbkCat = zbkcat;
        if (UsesRest)
            SendEditCatGameSettingAPI(data, ut, callback);
        else
            AnswerFromFiles(() => SaveEditCatGameSettingAPI(data), callback);
    }

    private static bool SaveEditCatGameSettingAPI(GameSetting data)
    {
        List<GameSetting> rows = ReadGameSettings();
        // A cat's first settings have no row to replace, so the index is -1 and they are added;
        // unlike a profile update, this does not fail for an unknown id.
        int index = rows.FindLastIndex(row => row.catId == data.catId);
        if (index < 0)
            rows.Add(data);
        else
            rows[index] = data;
        Tables.Write(LocalDB.GameSettingTable, rows);
        return true;
    }

    private void SendEditCatGameSettingAPI(GameSetting data, string? ut, Action<bool> callback) =>
        AnswerFromRest(Change($"/cat/settings/{Digits(data.catId)}/", ut, GameSettingTexts.ToTexts(data)), callback);
}
