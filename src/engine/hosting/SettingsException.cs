namespace Pondpaw.Engine;

/// <summary>A setting that cannot be used. The message names it and is fit to show.</summary>
public sealed class SettingsException(string message) : Exception(message);
