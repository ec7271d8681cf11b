namespace Pondpaw.Engine;

/// <summary>
/// The application's own folder. Every name is relative to it, or a full path. Failures are thrown; see
/// <see cref="IsFileFailure"/>. Safe from any thread as long as each file has one writer.
/// </summary>
public class DataFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder, readable by its owner only, when it is missing.</summary>
    public DataFolder(string path)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        CreateFolder(Root);
    }

    public string Root { get; }

    /// <summary>True for the exceptions that a missing, locked or unwritable file or a full disk gives.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes; none when there is no such file.</summary>
    public byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    /// <summary>Replaces a file so that, whenever the process dies, it holds either its old or its new content.</summary>
    public void Write(string name, ReadOnlySpan<byte> content)
    {
        string path = PathOf(name), draft = path + ".tmp";
        try
        {
            using (FileStream stream = OpenForWriting(draft, FileMode.Create))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileFailure(exception) && File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Adds to the end of a journal, whose last line may be lost.</summary>
    public void Append(string name, ReadOnlySpan<byte> content)
    {
        using FileStream stream = OpenForWriting(PathOf(name), FileMode.Append);
        stream.Write(content);
    }

    /// <summary>A file that is missing is no failure.</summary>
    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>Moves a damaged file to a name that is not taken, where nothing overwrites it, and returns that path.</summary>
    public string SetAside(string name)
    {
        string path = PathOf(name), aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Creates a folder inside this one when it is missing, and returns its path.</summary>
    public string CreateFolder(string name) =>
        (OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(PathOf(name))
            : Directory.CreateDirectory(PathOf(name), OwnerOnly | UnixFileMode.UserExecute)).FullName;

    protected virtual FileStream OpenForWriting(string path, FileMode mode)
    {
        CreateFolder(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new(path, options);
    }
}
