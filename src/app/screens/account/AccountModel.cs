using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>The owner who is signing in or up, until <see cref="Save"/> makes the record the game's.</summary>
public abstract class AccountModel : Component
{
    public readonly User user = new();

    /// <summary>Opens the owner's backend account and stores the record with it. Answers whether that worked.</summary>
    public virtual void Save(Action<bool> cbSave) =>
        ZBKUser.Ask(Node, backend => backend.GetUser(account => cbSave(account is not null && Store(account)), zipCode: ""));

    private bool Store(User account)
    {
        User held = GameData.Instance.user;
        if (ContinuesRecord(held, account))
        {
            (user.Enjoy, user.optIn, user.ZipCode) = (held.Enjoy, held.optIn, held.ZipCode);
            (user.SelectedType, user.SelectedStyle) = (held.SelectedType, held.SelectedStyle);
            (user.SelectedColor, user.SelectedSpeed) = (held.SelectedColor, held.SelectedSpeed);
        }

        return GameData.Instance.TryAdopt(user, account);
    }

    // The id alone does not tell, because the local tables give every account the same one. A guest has no address yet.
    private bool ContinuesRecord(User held, User account) =>
        held.userId == account.userId && (string.IsNullOrEmpty(held.Email) || Addresses.AreSame(held.Email, user.Email));
}
