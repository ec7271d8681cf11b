namespace Pondpaw.App.Core;

/// <summary>Writes the items of a record file. Its layouts are the mirror of those in <see cref="RecordReader"/>.</summary>
internal sealed class RecordWriter(Stream stream, RecordCipher cipher) : BinaryWriter(stream)
{
    public void WriteText(string text) => Write(cipher.Encode(text));

    /// <summary>A record of any other type has no fields to write.</summary>
    public void WriteFields(object record)
    {
        switch (record)
        {
            case RegStruct signIn: WriteSignIn(signIn); break;
            case User user: WriteUser(user); break;
            case LockData data: WriteNumbers(data.lockHour, data.lockMinute, data.numSignFailed, data.lockDate); break;
            case AppData flags: WriteFlags(flags); break;
        }
    }

    private void WriteSignIn(RegStruct signIn)
    {
        WriteText(signIn.DisplayName ??= "");
        WriteText(signIn.Email ??= "");
        WriteText(signIn.LoginProvider ??= "");
        WriteText(signIn.profilePicUrl ??= "");
        Write(signIn.Success);
        WriteText(signIn.Remark ??= "");
        Write(signIn.SignIn);
    }

    private void WriteUser(User user)
    {
        const int Reserved = 1;
        WriteText(user.DisplayName ??= "");
        WriteText(user.Email ??= "");
        WriteText(user.LoginProvider ??= "");
        WriteNumbers(Reserved, Reserved, user.SelectedColor, user.SelectedStyle, user.SelectedSpeed);
        WriteNumbers(user.SignedIn, user.NumberOfCat, user.userId);

        // The token stays absent in the record: that is how the game knows an owner without a backend account.
        WriteText(user.userToken ?? "");
        Write(user.Enjoy);
    }

    private void WriteFlags(AppData flags)
    {
        Write(flags.FreshInstall);
        Write(flags.Notify);
    }

    private void WriteNumbers(params ReadOnlySpan<int> numbers)
    {
        foreach (int number in numbers)
            Write(number);
    }
}
