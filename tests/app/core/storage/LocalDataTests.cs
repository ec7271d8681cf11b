/*
 * Checks the enciphered record files down to their bytes, along with reading older, damaged or
 * foreign ones. Items builds the expected content independently of SaveData, using data just to
 * encipher texts, and Stored and Store read and write the files directly. AssertStored joins
 * these: save, compare bytes, load, compare records. A file starts with a signature, the record's
 * name and a version, and the fields follow in fixed order, so moving a field breaks these tests.
 */
namespace Pondpaw.Tests.Core;

public sealed class LocalDataTests : IDisposable
{
    /// <summary>
    /// Fixed key settings make the enciphered texts repeatable. Fields are initialised in order, so
    /// the run with these settings exists before LocalData is created.
    /// </summary>
    private readonly GameRun run =
        new(("Records:PassPhrase", "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789"), ("Records:Salt", "000102030405060708090a0b0c"));
    private readonly LocalData data = new();

    public void Dispose() => run.Dispose();

    // The items were worked out with OpenSSL.
    [Theory]
    [InlineData("", "TCDLBUpkKTbo0IAUkBv1Nw==")]
    [InlineData("TalvexData", "YkDu0+gjstT0ax83Re5C9psCuugCk5AP0yIaqU+mJx4=")]
    [InlineData("029", "FEdcQxo2N/zvRSXJxibHSg==")]
    [InlineData("Zoë 🐈", "sALboMoUSBc6yzCzW0mw0g==")]
    public void TextsEncipherToKnownItems(string text, string item)
    {
        Assert.Equal(item, data.Encode(text));
        // A plus sign may have turned into a space, and decoding has to accept that. The
        // TalvexData row is one that contains some.
        Assert.Equal(text, data.Decode(item.Replace('+', ' ')));
    }

    [Fact]
    public void EachRecordIsStoredByteForByteAndReadBack()
    {
        // Long enough for its item to pass 127 characters, which needs the two-byte form of the
        // length.
        string longName = new('n', 80);
        var user = new User
        {
            DisplayName = longName,
            Email = "a@b.example",
            LoginProvider = "email",
            SelectedColor = 2,
            SelectedStyle = 3,
            SelectedSpeed = -1,
            SignedIn = 5,
            NumberOfCat = 6,
            userId = 7,
            userToken = "token",
            Enjoy = 8,
        };
        var signIn = new RegStruct
        {
            DisplayName = "Ann",
            Email = "e",
            LoginProvider = "p",
            profilePicUrl = "u",
            Success = true,
            Remark = "r",
            SignIn = 3,
        };
        var locked = new LockData { lockHour = 23, lockMinute = 59, numSignFailed = 5, lockDate = 20260615 };

        // The two ones after the provider are written although the user above sets no such values.
        AssertStored("userdata", user, longName, "a@b.example", "email", 1, 1, 2, 3, -1, 5, 6, 7, "token", 8);
        AssertStored("authData", signIn, "Ann", "e", "p", "u", true, "r", 3);
        AssertStored("lockData", locked, 23, 59, 5, 20260615);
        AssertStored("appData", new AppData { FreshInstall = false, Notify = true }, false, true);
    }

    [Fact]
    public void AbsentTextsBecomeEmptyButTheTokenStaysAbsentAndThePasswordIsNotStored()
    {
        var user = new User { Password = "hunter2", ZipCode = "12345", Premium = 1, optIn = true, SelectedType = 2 };
        data.SaveData(user, "userdata");

        // Saving changes the object passed in: absent texts become empty on it, while the token
        // stays null.
        Assert.Equal(("", "", "", null), (user.DisplayName, user.Email, user.LoginProvider, user.userToken));
        // Nothing but the three empty texts differs from a new User, so the password, zip code,
        // premium, opt-in and type were not stored.
        Records.AssertSame(new User { DisplayName = "", Email = "", LoginProvider = "" }, data.LoadData("userdata"));
    }

    [Theory]
    [InlineData("header.payload.signature")]
    [InlineData("0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef")]
    public void FilesOfEarlierVersionsStillRead(string plainToken)
    {
        // This older form holds the token unenciphered and lacks the last number, so Enjoy reads
        // as 0.
        Store("userdata", Items("TalvexData", "userdata", "029", "Ann", "", "", 1, 1, 0, 0, 0, 0, 0, 7, new Plain(plainToken)));
        // The second item may be any text in a lock record, and the missing lockDate keeps its
        // default.
        Store("lockData", Items("TalvexData", "any file type", "029", 10, 20, 5));

        User user = Assert.IsType<User>(data.LoadData("userdata"));
        Assert.Equal((7, plainToken, 0), (user.userId, user.userToken, user.Enjoy));
        Records.AssertSame(new LockData { lockHour = 10, lockMinute = 20, numSignFailed = 5 }, data.LoadData("lockData"));
    }

    /// <summary>
    /// Each row changes one of signature, version and name; the rest is a valid appData layout.
    /// </summary>
    [Theory]
    [InlineData("appData", "OtherData", "029")]
    [InlineData("appData", "TalvexData", "028")]
    [InlineData("otherData", "TalvexData", "029")]
    public void AnotherSignatureVersionOrNameGivesNoneWithoutALogLine(string name, string signature, string version)
    {
        Store(name, Items(signature, name, version, true, true));
        Assert.Null(data.LoadData(name));
        Assert.Empty(run.Log);
    }

    [Fact]
    public void CutOrFlippedFilesNeverThrow()
    {
        (string, object)[] records =
            [("userdata", new User()), ("authData", new RegStruct()), ("lockData", new LockData()), ("appData", new AppData())];
        foreach ((string name, object record) in records)
        {
            data.SaveData(record, name);
            byte[] whole = Stored(name);
            // User and LockData end in a number that older files lack, so a cut of up to four
            // bytes may still read. Anything shorter has to give null, while a flipped file of
            // full length may give either.
            int required = whole.Length - (record is User or LockData ? sizeof(int) : 0);
            foreach (byte[] damaged in Records.Damaged(whole))
            {
                Store(name, damaged);
                object? read = data.LoadData(name);
                Assert.True(read is null || damaged.Length >= required);
            }
        }
    }

    [Fact]
    public void AFailedSaveKeepsTheEarlierRecordAndTheGameGoesOn()
    {
        GameData.Instance.user.DisplayName = "Ann";
        GameData.Instance.SaveUser();
        run.Host.Files.FailWrites = _ => true;

        Assert.Throws<IOException>(() => data.SaveData(new User(), "userdata"));
        GameData.Instance.user.DisplayName = "Bea";
        GameData.Instance.SaveUser();
        // One line in all: SaveData throws without logging, and SaveUser catches the failure and
        // logs it.
        Assert.Contains("Silent Error :", Assert.Single(run.Log));

        run.Restart();
        // Bea existed in memory alone, so the restart brings back the last record that was
        // written.
        Assert.Equal("Ann", GameData.Instance.user.DisplayName);
    }

    [Fact]
    public void ADeletedOwnerIsGoneAndDeletingAgainIsNoFailure()
    {
        data.SaveData(new User { userToken = "token" }, "userdata");
        data.DeleteData("userdata");
        data.DeleteData("userdata");

        Assert.Null(GameData.Instance.user.userToken);
        Assert.Empty(run.Log);
    }

    [Theory]
    [InlineData("Records:PassPhrase", "")]
    [InlineData("Records:Salt", "0011")]
    [InlineData("Records:Salt", "zz0102030405060708090a0b0c")]
    public void MalformedKeyMaterialIsRefusedByName(string key, string value) =>
        Assert.Contains(key, Assert.Throws<SettingsException>(() => new RecordCipher(Settings.Load(null, [new(key, value)]))).Message);

    private void AssertStored(string name, object record, params object[] fields)
    {
        data.SaveData(record, name);
        Assert.Equal(Items(["TalvexData", name, "029", .. fields]), Stored(name));
        Records.AssertSame(record, data.LoadData(name));
    }

    /// <summary>
    /// Texts are enciphered and given a length, a Plain text is given a length alone, an int takes
    /// four bytes and a bool one. Another type fails at the cast.
    /// </summary>
    private byte[] Items(params object[] items) => [.. items.SelectMany(item => item switch
    {
        string text => Prefixed(data.Encode(text)),
        Plain plain => Prefixed(plain.Text),
        int number => BitConverter.GetBytes(number),
        _ => BitConverter.GetBytes((bool)item),
    })];

    /// <summary>
    /// Lengths below 128 take one byte. Longer ones put the low seven bits first with the top bit
    /// set, then the rest: 300 becomes 172, 2. Two bytes reach up to 16383.
    /// </summary>
    private static byte[] Prefixed(string ascii) =>
    [
        .. ascii.Length < 128 ? [(byte)ascii.Length] : new[] { (byte)(ascii.Length | 128), (byte)(ascii.Length >> 7) },
        .. System.Text.Encoding.ASCII.GetBytes(ascii),
    ];

    private byte[] Stored(string name) => File.ReadAllBytes($"{run.Host.Files.Root}/X{name}.bin");

    private void Store(string name, byte[] content) => File.WriteAllBytes($"{run.Host.Files.Root}/X{name}.bin", content);

    /// <summary>
    /// A type of its own, so that the switch in Items does not encipher the text.
    /// </summary>
    private sealed record Plain(string Text);
}
