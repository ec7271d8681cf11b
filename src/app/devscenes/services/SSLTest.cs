using Pondpaw.App.Services;

namespace Pondpaw.App.DevScenes;

/// <summary>Fetches a page through each of the pinning handlers. Nothing else uses those, or switches the environment.</summary>
public sealed class SSLTest : Component
{
    public string url = AppSettings.Current.DevScenes.PinnedPage;
    public CRMAuthentication crmAuth = null!;

    /// <summary>The environment whose keys are pinned.</summary>
    public bool Stage;

    public enum SSLType
    {
        None,
        ZBK,
        ZBKAsset,
        CRM,
        Microsoft,
    }

    /// <param name="sslType">An <see cref="SSLType"/>. Any other number pins nothing.</param>
    public void TestSSL(int sslType)
    {
        Config.stage = Stage;
        if (url is "")
        {
            Log.Warning(DevSceneSettings.NotSet(DevSceneSettings.PinnedPageKey));
            return;
        }

        Send(new(HttpMethod.Get, url) { CertificateHandler = HandlerOf((SSLType)sslType) }, response =>
        {
            if (response.IsNetworkError)
                Log.Warning($"Something went wrong, and returned error: {response.Error}");
            else
                Log.Info(response.Text);
        });
    }

    public void TestAuth()
    {
        Config.stage = true;
        CRMURI.Instance.Create();
        crmAuth.GetAccessToken(status => Log.Info($"CRM AUTH : {status}"));
    }

    private static CertificateHandler? HandlerOf(SSLType type) => type switch
    {
        SSLType.ZBK => new ZBKCertificateHandler(),
        SSLType.ZBKAsset => new ZBKAssetsCertificateHandler(),
        SSLType.CRM => new CRMCertificateHandler(),
        SSLType.Microsoft => new MSCertificateHandler(),
        _ => null,
    };
}
