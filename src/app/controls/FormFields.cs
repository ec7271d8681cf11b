namespace Pondpaw.App.Controls;

/// <summary>Builds the fields in which an owner says who they are.</summary>
public static class FormFields
{
    /// <param name="submit">What Enter does. Without it, Enter goes on to the next field.</param>
    public static TextField Address(Action? submit = null)
    {
        var field = new TextField("Email", Icons.Mail) { Kind = TextKind.Email };
        if (submit is not null)
            field.Submitted.Add(submit);
        return field;
    }

    public static Row Names(out InputField first, out InputField last) => new()
    {
        Spacing = 12,
        Children =
        {
            new FormRow("First name", first = new TextField("First name") { Kind = TextKind.Name }) { Grow = 1 },
            new FormRow("Last name", last = new TextField("Last name") { Kind = TextKind.Name }) { Grow = 1 },
        },
    };

    /// <summary>A cat with a few words, to stand over a form.</summary>
    public static Row Greeting(int coat, string text) => new()
    {
        Spacing = 16,
        Children = { new Picture(CatArt.Portrait(coat)) { Width = 76 }, new Label(text, TextStyles.Strong) { Grow = 1, Alignment = 0 } },
    };
}
