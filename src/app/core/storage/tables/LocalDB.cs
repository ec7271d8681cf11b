namespace Pondpaw.App.Core;

/// <summary>
/// The tables that stand in for the game backend, and their index: where each lies and the last id it handed out. Apart from
/// <see cref="Prepare"/>, everything throws its file failures; see <see cref="DataFolder.IsFileFailure"/>.
/// </summary>
public sealed class LocalDB : Singleton<LocalDB>
{
    public const string CatTable = "Cat";
    public const string GameSettingTable = "GameSetting";
    public const string UserTable = "User";

    private static readonly string[] TableNames = [CatTable, GameSettingTable, UserTable];

    private TableStruct? tables;

    /// <summary>The index. A scene that starts without the usual start-up prepares it by asking.</summary>
    public TableStruct Tables
    {
        get
        {
            if (tables is null)
                Prepare();
            return tables ??= new();
        }
    }

    private static bool IsInUse => Config.APISource != 1;

    private static string IndexPath => PathOf("DB");

    /// <summary>Reads the index, or creates it with the tables. Whatever goes wrong is logged, and the game starts anyway.</summary>
    public void Prepare()
    {
        if (!IsInUse)
            return;

        tables = null;
        FileWork.Try("read the table index", () => tables = TableFile.Read<TableStruct>(IndexPath));
        tables ??= new();
        if (!World.Files.Exists(IndexPath))
            FileWork.Try("create the tables", CreateDB);
        PointIndexAtThisFolder();

        // Damage that is found now costs no operation its answer later.
        FileWork.Try("read the cats", () => Read<List<Cat>>(CatTable));
        FileWork.Try("read the game settings", () => Read<List<GameSetting>>(GameSettingTable));
        FileWork.Try("read the user", () => Read<User>(UserTable));
    }

    /// <summary>Starts a new index. Table files that exist are left as they are.</summary>
    public void CreateDB()
    {
        tables = new();
        CreateTable(CatTable, new List<Cat>());
        CreateTable(GameSettingTable, new List<GameSetting>());
        CreateTable(UserTable, new User());
        TableFile.Write(IndexPath, tables);
    }

    public void CreateTable(string name, object obj)
    {
        Tables.names[name] = PathOf(name);
        Tables.seq[name] = 0;
        if (!World.Files.Exists(Table(name)))
            Write(name, obj);
    }

    /// <summary>Writes the index, where there is one.</summary>
    public void Save()
    {
        if (IsInUse && World.Files.Exists(IndexPath))
            TableFile.Write(IndexPath, Tables);
    }

    /// <summary>The full path of a table's file.</summary>
    public string Table(string name) => Tables.names[name];

    /// <summary>The next id of a table. It lasts over a restart once the caller has called <see cref="Save"/>.</summary>
    public int NewID(string name)
    {
        // The index may be lost or older than the tables, and a cat that took a used id would inherit its settings and photo.
        int last = Math.Max(Tables.seq[name], name == CatTable ? HighestCatId() : 0);
        return Tables.seq[name] = last < int.MaxValue ? last + 1 : throw new IOException($"The table {name} has no id left.");
    }

    /// <summary>A table's whole content; an empty one when its file is missing.</summary>
    public T Read<T>(string name)
        where T : class, new() => TableFile.Read<T>(Table(name)) ?? new();

    public void Write(string name, object content) => TableFile.Write(Table(name), content);

    private static string PathOf(string name) => World.Files.PathOf($"XD{name}.dat");

    private int HighestCatId() =>
        Read<List<Cat>>(CatTable).Select(cat => cat.catId)
            .Concat(Read<List<GameSetting>>(GameSettingTable).Select(setting => setting.catId))
            .Append(0)
            .Max();

    // The stored paths are not followed. In a moved folder they lead nowhere, in a copied one to the tables of the folder it
    // was copied from, and in an edited index to any file at all.
    private void PointIndexAtThisFolder()
    {
        foreach (string name in TableNames)
        {
            Tables.names[name] = PathOf(name);
            Tables.seq.TryAdd(name, 0);
        }
    }

    [Serializable]
    public sealed class TableStruct
    {
        /// <summary>The full path of each table's file.</summary>
        public Dictionary<string, string> names = [];

        /// <summary>The last id that each table handed out.</summary>
        public Dictionary<string, int> seq = [];
    }
}
