namespace Pondpaw.App.Core;

/// <summary>The four small records on the device, a file each: a header, then the record's fields with every text enciphered.</summary>
public sealed class LocalData
{
    /// <summary>The signed-in owner, a <see cref="User"/>.</summary>
    public const string UserRecord = "userdata";

    /// <summary>The sign-in record, a <see cref="RegStruct"/>.</summary>
    public const string AuthRecord = "authData";

    /// <summary>The sign-in lockout, a <see cref="LockData"/>.</summary>
    public const string LockRecord = "lockData";

    /// <summary>The installation's flags, an <see cref="AppData"/>.</summary>
    public const string AppRecord = "appData";

    private const string Signature = "TalvexData";
    private const string Version = "029";

    private static DataFolder Files => World.Current.Files;

    private static RecordCipher Cipher => AppSettings.Current.RecordCipher;

    /// <summary>
    /// Replaces a record's file. The record's absent texts become empty ones, all but the owner's token. A failure is thrown
    /// (see <see cref="DataFolder.IsFileFailure"/>) and leaves the earlier file as it was.
    /// </summary>
    public void SaveData(object objectToSave, string fileName)
    {
        var content = new MemoryStream();
        using var writer = new RecordWriter(content, Cipher);
        writer.WriteText(Signature);
        writer.WriteText(fileName);
        writer.WriteText(Version);
        writer.WriteFields(objectToSave);
        Files.Write(PathOf(fileName), content.ToArray());
    }

    /// <summary><see cref="SaveData"/> for callers that go on either way: a failure is logged and gives false.</summary>
    public bool TrySaveData(object objectToSave, string fileName) =>
        FileWork.Try($"save {fileName}", () => SaveData(objectToSave, fileName));

    /// <summary>The record of that name; none when its file is missing or damaged.</summary>
    public object? LoadData(string fileName)
    {
        string path = PathOf(fileName);
        if (Config.flagFirebaseDebug)
            Log.Info("FullFilePath = " + path);

        try
        {
            if (Files.Read(path) is not { } content)
                return null;

            using var reader = new RecordReader(content, Cipher);
            (string signature, _, string version) = (reader.ReadText(), reader.ReadText(), reader.ReadText());
            return signature == Signature && version == Version ? reader.ReadFields(fileName) : null;
        }
        catch (Exception exception) when (exception is FormatException || DataFolder.IsFileFailure(exception))
        {
            return null;
        }
    }

    /// <summary>True also for a record that is damaged.</summary>
    public bool Exists(string fileName) => Files.Exists(PathOf(fileName));

    public void DeleteData(string fileName)
    {
        try
        {
            Files.Delete(PathOf(fileName));
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Exception(exception);
        }
    }

    public string Encode(string encryptString) => Cipher.Encode(encryptString);

    /// <exception cref="FormatException">The text does not decipher.</exception>
    public string Decode(string cipherText) => Cipher.Decode(cipherText);

    private static string PathOf(string fileName) => Files.PathOf($"X{fileName}.bin");
}
