using SkiaSharp;

namespace Pondpaw.Tests.Support;

/// <summary>Ways through the cat profile screen.</summary>
public static class ProfileSteps
{
    /// <summary>From the welcome card or the name step to the next screen, answering only what has to be.</summary>
    /// <param name="photo">A picture file to choose; none skips the photo.</param>
    public static Cat RegisterCat(this GameRun run, string name, string gender = "Boy", string? photo = null)
    {
        run.AnswerName(name, gender);
        run.SkipToSave();
        if (photo is null)
            run.Tap("Do it later");
        else
            run.UsePicture(photo);
        run.AwaitHome();
        return GameData.Instance.cats[^1];
    }

    /// <summary>Answers the name step and goes on; from the welcome card too.</summary>
    public static void AnswerName(this GameRun run, string name, string gender = "Boy")
    {
        run.Until(() => run.CanReach("ADD YOUR CAT") || run.CanReach("Name"));
        if (!run.CanReach("Name"))
            run.Tap("ADD YOUR CAT");
        run.Fill("Name", name);
        run.TapEach(gender, "NEXT");
    }

    /// <summary>Leaves the remaining steps as they are, and saves.</summary>
    public static void SkipToSave(this GameRun run)
    {
        for (run.WaitFor("BACK"); !run.CanReach("SAVE"); run.WaitFor("BACK"))
            run.Tap("NEXT");
        run.Tap("SAVE");
    }

    /// <summary>On the photo step: chooses a file and accepts its preview.</summary>
    public static void UsePicture(this GameRun run, string path)
    {
        run.Host.PickedPicture = path;
        run.TapEach("CHOOSE A PICTURE", "USE THIS PHOTO");
    }

    /// <summary>Writes a JPEG file of one colour, and gives its path.</summary>
    public static string PictureFile(this GameRun run, SKColor color, int width = 640, int height = 480)
    {
        string path = run.Host.Files.PathOf($"private-album/{(uint)color:x8}.jpg");
        using SKImage image = Painter.Bake(width, height, canvas => canvas.Clear(color));
        run.Host.Files.Write(path, new Texture(image).EncodeJpeg(90));
        return path;
    }
}
