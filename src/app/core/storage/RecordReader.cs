namespace Pondpaw.App.Core;

/// <summary>Reads the items of a record file. Damage shows as an <see cref="IOException"/> or a <see cref="FormatException"/>.</summary>
internal sealed class RecordReader(byte[] content, RecordCipher cipher) : BinaryReader(new MemoryStream(content))
{
    public string ReadText() => cipher.Decode(ReadString());

    /// <summary>The record that goes by a name; none for any other name.</summary>
    public object? ReadFields(string name) => name switch
    {
        LocalData.AuthRecord => ReadSignIn(),
        LocalData.UserRecord => ReadUser(),
        LocalData.LockRecord => ReadLock(),
        LocalData.AppRecord => new AppData { FreshInstall = ReadBoolean(), Notify = ReadBoolean() },
        _ => null,
    };

    private RegStruct ReadSignIn() => new()
    {
        DisplayName = ReadText(),
        Email = ReadText(),
        LoginProvider = ReadText(),
        profilePicUrl = ReadText(),
        Success = ReadBoolean(),
        Remark = ReadText(),
        SignIn = ReadInt32(),
    };

    private User ReadUser()
    {
        var user = new User { DisplayName = ReadText(), Email = ReadText(), LoginProvider = ReadText() };

        // Two reserved numbers.
        BaseStream.Position += 2 * sizeof(int);
        user.SelectedColor = ReadInt32();
        user.SelectedStyle = ReadInt32();
        user.SelectedSpeed = ReadInt32();
        user.SignedIn = ReadInt32();
        user.NumberOfCat = ReadInt32();
        user.userId = ReadInt32();
        user.userToken = ReadToken() is not "" and var token ? token : null;
        user.Enjoy = ReadLaterAddition();
        return user;
    }

    private LockData ReadLock() =>
        new() { lockHour = ReadInt32(), lockMinute = ReadInt32(), numSignFailed = ReadInt32(), lockDate = ReadLaterAddition() };

    private string ReadToken()
    {
        string item = ReadString();
        try
        {
            return cipher.Decode(item);
        }
        catch (FormatException)
        {
            // Earlier versions stored the token as it was.
            return item;
        }
    }

    /// <summary>A number that the files of earlier versions end without.</summary>
    private int ReadLaterAddition() => BaseStream.Length - BaseStream.Position >= sizeof(int) ? ReadInt32() : 0;
}
