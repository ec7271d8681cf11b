/*
 * Sends the push token to the REST service or asks for it, and answers with the token that the
 * service returns. The public methods build the request, and AwaitToken sends it and waits for the
 * end. A null token stands for a failure or an answer without one.
 */
using static Pondpaw.App.Services.BackendCall;

namespace Pondpaw.App.Services;

/// <summary>Stores or reads the device's push token. The tables have no place for one, so this always asks the REST service.</summary>
public sealed class ZBKFirebase : ZBKRequest
{
    private const string TokenPath = "/user/firebaseToken/";

    protected override bool AlwaysLogsErrors => true;

    public void SetFirebaseToken(string? firebasetoken, string? ut, Action<string?> callback) =>
        StartRoutine(coSetFirebaseToken(firebasetoken, ut, callback));

    /// <param name="firebasetoken">Not used.</param>
    public void GetFirebaseToken(string? firebasetoken, string? ut, Action<string?> callback) =>
        StartRoutine(coGetFirebaseToken(firebasetoken, ut, callback));

    public IEnumerable<Wait> coSetFirebaseToken(string? firebasetoken, string? ut, Action<string?> callback) =>
        AwaitToken(Post(TokenPath, new firebaseStruct { firebaseToken = firebasetoken }).AuthorizedBy(ut), callback);

    public IEnumerable<Wait> coGetFirebaseToken(string? firebasetoken, string? ut, Action<string?> callback) =>
        AwaitToken(Get(TokenPath).AuthorizedBy(ut), callback);

    /// <summary>
    /// As an iterator this runs only when stepped, so calling coSetFirebaseToken or
    /// coGetFirebaseToken by itself sends nothing.
    /// </summary>
    private IEnumerable<Wait> AwaitToken(HttpRequest request, Action<string?> callback)
    {
        AnswerFromRest<firebaseStruct, string>(request, answer => answer.firebaseToken, callback);
        // Finish destroys the component once the callback has run, which ends this wait.
        yield return Wait.Until(() => IsDoomed);
    }

    public sealed class firebaseStruct
    {
        public string? id;
        public string? firebaseToken;
    }
}
