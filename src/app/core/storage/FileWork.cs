namespace Pondpaw.App.Core;

/// <summary>Work on files whose failure must not stop the game.</summary>
public static class FileWork
{
    /// <summary>Logs a file failure and gives false for it.</summary>
    /// <param name="purpose">Completes "could not ...".</param>
    public static bool Try(string purpose, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Silent Error : could not {purpose}: {exception.Message}");
            return false;
        }
    }
}
