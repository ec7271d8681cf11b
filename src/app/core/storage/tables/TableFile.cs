namespace Pondpaw.App.Core;

/// <summary>A file that holds one object graph, read and written whole. File failures are thrown.</summary>
internal static class TableFile
{
    private static DataFolder Files => World.Current.Files;

    /// <summary>None when there is no such file. A damaged one fails this read and moves to another name, so the next finds none.</summary>
    public static T? Read<T>(string path)
        where T : class
    {
        try
        {
            return Files.Read(path) is { } content ? NrbfReader.Decode<T>(content) : null;
        }
        catch (InvalidDataException damage)
        {
            throw new IOException($"{path} is damaged and was kept as {Files.SetAside(path)}. {damage.Message}", damage);
        }
    }

    public static void Write(string path, object content) => Files.Write(path, NrbfWriter.Encode(content));
}
