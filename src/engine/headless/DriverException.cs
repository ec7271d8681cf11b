namespace Pondpaw.Engine.Headless;

/// <summary>Something that a driven run was expected to do did not happen, or game code threw.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
