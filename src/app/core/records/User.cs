namespace Pondpaw.App.Core;

/// <summary>The cat's owner.</summary>
[Serializable]
public sealed class User
{
    public string? DisplayName;
    public string? Email;
    public string? LoginProvider;

    /// <summary>Held in memory during a sign-up only; no file ever receives it.</summary>
    [NonSerialized]
    public string? Password;
    public string? ZipCode;

    /// <summary>1 for a member.</summary>
    public int Premium;

    /// <summary>The marketing opt-in.</summary>
    public bool optIn;

    // The picks made in onboarding.
    public int SelectedType;
    public int SelectedColor;
    public int SelectedStyle;
    public int SelectedSpeed;

    public int userId;

    /// <summary>The backend's bearer token; none without a backend account.</summary>
    public string? userToken;
    public int SignedIn;
    public int NumberOfCat;

    /// <summary>The number of finished games.</summary>
    public int Enjoy;

    /// <summary>The model of a running game; never stored.</summary>
    [NonSerialized]
    public Gameplay.GameModel? gameData;

    public bool IsMember => Premium == 1;

    public void TakeIdentity(RegStruct? account) =>
        (DisplayName, Email, LoginProvider) = (account?.DisplayName, account?.Email, account?.LoginProvider);
}
