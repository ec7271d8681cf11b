namespace Pondpaw.App.Screens;

/// <summary>One cat of the home screen's list.</summary>
public sealed class CatRow : Component
{
    public Action<Cat>? cbOnPlay, cbOnEdit;
    public Cat cat = null!;
    public Label Name = null!;
    public Picture imgPhoto = null!, imgPhotoDefault = null!;

    public void Setup()
    {
        Name.Text = cat.Name ?? "";
        imgPhotoDefault.Sprite = CatArt.Portrait(cat.OrderNumber);
        (imgPhotoDefault.Active, imgPhoto.Active) = (true, false);
    }

    public void PlacePhoto()
    {
        if (cat.CatImage is not { } photo)
            return;

        imgPhoto.Sprite = CatArt.Portrait(photo);
        (imgPhotoDefault.Active, imgPhoto.Active) = (false, true);
    }

    /// <summary>Keeps the photo with the cat, so that the next visit need not fetch it. Without one the placeholder stays.</summary>
    public void OnCatImageDownloaded(Texture? texture)
    {
        if (texture is null)
            return;

        cat.CatImage = texture.CenterSquare();
        PlacePhoto();
    }

    public void Play() => cbOnPlay?.Invoke(cat);

    public void Edit() => cbOnEdit?.Invoke(cat);

    protected override void OnActivate() => UpdateWidth();

    private void UpdateWidth() => Node.LocalScale = Vector3.One;
}
