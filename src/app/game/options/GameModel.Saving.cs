using Pondpaw.App.Services;

namespace Pondpaw.App.Gameplay;

// Each save carries its own callback along, since a second one may start before the backend has answered the first.
public sealed partial class GameModel
{
    /// <summary>Stores the cat's settings, and a member's membership once more.</summary>
    /// <param name="go">The node that carries the requests.</param>
    /// <param name="callback">Gets false when either write failed.</param>
    public void Save(Node go, Action<bool> callback) => go.Attach<ZBKCat>().UpdateCatGameSetting(
        Stored, GameData.Instance.user.userToken, status => coUpdateCatGameSetting(go, status, callback));

    private void coUpdateCatGameSetting(Node go, bool status, Action<bool> cbDataSaved)
    {
        if (!user.IsMember)
        {
            cbDataSaved(status);
            return;
        }

        User owner = GameData.Instance.user;
        ZBKUser client = go.Attach<ZBKUser>();
        client.SetUserPremium(owner.userToken, owner.userId, user.Premium, owner.Email, FinishUpdatePremium);

        void FinishUpdatePremium(User? answer)
        {
            client.Destroy();
            cbDataSaved(status && answer is not null);
        }
    }
}
