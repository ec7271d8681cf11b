using static Pondpaw.App.DevScenes.DevPage;

namespace Pondpaw.App.DevScenes;

/// <summary>Builds the scene of <see cref="CRMCallTest"/>.</summary>
internal static class CrmSceneLayout
{
    public static Node Build()
    {
        var test = new CRMCallTest();
        UiCanvas canvas = new DevPage("CRM", "Create the person first. Answers are logged while the setting Stage is on.")
        {
            Content =
            {
                SideBySide(
                    Captioned(test.ipFirstName = new TextField("First name")),
                    Captioned(test.ipLastName = new TextField("Last name")),
                    Captioned(test.ipPostalCode = new TextField("Postal code"))),
                SideBySide(
                    Captioned(test.ipEmail = new TextField("Email") { Kind = TextKind.Email }),
                    SideBySide(
                        Captioned(test.ipPassword = new TextField("Password") { Kind = TextKind.Password }),
                        test.tgOptIn = new CheckBox("Opt in") { Margin = new(Left: 8, Top: 24) })),
                SideBySide(
                    Captioned(test.ipCatName = new TextField("Cat to create")),
                    Captioned(test.ipPetID = new TextField("Its pet id")),
                    Captioned(test.ipPetID2 = new TextField("Pet id to look up")),
                    Captioned(test.ipCatName2 = new TextField("Its name"))),
                Buttons(
                    columns: 3,
                    ("Create Person", test.CreatePersonTest),
                    ("Get ID Token", test.GetIdToken),
                    ("Create Cat", test.CreateCatTest),
                    ("Read Cat", test.ReadCatTest),
                    ("Update Cat", test.UpdateCatTest)),
                (test.status = Readout()),
            },
        }.OnCanvas();
        test.shade = canvas.Add(new Shade { Children = { new Spinner(Palette.White) } });
        return canvas.With(test);
    }
}
