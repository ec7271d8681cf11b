namespace Pondpaw.App.Services;

/// <summary>The game backend's endpoints in the environment that <see cref="Config.stage"/> selects.</summary>
public static class ZBK
{
    private static BackendSettings Backend => AppSettings.Current.Backend;

    public static string GetBaseUrl() => Config.stage ? Backend.BaseURLStage : Backend.BaseURLProd;

    public static string GetShareUrl() => Config.stage ? Backend.ShareUrlStage : Backend.ShareUrlProd;

    public static string GetInitAT() => Config.stage ? Backend.iatStage : Backend.iatProd;
}
