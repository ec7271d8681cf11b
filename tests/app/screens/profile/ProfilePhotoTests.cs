/*
 * Follows a cat's photo from the camera or a picture file through the photo step of the profile to
 * the stored cat. The constructor names a cat and skips ahead to that step, so a test begins at
 * TAKE A PHOTO. It then either switches on the ScriptedCamera and feeds it frames through Film, or
 * sets run.Host.PickedPicture before the tap that opens the file dialog. Results are judged by the
 * size of the picture or by one sampled pixel.
 */
using System.Text;
using Pondpaw.App.Screens;
using SkiaSharp;

namespace Pondpaw.Tests.Screens;

public sealed class ProfilePhotoTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly ScriptedCamera camera = new();

    public ProfilePhotoTests()
    {
        run.StartAtWelcome().AnswerName("Tom");
        run.SkipToSave();
        run.WaitFor("TAKE A PHOTO");
    }

    private RegisterCatModel Model => run.Get<RegisterCatModel>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheShutterKeepsTheFrameInView_AndACancelledRetakeLeavesItAlone()
    {
        run.Host.Camera = camera.SwitchOn;
        run.Tap("TAKE A PHOTO");
        run.WaitFor("Close");
        // The shutter cannot be reached until the camera has delivered a first frame.
        Assert.False(run.CanReach("SNAP"));
        Film(SKColors.Blue);
        // The second frame replaces the first in the window, and SNAP has to take the one in view.
        Film(SKColors.Red);
        using (SKImage window = run.Picture())
            AssertColor(SKColors.Red, window);
        run.Tap("SNAP");
        run.Tap("RETAKE");
        Film(SKColors.Lime);
        run.Tap("SNAP");
        run.Tap("RETAKE");
        // This blue frame belongs to a retake that is closed without a snap, so the lime shot must
        // still stand.
        Film(SKColors.Blue);
        run.Tap("Close");
        run.WaitFor("USE THIS PHOTO");
        using (SKImage window = run.Picture())
            AssertColor(SKColors.Lime, window, down: 0.4f);
        Assert.False(camera.IsOn);

        run.Tap("USE THIS PHOTO");
        run.AwaitHome();
        // After the restart the picture has to come from the stored file, not from memory.
        run.Restart();
        Texture stored = Texture.Decode(run.Host.Files.Read(run.StoredCats().Single().CatImageURL!))!;
        // The frame of 1280 by 720 is scaled by 0.4, which makes its longer side 512.
        Assert.Equal((512, 288), (stored.Width, stored.Height));
        AssertColor(SKColors.Lime, stored.Image);
    }

    [Fact]
    public void WithoutAWorkingCameraTheFileDialogOpens_AndWithoutAFileNothingChanges()
    {
        run.Tap("TAKE A PHOTO");
        run.Step(2);
        Assert.Contains(run.Log, line => line.Contains("No picture was chosen", StringComparison.Ordinal));

        (run.Host.Camera, camera.HasFailed) = (camera.SwitchOn, true);
        // The camera is now there but fails, so the same tap has to lead on to the file dialog.
        run.Host.PickedPicture = run.PictureFile(SKColors.Red, 3000, 4000);
        run.Tap("TAKE A PHOTO");
        run.WaitFor("USE THIS PHOTO");
        Assert.False(camera.IsOn);
        // A picture of 3000 by 4000 shrinks by 0.128 to 384 by 512; the cat's own image is lower,
        // at 384.
        Assert.Equal((384, 512, 384), (Model.tempPhoto!.Width, Model.tempPhoto.Height, Model.cat.CatImage!.Height));
    }

    [Fact]
    public void AFileThatIsNoPictureLeavesTheStepOpen()
    {
        DataFolder files = run.Host.Files;
        files.Write("notes.jpg", "meow"u8);
        files.Write("empty.jpg", []);
        // The list ends with a folder and a device that yields zeros without end, so reading until
        // the end of the file would not return.
        string[] paths = [files.PathOf("notes.jpg"), files.PathOf("empty.jpg"), files.PathOf("missing.jpg"), files.Root, "/dev/zero"];
        foreach (string path in paths)
        {
            run.Host.PickedPicture = path;
            run.Tap("CHOOSE A PICTURE");
            run.See("cannot be opened as a picture");
            Assert.Null(Model.cat.CatImage);
        }
    }

    [Fact]
    public void AChosenPhotoIsTurnedUpright_AndNeitherItsPathNorItsMetadataIsKept()
    {
        // One tag: the picture lies on its side.
        byte[] exif = [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, 6, 0, 0, 0, 0, 0, 0];
        string path = run.PictureFile(SKColors.Red, 400, 200);
        byte[] plain = run.Host.Files.Read(path)!;
        // The tag goes in right behind the two bytes that open a JPEG file, where a reader looks
        // for metadata.
        run.Host.Files.Write(path, [.. plain[..2], .. exif, .. plain[2..]]);

        run.UsePicture(path);
        // Turning the picture swaps its sides, from 400 by 200 to 200 by 400.
        Assert.Equal((200, 400), (Model.tempPhoto!.Width, Model.tempPhoto.Height));
        run.AwaitHome();

        // Latin-1 turns each byte into one character, so binary files can be searched as text.
        IEnumerable<string> kept =
            Directory.GetFiles(run.Host.Files.Root).Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file)));
        Assert.DoesNotMatch("Exif|private-album", string.Concat(kept.Concat(run.Log)));
    }

    [Fact]
    public void APhotoThatIsNotAcceptedNeverReachesTheCat()
    {
        run.Host.PickedPicture = run.PictureFile(SKColors.Red);
        run.Tap("CHOOSE A PICTURE");
        run.Host.PickedPicture = run.PictureFile(SKColors.Blue);
        run.Tap("CHOOSE");
        run.Step(5);
        using (SKImage window = run.Picture())
            AssertColor(SKColors.Blue, window, down: 0.4f);

        // The blue picture is in the window but was not accepted, so leaving the step must drop
        // it.
        run.Tap("Do it later");
        run.AwaitHome();
        Assert.Null(GameData.Instance.cats.Single().CatImage);
    }

    /// <summary>
    /// Samples one pixel at half the width, with down as the fraction of the height. The three
    /// channel differences are summed and may reach 12: (251, 4, 4) still passes as red.
    /// </summary>
    private static void AssertColor(SKColor expected, SKImage image, float down = 0.5f)
    {
        using SKBitmap pixels = SKBitmap.FromImage(image);
        SKColor found = pixels.GetPixel(image.Width / 2, (int)(image.Height * down));
        int distance = Math.Abs(found.Red - expected.Red) + Math.Abs(found.Green - expected.Green) + Math.Abs(found.Blue - expected.Blue);
        Assert.InRange(distance, 0, 12);
    }

    /// <summary>
    /// Queues one plain frame and waits for the shutter, which needs a frame before it can be
    /// tapped.
    /// </summary>
    private void Film(SKColor color)
    {
        camera.Frames.Enqueue(new(Painter.Bake(1280, 720, canvas => canvas.Clear(color))));
        run.WaitFor("SNAP");
    }
}
