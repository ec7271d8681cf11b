using Pondpaw.App.Art;
using Pondpaw.App.Gameplay;
using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>What the owner picks for a cat's first game, and the saving of it as the cat's settings.</summary>
public sealed class OnBoardingModel
{
    // The values of PremiumUser.
    public const int NonMember = 0;
    public const int Member = 1;

    /// <summary>Opens the members' styles, but not their creatures.</summary>
    public const int Promotional = 2;

    /// <summary>What swims when the owner leaves the choice to the game.</summary>
    public static readonly CreaturePick GamesPick = new(CreatureType.Koi, Style: 0, CreatureColor.Mixed, Speed: 3);

    public bool FirstUse = true;
    public bool UserChooseFish;
    public int SelectedType, SelectedStyle, SelectedColor, SelectedSpeed;
    public string CatName = "";
    public int PremiumUser;
    public string[] type = [], style = [], colors = [], speed = [];
    public bool[] type_premium = [], style_premium = [];

    /// <summary>The creatures of the first game, as things stand.</summary>
    public CreaturePick Pick => UserChooseFish ? new(SelectedType, SelectedStyle, SelectedColor, SelectedSpeed) : GamesPick;

    private static Cat Cat => GameData.Instance.currentCat;

    private static User Owner => GameData.Instance.user;

    public void Create()
    {
        (SelectedType, SelectedStyle, SelectedColor, SelectedSpeed, UserChooseFish) = (0, 0, 0, 0, false);
        (FirstUse, CatName, PremiumUser) = (Cat.FirstUse, Cat.Name ?? "", Owner.Premium);
        var options = new GameModel();
        (type, style, colors, speed) = (options.type, options.style, options.colors, options.speed);
        (type_premium, style_premium) = (options.type_premium, options.style_premium);
    }

    /// <summary>Asks for the cat's stored settings and goes on whatever comes back.</summary>
    /// <param name="go">The node that carries the request.</param>
    public void GetData(Node go, Action cbCatDataLoaded) =>
        go.Attach<ZBKCat>().GetCatGameSetting(Cat.catId, Owner.userToken, _ => cbCatDataLoaded());

    /// <summary>Writes the cat's first settings, the cat, and a member's membership. One failure does not stop the rest.</summary>
    /// <param name="go">The node that carries the requests.</param>
    /// <param name="cbDataSaved">Gets false when the settings could not be stored.</param>
    public void SaveData(Node go, Action<bool> cbDataSaved)
    {
        Cat.gameSettings = FirstSettings();
        Cat.ChooseFish = UserChooseFish;
        (Owner.SelectedType, Owner.SelectedStyle, Owner.SelectedColor, Owner.SelectedSpeed) =
            (SelectedType, SelectedStyle, SelectedColor, SelectedSpeed);
        Owner.Premium = PremiumUser;
        GameData.Instance.SaveUser();

        go.Attach<ZBKCat>().UpdateCatGameSetting(Cat.gameSettings, Owner.userToken, saved =>
            go.Attach<ZBKCat>().UpdateCat(Cat, Owner.userToken, _ =>
                SaveMembership(go, () => cbDataSaved(saved))));
    }

    private GameSetting FirstSettings() => new()
    {
        catId = Cat.catId,
        type = Pick.Type,
        style = Pick.Style,
        color = Pick.Color,
        speed = Pick.Speed,
        movement = World.Current.Random.Index(4),
        size = World.Current.Random.Index(3),
        numFish = 4,
        pondStyle = 1,
        pondColor = 0,
        catCall = 0,
    };

    private void SaveMembership(Node go, Action then)
    {
        if (PremiumUser == Member)
            ZBKUser.Ask(go, backend => backend.SetUserPremium(Owner.userToken, Owner.userId, PremiumUser, Owner.Email, _ => then()));
        else
            then();
    }
}
