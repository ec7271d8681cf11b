namespace Pondpaw.App.Services;

/// <summary>Where the game backend is, per environment. Addresses that are not set are empty.</summary>
public sealed class BackendSettings(Settings settings)
{
    public string BaseURLProd { get; } = settings.Address("Backend:BaseURLProd");

    public string BaseURLStage { get; } = settings.Address("Backend:BaseURLStage");

    public string ShareUrlProd { get; } = settings.Address("Backend:ShareUrlProd");

    public string ShareUrlStage { get; } = settings.Address("Backend:ShareUrlStage");

    /// <summary>The initial access token, by which the user call identifies the application.</summary>
    public string iatProd { get; } = settings.Text("Backend:iatProd");

    public string iatStage { get; } = settings.Text("Backend:iatStage");

    /// <summary>The user id that the user call sends while the authentication service is not up.</summary>
    public string FallbackUserId { get; } = settings.Text("Backend:FallbackUserId");
}
