using static Pondpaw.App.Services.BackendCall;

namespace Pondpaw.App.Services;

/// <summary>A request that <see cref="ZBKCat"/> started, and that takes its facade with it when it goes.</summary>
public abstract class ZBKCatRequest : ZBKRequest
{
    internal bool IsUnused => zbkCat is null && !IsDoomed;

    protected ZBKCat? zbkCat { get; set; }

    protected static List<Cat> ReadCats() => Tables.Read<List<Cat>>(LocalDB.CatTable);

    protected static List<GameSetting> ReadGameSettings() => Tables.Read<List<GameSetting>>(LocalDB.GameSettingTable);

    protected static HttpRequest EditCatRequest(Cat cat, string? ut) =>
        Change($"/cat/update/{Digits(cat.catId)}/", ut, new JsonCatEdit(cat));

    /// <summary>Replaces a cat's row, or removes it when there is no replacement. False when no row carries the id.</summary>
    protected static bool ReplaceCatRow(int catId, Cat? replacement)
    {
        List<Cat> rows = ReadCats();
        int index = rows.FindLastIndex(row => row.catId == catId);
        if (index < 0)
            return false;

        if (replacement is null)
            rows.RemoveAt(index);
        else
            rows[index] = replacement;
        Tables.Write(LocalDB.CatTable, rows);
        return true;
    }

    protected override void DestroyComponent()
    {
        base.DestroyComponent();
        zbkCat?.Destroy();
    }
}
