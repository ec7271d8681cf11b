namespace Pondpaw.Desktop;

/// <summary>The command line makes no sense. The message says what is wrong with it and is fit to show.</summary>
public sealed class UsageException(string message) : Exception(message);
