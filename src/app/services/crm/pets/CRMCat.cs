/*
 * Forwards each pet call to a request component that HandOver attaches to the same node. The
 * callback goes along with the call, so the answer comes from that component and not from this
 * one.
 */
namespace Pondpaw.App.Services;

/// <summary>Hands one pet call to a new request component of the matching class, and removes itself.</summary>
public sealed class CRMCat : Component
{
    public void CreateCat(Cat cat, CRMAuthentication authentication, Action<string, Cat?> callback) =>
        HandOver<CRMCatCreate>().CreateCat(cat, authentication, callback);

    public void CreateCats(IReadOnlyList<Cat> cats, CRMAuthentication authentication, Action<string, List<Cat>?> callback) =>
        HandOver<CRMCatsCreate>().CreateCats(cats, authentication, callback);

    public void ReadCat(Cat cat, CRMAuthentication authentication, Action<string, Cat?> callback) =>
        HandOver<CRMCatRead>().ReadCat(cat, authentication, callback);

    public void UpdateCat(Cat cat, CRMAuthentication authentication, Action<string, Cat?> callback, bool changeName) =>
        HandOver<CRMCatUpdate>().UpdateCat(cat, authentication, callback, changeName);

    private T HandOver<T>()
        where T : CRMRequest, new()
    {
        // This runs before the new component's request method is called, so this component is
        // already given up when the request starts.
        Destroy();
        return Node.Attach<T>();
    }
}
