using SkiaSharp;
using static Pondpaw.App.DevScenes.DevPage;

namespace Pondpaw.App.DevScenes;

/// <summary>Builds the scene of <see cref="ZBKTest"/>.</summary>
internal static class BackendSceneLayout
{
    private const int PhotoSide = 256;

    public static Node Build()
    {
        var test = new ZBKTest { images = [.. Enumerable.Range(0, 6).Select(index => Photo(index == 0 ? SamplePhoto() : Icons.Gallery))] };
        var email = new TextField("E-mail to hash") { Kind = TextKind.Email, Text = AppSettings.Current.DevScenes.Email };
        test.ipFirebaseToken = new TextField("Push token");
        string source = Config.APISource == 1 ? "the REST service" : "the local tables";
        return new DevPage("GAME BACKEND", $"Calls go to {source}. Get the user first, then add a cat.")
        {
            Content =
            {
                Buttons(
                    columns: 4,
                    ("Get User", test.GetUser),
                    ("Add Cat", test.AddCat),
                    ("Update Cat", test.UpdateCat),
                    ("Delete Cat", test.DeleteCat),
                    ("Get Cats", test.GetCat),
                    ("Get Session", test.GetSession),
                    ("Upload", test.UploadImage),
                    ("Download", test.DownloadImage),
                    ("Set Photos", test.DownloadAndSetImage),
                    ("Hash E-mail", () => test.SetEmailHash(email.Text)),
                    ("Set Token", test.SetFirebaseToken),
                    ("Get Token", test.GetFirebaseToken),
                    ("Premium", test.GetPremium)),
                SideBySide(Captioned(email), Captioned(test.ipFirebaseToken)),
                new Row { Spacing = 10, Children = { test.images } },
                (test.statText = Readout()),
            },
        }.OnCanvas().With(test);
    }

    private static Picture Photo(Sprite sprite) =>
        new(sprite) { Width = 56, Height = 56, Background = Surfaces.Box(Palette.SandDark, 12) };

    private static Texture SamplePhoto() => new(Painter.Bake(PhotoSide, PhotoSide, canvas =>
    {
        DrawnSprite portrait = CatArt.Portrait();
        SKImage image = portrait.Render(World.Current.Painter, portrait.Size, PhotoSide / portrait.Size.X);
        canvas.DrawImage(image, SKRect.Create(PhotoSide, PhotoSide), Painter.Smooth);
    }));
}
