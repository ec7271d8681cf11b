namespace Pondpaw.Desktop;

/// <summary>The game cannot start on this machine as it is. The message says why and is fit to show.</summary>
public sealed class StartupException(string message) : Exception(message);
