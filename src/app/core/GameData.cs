using System.Diagnostics.CodeAnalysis;

namespace Pondpaw.App.Core;

/// <summary>The owner and the cats of this run. Everything is held by reference, so every screen sees every change.</summary>
public sealed class GameData : Singleton<GameData>
{
    public int selectedBackground = 1;

    public bool IsEditingCat;

    /// <summary>The signed-in owner: the stored one, or an empty record. Setting none forgets it.</summary>
    [AllowNull]
    public User user
    {
        get => field ??= new LocalData().LoadData(LocalData.UserRecord) as User ?? new();
        set;
    }

    /// <summary>The cat being played or edited, or an empty record.</summary>
    [AllowNull]
    public Cat currentCat
    {
        get => field ??= new();
        set;
    }

    [AllowNull]
    public List<Cat> cats
    {
        get => field ??= [];
        set;
    }

    /// <summary>Does nothing: looking the instance up is what brings it into existence.</summary>
    public void Create()
    {
    }

    /// <summary>Stores the owner. A failure is logged, and the game goes on with what it holds.</summary>
    public void SaveUser() => new LocalData().TrySaveData(user, LocalData.UserRecord);

    /// <summary>Stores a record with its backend account's id and token. Only a record that was stored becomes the game's owner.</summary>
    public bool TryAdopt(User owner, User backendAccount)
    {
        (owner.userId, owner.userToken) = (backendAccount.userId, backendAccount.userToken);
        if (!new LocalData().TrySaveData(owner, LocalData.UserRecord))
            return false;

        user = owner;
        return true;
    }
}
