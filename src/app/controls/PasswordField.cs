namespace Pondpaw.App.Controls;

/// <summary>Builds the field for a password, with the eye that shows and hides what is typed.</summary>
public static class PasswordField
{
    public static TextField Build(Action toggle, Action submit)
    {
        var field = new TextField("Password", Icons.Key) { Kind = TextKind.Password };
        IconButton eye = field.AddButton("Show password", Icons.Eye, toggle);
        field.Submitted.Add(submit);
        return field.With(new EveryFrame(() => eye.Icon.Sprite = field.Kind == TextKind.Password ? Icons.Eye : Icons.EyeOff));
    }

    public static void Toggle(InputField field)
    {
        field.Kind = field.Kind == TextKind.Password ? TextKind.Standard : TextKind.Password;
        field.Focus();
    }
}
