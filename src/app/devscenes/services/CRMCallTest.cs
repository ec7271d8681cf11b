using Pondpaw.App.Analytics;
using Pondpaw.App.Services;

namespace Pondpaw.App.DevScenes;

/// <summary>Drives the CRM client by hand, starting with an e-mail sign-up.</summary>
public sealed class CRMCallTest : Component
{
    public InputField ipFirstName = null!, ipLastName = null!, ipPostalCode = null!, ipEmail = null!, ipPassword = null!;
    public InputField ipCatName = null!, ipPetID = null!, ipCatName2 = null!, ipPetID2 = null!;
    public Toggle tgOptIn = null!;
    public Widget shade = null!;

    /// <summary>Shows the last answer, which only reaches the log while the CRM's debug flag is on.</summary>
    public Label status = null!;

    private User user = new();

    public void CreatePersonTest()
    {
        user = new()
        {
            DisplayName = $"{ipFirstName.Text} {ipLastName.Text}",
            Email = ipEmail.Text,
            Password = ipPassword.Text,
            ZipCode = ipPostalCode.Text,
            optIn = tgOptIn.IsOn,
        };
        Listen(AuthManager.SignCallback, SignUpEmailCallback);
        AuthManager.Instance.SignUpEmail(user.DisplayName, user.Email, user.Password, fromAnon: false);
        shade.Active = true;
    }

    public void CreateCatTest() => CRMDatabase.Instance.CreateCat(TestCat(ipCatName.Text, "20210101"), (result, cat) =>
    {
        Report($"CreateCatTestCallback {result}");
        if (cat is not null)
            ipPetID.Text = cat.crmId ?? "";
    });

    public void ReadCatTest() => CRMDatabase.Instance.ReadCat(new() { crmId = ipPetID2.Text }, (result, cat) =>
    {
        Report($"RedCatTestCallback {result} cat Name : {cat?.Name}");
        if (cat is not null)
            ipCatName2.Text = cat.Name ?? "";
    });

    public void UpdateCatTest()
    {
        Cat cat = TestCat(ipCatName2.Text, "20200101", ipPetID2.Text);
        CRMDatabase.Instance.EditCat(cat, null, (result, _) => Report($"UpdateCatTestCallback {result}"), changeName: true);
    }

    public void GetIdToken() => AuthManager.Instance.GetIdToken(_ => Report("The tokens arrived."), error => Report($"error : {error}"));

    protected override void OnCreate()
    {
        AuthManager.Instance.Create();
        CRMDatabase.Instance.Create();
        TrackingManager.Instance.Create();
    }

    protected override void OnFirstFrame()
    {
        DevSceneSettings values = AppSettings.Current.DevScenes;
        (ipFirstName.Text, ipLastName.Text, ipPostalCode.Text) = (values.FirstName, values.LastName, "12345");
        (ipEmail.Text, ipPassword.Text) = (values.Email, values.Password);
        (ipCatName.Text, ipPetID.Text, ipCatName2.Text, ipPetID2.Text) = (values.CatName, "", "", "1234");
        shade.Active = false;
    }

    private static Cat TestCat(string name, string date, string? crmId = null) => new()
    {
        Name = name,
        crmId = crmId,
        Breed = "POMERANIAN",
        WeightProfile = "toy",
        Gender = "male",
        crmAdoptedWhen = date,
        crmBirthday = date,
    };

    private void SignUpEmailCallback(RegStruct result)
    {
        StopListening(AuthManager.SignCallback, SignUpEmailCallback);
        if (!result.Success)
        {
            Report($"SignUpEmailCallback {result.Remark}");
            shade.Active = false;
            return;
        }

        (user.Email, user.ZipCode, user.optIn, user.LoginProvider) = (result.Email, "123456", true, result.LoginProvider);
        CRMDatabase.Instance.CreatePerson(user, (outcome, personId) =>
        {
            shade.Active = false;
            Report($"CreatePersonTestCallback {outcome}", $"Vintrel Uuid : {personId}");
        });
    }

    private void Report(params string[] lines)
    {
        status.Text = lines[0];
        if (Config.flagCRMDebug)
            Array.ForEach(lines, Log.Info);
    }
}
