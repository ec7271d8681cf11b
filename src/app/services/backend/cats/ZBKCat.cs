namespace Pondpaw.App.Services;

/// <summary>
/// The backend's operations on cats, their game settings and their photos. Each adds its request to this node, and the request
/// removes this facade when it has called back: add a new one for each operation.
/// </summary>
public sealed class ZBKCat : Component
{
    /// <summary>Answers with the same cat, which then has its ids.</summary>
    public void AddCat(int uid, string? ut, Cat cat, Action<Cat?> callback) =>
        Node.Attach<ZBKCatAdd>().AddCatCall(uid, ut, cat, callback, this);

    public void UpdateCat(Cat cat, string? ut, Action<bool> callback) => Node.Attach<ZBKCatUpdate>().UpdateCatCall(cat, ut, callback, this);

    /// <summary>Stores the cats in order, and stops at the first failure.</summary>
    public void UpdateCats(List<Cat> cats, string? ut, Action<bool> callback) =>
        Node.Attach<ZBKCatsUpdate>().UpdateCats(cats, ut, callback, this);

    public void DeleteCat(int catId, string? ut, Action<bool> callback) =>
        Node.Attach<ZBKCatDelete>().DeleteCatCall(catId, ut, callback, this);

    public void GetCats(string? ut, Action<List<Cat>?> callback) => Node.Attach<ZBKCatsGet>().GetCatCall(ut, callback, this);

    public void GetCat(int catId, string? ut, Action<Cat?> callback)
    {
        // One that has served a read goes at the end of the frame, and would take this read's answer with it.
        ZBKCatGet? unused = Node.Components.OfType<ZBKCatGet>().FirstOrDefault(request => request.IsUnused);
        (unused ?? Node.Attach<ZBKCatGet>()).GetCatCall(catId, ut, callback, this);
    }

    /// <summary>The REST service leaves the answer's <see cref="GameSetting.catId"/> for the caller to set.</summary>
    public void GetCatGameSetting(int catId, string? ut, Action<GameSetting?> callback) =>
        Node.Attach<ZBKCatsGet>().GetCatGameSettingCall(catId, ut, callback, this);

    public void UpdateCatGameSetting(GameSetting data, string? ut, Action<bool> callback) =>
        Node.Attach<ZBKCatUpdate>().UpdateCatGameSettingCall(data, ut, callback, this);

    /// <summary>Answers with the address that <see cref="DownloadCatImage"/> takes.</summary>
    public void UploadCatImage(Texture tex, int catId, string? ut, Action<string?> callback) =>
        Node.Attach<ZBKUploadCatImg>().UploadCatImageCall(tex, catId, ut, callback, this);

    /// <param name="id">Not used.</param>
    public void DownloadCatImage(string? imgUrl, int id, string? ut, Action<Texture?> callback) =>
        Node.Attach<ZBKDownloadCatImg>().DownloadCatImageCall(imgUrl, ut, callback, this);

    /// <summary>Has no effect; <see cref="DownloadCatImage"/> took its place.</summary>
    public void DownloadAndSetCatImage(string? imgUrl, string? ut, Picture catImage)
    {
    }
}
