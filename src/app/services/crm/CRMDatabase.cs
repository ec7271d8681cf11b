namespace Pondpaw.App.Services;

/// <summary>
/// The CRM client that the screens call. Calls run one after another, each behind a token chain of its own, and each
/// calls back exactly once, on a later frame, with a status text and a value.
/// </summary>
public sealed partial class CRMDatabase : Singleton<CRMDatabase>
{
    public const string CRM_SUCCESS = "success";
    public const string CRM_FAILED = "failed";
    public const string CRM_NO_EMAIL = "No email address.";
    public const string CRM_INVALID_EMAIL = "Invalid email address.";
    public const string CRM_FAILED_AUTH_TOKEN = "failed getting authentication token";
    public const string CRM_ERRORCODE_2011 = "ErrorCode 2011";

    /// <summary>Raised with the opt-in, a status and a remark once the request that creates a person has ended.</summary>
    public readonly Signal<bool, string, string> eEmailOpt = new();

    // The call at the head is the one under way.
    private readonly Queue<Action> calls = [];

    /// <summary>Added on the first frame; calls made earlier wait for it.</summary>
    public CRMAuthentication authentication { get; private set; } = null!;

    /// <summary>Does nothing: looking the instance up is what brings it into existence.</summary>
    public void Create()
    {
    }

    /// <summary>Calls back with the person's analytics id.</summary>
    public void CreatePerson(User user, Action<string, string?> callback) => Enqueue(callback, (CRM_FAILED, ""), answer =>
    {
        CRMPerson person = Node.Attach<CRMPerson>();
        person.eEmailOpt.Add(eEmailOpt.Raise);
        person.CreatePerson(user, authentication, answer);
    });

    /// <summary>Calls back with the person's analytics id.</summary>
    public void ReadPerson(Action<string, string?> callback) =>
        Enqueue(callback, (CRM_FAILED, ""), answer => Node.Attach<CRMPerson>().ReadPerson(authentication, answer));

    /// <summary>Calls back with a new record that only carries the pet's id.</summary>
    public void CreateCat(Cat cat, Action<string, Cat?> callback) =>
        Enqueue(callback, (CRM_FAILED_AUTH_TOKEN, null), answer => Node.Attach<CRMCat>().CreateCat(cat, authentication, answer));

    /// <summary>Calls back with new records that only carry the pets' ids, in the order of the answer.</summary>
    /// <param name="skipAuthentication">True goes on with the tokens of the call before.</param>
    public void CreateCats(IReadOnlyList<Cat> cats, Action<string, List<Cat>?> callback, bool skipAuthentication = false) => Enqueue(
        callback,
        (CRM_FAILED_AUTH_TOKEN, null),
        answer => Node.Attach<CRMCat>().CreateCats(cats, authentication, answer),
        skipAuthentication);

    /// <summary>Calls back with a new record that carries the pet's name and id.</summary>
    public void ReadCat(Cat cat, Action<string, Cat?> callback) =>
        Enqueue(callback, (CRM_FAILED, null), answer => Node.Attach<CRMCat>().ReadCat(cat, authentication, answer));

    /// <param name="user">Not used.</param>
    public void EditCat(Cat cat, User? user, Action<string, Cat?> callback, bool changeName) =>
        Enqueue(callback, (CRM_FAILED, null), answer => Node.Attach<CRMCat>().UpdateCat(cat, authentication, answer, changeName));

    /// <summary>The newsletter join. The CRM has no request for it, so nothing is sent and it never calls back.</summary>
    public void SendTalvexCRM(bool optin, string? email, string? firstName, string? lastName, Action<string> callback)
    {
    }

    /// <inheritdoc cref="SendTalvexCRM(bool, string?, string?, string?, Action{string})"/>
    public void SendTalvexCRM(bool optin, string? userEmail, Action<string> callback)
    {
    }

    protected override void OnFirstFrame()
    {
        CRMURI.Instance.Create();
        authentication = Node.Attach<CRMAuthentication>();
        StartNextCall();
    }

    private void Enqueue<T>(
        Action<string, T?> callback,
        (string Status, T? Value) chainFailed,
        Action<Action<string, T?>> request,
        bool skipAuthentication = false)
        where T : class
    {
        calls.Enqueue(skipAuthentication ? () => request(Answer) : () => authentication.Authenticate(OnChainEnded));
        if (calls.Count == 1 && authentication is not null)
            StartNextCall();

        void OnChainEnded(string status)
        {
            if (status == CRM_SUCCESS)
                request(Answer);
            else
                Answer(chainFailed.Status, chainFailed.Value);
        }

        // The queue moves on first, so that a callback that throws cannot stall it.
        void Answer(string status, T? value)
        {
            calls.Dequeue();
            StartNextCall();
            callback(status, value);
        }
    }

    private void StartNextCall()
    {
        if (calls.TryPeek(out Action? start))
            start();
    }
}
