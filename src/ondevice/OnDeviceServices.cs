namespace Pondpaw.OnDevice;

/// <summary>Puts the stand-ins for the hosted services into a world.</summary>
public static class OnDeviceServices
{
    public static void Install(World world)
    {
    }
}
