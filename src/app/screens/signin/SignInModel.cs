using Pondpaw.App.Analytics;
using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>A returning owner, whose save also hands in the device's push token and fetches the cats.</summary>
public sealed class SignInModel : AccountModel
{
    private Action<bool> cbSave = null!;

    public override void Save(Action<bool> cbSave)
    {
        this.cbSave = cbSave;
        base.Save(GotUser);
    }

    /// <summary>Reads whether the owner is a member. No answer counts as no.</summary>
    public void GetPremiumStatus(Action then) => ZBKUser.Ask(Node, backend => backend.GetUserPremium(user.userToken, stored =>
    {
        if (stored is not null)
            Log.Info($"UserLoaded: id : {stored.userId} , premium : {stored.Premium}");
        user.Premium = stored?.Premium ?? 0;
        then();
    }));

    private void GotUser(bool saved)
    {
        if (!saved)
            cbSave(false);
        else if (TrackingManager.Instance.MessagingToken is { Length: > 0 } token)
            Node.Attach<ZBKFirebase>().SetFirebaseToken(token, user.userToken, OnSetFirebaseToken);
        else
            GetCat();
    }

    // A push token that was not taken is no reason to keep the owner out.
    private void OnSetFirebaseToken(string? answer) => GetCat();

    private void GetCat() => Node.Attach<ZBKCat>().GetCats(user.userToken, GetCatCallback);

    private void GetCatCallback(List<Cat>? cats)
    {
        if (cats is not null)
            GameData.Instance.cats = cats;
        cbSave(true);
    }
}
