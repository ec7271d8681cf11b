namespace Pondpaw.Engine;

/// <param name="OperatingSystem">The system's name and version.</param>
/// <param name="UniqueId">Stays the same from run to run on one device.</param>
/// <param name="AndroidApiLevel">0 on anything but Android.</param>
public sealed record DeviceInfo(
    string OperatingSystem, string Model, string UniqueId, PlatformKind Platform = PlatformKind.Desktop, int AndroidApiLevel = 0);
