using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>The owner's cats and the one that was picked. They are the shared records themselves, not copies.</summary>
public sealed class MenuModel : Component
{
    public Cat? cat;
    public List<Cat> cats = [];

    /// <summary>Looked up each time, because joining the club gives the owner a new record.</summary>
    public User user => GameData.Instance.user;

    public void Create()
    {
        GameData.Instance.currentCat = null;
        cats = GameData.Instance.cats;
    }

    public void Save() => (GameData.Instance.currentCat, GameData.Instance.cats) = (cat, cats);

    /// <summary>Fetches a row's missing photo. The request ends with the screen, and so never outlives the row.</summary>
    public void GetCatPic(CatRow row)
    {
        if (row.cat.CatImage is null)
            Node.Attach<ZBKCat>().DownloadCatImage(row.cat.CatImageURL, row.cat.catId, user.userToken, row.OnCatImageDownloaded);
    }
}
