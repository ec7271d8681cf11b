/*
 * Describes this computer by its system, its architecture and an identifier that Describe gets
 * from UniqueId, which keeps it in the data folder.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Pondpaw.Desktop;

internal static class DesktopDevice
{
    private const string IdFile = "device-id";

    public static DeviceInfo Describe(DataFolder files) =>
        new(RuntimeInformation.OSDescription, $"Desktop {RuntimeInformation.OSArchitecture}", UniqueId(files));

    // Drawn by chance and kept, so that it tells nothing about the machine or its owner.
    private static string UniqueId(DataFolder files)
    {
        string fresh = Guid.NewGuid().ToString("N");
        try
        {
            // Kept text that is no GUID is overwritten with the fresh one. A GUID in another
            // notation comes back as 32 bare hex digits, the same form as a fresh one.
            if (files.Read(IdFile) is { } kept && Guid.TryParse(kept, out Guid id))
                return id.ToString("N");

            files.Write(IdFile, Encoding.ASCII.GetBytes(fresh));
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"The device's identifier cannot be kept, so it holds for this run only: {exception.Message}");
        }

        return fresh;
    }
}
