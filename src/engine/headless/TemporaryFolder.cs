namespace Pondpaw.Engine.Headless;

/// <summary>A data folder that is removed when it is disposed, and whose writes can be made to fail.</summary>
/// <param name="path">None makes a new one.</param>
public sealed class TemporaryFolder(string? path = null)
    : DataFolder(path ?? Directory.CreateTempSubdirectory("pondpaw-").FullName), IDisposable
{
    /// <summary>Writes to the paths for which this is true fail as on a full disk.</summary>
    public Func<string, bool>? FailWrites { get; set; }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    protected override FileStream OpenForWriting(string path, FileMode mode) =>
        FailWrites?.Invoke(path) == true ? throw new IOException($"No space left on device: '{path}'") : base.OpenForWriting(path, mode);
}
