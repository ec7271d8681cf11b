namespace Pondpaw.App.Controls;

/// <summary>A control under its caption, with the messages about it right below. A text field turns red while one shows.</summary>
public sealed class FormRow : Column
{
    public FormRow(string caption, Control control, params ErrorLabel[] messages)
    {
        Spacing = 3;
        Add(new Label(caption, TextStyles.Caption) { Alignment = 0, MaxLines = 1, Margin = new(Left: 6) });
        Add(control);
        Children.Add(messages);
        if (control is TextField field && messages.Length > 0)
            Attach(new EveryFrame(() => field.HasError = Array.Exists(messages, IsShowing)));
    }

    private static bool IsShowing(ErrorLabel message) => message is { Active: true, Text.Length: > 0 };
}
