namespace Pondpaw.App.Screens;

/// <summary>Marks the card with the e-mail form.</summary>
public sealed class SignUpEmailView : Component;
