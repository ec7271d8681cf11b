namespace Pondpaw.App.Services;

/// <summary>Creates one pet in the CRM, as a list of one.</summary>
public sealed class CRMCatCreate : CRMCatsCreate
{
    public void CreateCat(Cat cat, CRMAuthentication authentication, Action<string, Cat?> callback) =>
        CreateCats([cat], authentication, (status, created) => callback(status, created?[0]));
}
