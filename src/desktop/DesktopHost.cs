/*
 * Gives the engine its window, system services, device description, files, clock and seed on a
 * desktop.
 */
namespace Pondpaw.Desktop;

internal sealed class DesktopHost(SdlWindow window, DataFolder files, int? seed) : IHost
{
    public IWindow Window => window;

    public ISystemServices System { get; } = new SdlSystemServices(window);

    public DeviceInfo Device => field ??= DesktopDevice.Describe(files);

    public DataFolder Files => files;

    public TimeProvider Clock => TimeProvider.System;

    /// <summary>
    /// Set once at construction, so repeated reads give the same number.
    /// </summary>
    public int Seed { get; } = seed ?? Random.Shared.Next();
}
