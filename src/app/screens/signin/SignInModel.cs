using Pondpaw.App.Analytics;
using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>A returning owner, whose save also hands in the device's push token and fetches the cats.</summary>
public sealed class SignInModel : AccountModel
{
    public override void Save(Action<bool> cbSave) => base.Save(saved =>
    {
        if (saved)
            SendPushToken(then: () => GetCat(then: () => cbSave(true)));
        else
            cbSave(false);
    });

    /// <summary>Reads whether the owner is a member. No answer counts as no.</summary>
    public void GetPremiumStatus(Action then) => ZBKUser.Ask(Node, backend => backend.GetUserPremium(user.userToken, stored =>
    {
        if (stored is not null)
            Log.Info($"UserLoaded: id : {stored.userId} , premium : {stored.Premium}");
        user.Premium = stored?.Premium ?? 0;
        then();
    }));

    private void SendPushToken(Action then)
    {
        if (TrackingManager.Instance.MessagingToken is { Length: > 0 } token)
            Node.Attach<ZBKFirebase>().SetFirebaseToken(token, user.userToken, _ => then());
        else
            then();
    }

    private void GetCat(Action then) => Node.Attach<ZBKCat>().GetCats(user.userToken, cats =>
    {
        if (cats is not null)
            GameData.Instance.cats = cats;
        then();
    });
}
