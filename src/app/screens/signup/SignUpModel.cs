namespace Pondpaw.App.Screens;

/// <summary>A new owner, who may also become a member.</summary>
public sealed class SignUpModel : AccountModel
{
    public int PremiumUser;

    public void Create() => PremiumUser = GameData.Instance.user.Premium;

    /// <param name="go">The node that the request runs on.</param>
    public void SavePremium(Node go, Action<bool> cbDataSaved) => OwnerAccount.SavePremium(go, PremiumUser, cbDataSaved);
}
