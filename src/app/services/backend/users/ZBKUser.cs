namespace Pondpaw.App.Services;

/// <summary>The backend's user operations. Each adds its request to this node; the facade stays until its caller removes it.</summary>
public sealed class ZBKUser : Component
{
    /// <summary>Starts a request through a facade that is gone right after. The request lives on, on the same node.</summary>
    public static void Ask(Node node, Action<ZBKUser> request)
    {
        ZBKUser facade = node.Attach<ZBKUser>();
        request(facade);
        facade.Destroy();
    }

    /// <summary>Opens or creates the account of whoever is signed in, and answers with its id and bearer token.</summary>
    public void GetUser(Action<User?> callback, string? zipCode) => Node.Attach<ZBKUserGet>().GetUser(zipCode, callback);

    public void GetUserPremium(string? ut, Action<User?> callback) => Node.Attach<ZBKUserGetPremium>().GetUserPremium(ut, callback);

    public void SetUserPremium(string? ut, int id, int premium, Action<User?> callback) =>
        Node.Attach<ZBKUserSetPremium>().SetUserPremium(ut, id, premium, callback);

    /// <param name="eid">The owner's e-mail address, of which the service gets a hash first.</param>
    public void SetUserPremium(string? ut, int id, int premium, string? eid, Action<User?> callback) =>
        Node.Attach<ZBKUserSetPremium>().SetUserPremium(ut, id, premium, eid, callback);
}
