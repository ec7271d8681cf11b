namespace Pondpaw.App.Services;

// What the installation remembers: that somebody has signed in on it, and its flags.
public sealed partial class AuthManager
{
    private readonly LocalData records = new();

    /// <summary>The sign-in record for as long as the disk has refused it.</summary>
    private RegStruct? unsavedAuthData;

    /// <summary>A damaged record still shows that somebody signed in here. Signing a guest out would lose the account for good.</summary>
    private bool HasSignedInHere => unsavedAuthData is not null || records.Exists(LocalData.AuthRecord);

    public bool IsUserSignedUp() => LoadAuthData() is { SignIn: not 0 };

    /// <summary>Creates and saves the record when there is none.</summary>
    public AppData GetAppData()
    {
        if (records.LoadData(LocalData.AppRecord) is AppData stored)
            return stored;

        var fresh = new AppData();
        records.TrySaveData(fresh, LocalData.AppRecord);
        return fresh;
    }

    public bool IsFreshInstall() => GetAppData().FreshInstall;

    public void SetFreshInstall(bool value) => ChangeAppData(data => data.FreshInstall = value);

    public void SetNotification(bool value) => ChangeAppData(data => data.Notify = value);

    protected override void OnQuit() => SaveAuthData();

    private RegStruct? LoadAuthData() => records.LoadData(LocalData.AuthRecord) as RegStruct;

    private void RecordFirstSignIn(RegStruct active)
    {
        if (LoadAuthData() is not null)
            return;

        active.SignIn = active.LoginProvider switch
        {
            AUTH_FACEBOOK => 1,
            AUTH_GOOGLE => 2,
            AUTH_APPLE => 4,
            _ => 3,
        };

        // A copy, because saving turns a record's absent texts into empty ones.
        unsavedAuthData = new()
        {
            DisplayName = active.DisplayName,
            Email = active.Email,
            LoginProvider = active.LoginProvider,
            Success = true,
            SignIn = active.SignIn,
        };
        SaveAuthData();
    }

    private void SaveAuthData()
    {
        if (unsavedAuthData is not null && records.TrySaveData(unsavedAuthData, LocalData.AuthRecord))
            unsavedAuthData = null;
    }

    private void ChangeAppData(Action<AppData> change)
    {
        AppData data = GetAppData();
        change(data);
        records.TrySaveData(data, LocalData.AppRecord);
    }
}
