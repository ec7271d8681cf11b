namespace Pondpaw.Desktop;

/// <summary>
/// Holds a data folder for this process, so that two games never write the same files. The system lets go of the
/// lock when the process ends in any way, so a crash leaves nothing to clean up.
/// </summary>
internal sealed class DataFolderClaim : IDisposable
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, MacWouldBlock = 35;

    private readonly FileStream heldFile;

    /// <exception cref="StartupException">The folder cannot be written, or another game has it.</exception>
    public DataFolderClaim(string path)
    {
        try
        {
            Files = new(path);

            // The lock file may be left from a time when the folder could still be written.
            File.Create(Files.PathOf($"probe-{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
            heldFile = new(Files.PathOf("pondpaw.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock)
        {
            throw new StartupException($"{AppInfo.Title} is already running on the data folder {path}.");
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            throw new StartupException($"The data folder {path} cannot be written: {exception.Message}");
        }
    }

    public DataFolder Files { get; }

    public void Dispose() => heldFile.Dispose();
}
