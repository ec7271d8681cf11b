using Pondpaw.App.Core;
using Pondpaw.App.Services;

namespace Pondpaw.OnDevice;

/// <summary>Puts the stand-ins for the hosted services into a world.</summary>
public static class OnDeviceServices
{
    /// <summary>Touches no file and starts no thread: each stand-in wakes when it is first used.</summary>
    public static void Install(World world)
    {
        ServiceRegistry services = world.Services;
        var tokens = new TokenIssuer(world.Clock);
        services.Provide<IDependencyCheck>(new NoDependencies());
        services.Provide<IAuthService>(new OnDeviceAuth(world, tokens));
        services.Provide<IAnalyticsService>(new AnalyticsJournal(world.Files, world.Clock));
        services.Provide<IPushMessaging>(new PushInbox(world.Files, world.Host.Device));
        services.Provide<IStore>(new LinkOnlyStore(AppSettings.Current.Store));

        var crm = new OnDeviceCrm(world.Files, tokens);
        services.Provide(crm);
        services.Provide(crm.Environment);
        world.Http.Route(OnDeviceCrm.Host, crm);
    }
}
