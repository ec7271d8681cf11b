namespace Pondpaw.App.Services;

/// <summary>One fetch of the remote configuration. Without the REST service, the built-in text is the answer.</summary>
public sealed class ZBKRemoteConfig : ZBKRequest
{
    private const string BuiltInText =
        """{"signupAB":"A","signupButtonText":"SIGN UP FOR FREE","signupButtonColor":"#EA7F20","signupTitle":"FUN CLUB",""" +
        """
        "settingsPremIcon":"A","signupGuest":false,"signupBullets":["Endless play. No time limits.",
        """ +
        """
        "Unlimited access to all fish & settings.","The latest news and promotions from Dovreth!"]}
        """;

    public void FetchConfig(Action<RemoteConfig.ConfigStruct?> callback)
    {
        if (UsesRest)
            coFetchConfig(callback);
        else
            Finish(callback, ReadBuiltIn());
    }

    internal static RemoteConfig.ConfigStruct ReadBuiltIn() => JsonRecord.Read<RemoteConfig.ConfigStruct>(BuiltInText)!;

    private void coFetchConfig(Action<RemoteConfig.ConfigStruct?> callback) =>
        AnswerFromRest<RemoteConfig.ConfigStruct, RemoteConfig.ConfigStruct>(BackendCall.Get("/game/init/"), keys => keys, callback);
}
