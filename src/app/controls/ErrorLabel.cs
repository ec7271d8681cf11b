namespace Pondpaw.App.Controls;

/// <summary>A message about what went wrong. It takes no room until it is shown.</summary>
public sealed class ErrorLabel : Label
{
    public ErrorLabel(string text = "")
        : base(text, TextStyles.Error) => (Alignment, Margin, MaxLines, Active) = (0, Insets.Symmetric(6, 0), 3, false);

    public void Show(string message) => (Text, Active) = (message, true);

    public void Hide() => Active = false;
}
