using Pondpaw.App.Analytics;
using Pondpaw.App.Services;

namespace Pondpaw.App.Core;

/// <summary>The first scene's one job: it brings the services up, each after those it needs.</summary>
public sealed class InitScene : Component
{
    protected override void OnCreate()
    {
        Config.Instance.Create();
        RemoteConfig.Instance.Create();
        AuthManager.Instance.Create();
        CRMDatabase.Instance.Create();
        TrackingManager.Instance.Create();
        LocalDB.Instance.Prepare();
    }
}
