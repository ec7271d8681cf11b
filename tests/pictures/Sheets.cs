/*
 * Turns drawing code into JPEG files in the picture folder. Save bakes the drawing on a dark
 * background, lets SmallJpeg encode it within the size limit, and writes it over any file of that
 * name. SaveWindow does the same with a game's window at its own size.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pondpaw.Tests.Pictures;

/// <summary>What the contact sheets in docs/pictures have in common.</summary>
internal static class Sheets
{
    private const int LargestFile = 400_000;

    public static readonly TextStyle Lettering = new(FontWeight.SemiBold, 17, SKColors.White);

    public static void Save(string name, int width, int height, Action<SKCanvas> draw)
    {
        using SKImage sheet = Painter.Bake(width, height, canvas =>
        {
            canvas.Clear(0xff16222a);
            draw(canvas);
        });
        File.WriteAllBytes(Path.Combine(PicturesFolder(), name), SmallJpeg(sheet));
    }

    public static void SaveWindow(GameRun run, string name) =>
        Save(name, run.Host.PixelSize.Width, run.Host.PixelSize.Height, run.World.Draw);

    /// <summary>Scales a sheet down until its file is small enough to keep in the repository.</summary>
    private static byte[] SmallJpeg(SKImage sheet)
    {
        // Each try starts from the full sheet, so blur does not build up. A width of 2160 becomes
        // 2030, then 1908, until the file has at most 400,000 bytes.
        for (float scale = 1; ; scale *= 0.94f)
        {
            var area = SKRect.Create((int)(sheet.Width * scale), (int)(sheet.Height * scale));
            using SKImage scaled = Painter.Bake((int)area.Width, (int)area.Height, canvas => canvas.DrawImage(sheet, area, Painter.Smooth));
            using SKData jpeg = scaled.Encode(SKEncodedImageFormat.Jpeg, 82);
            if (jpeg.Size <= LargestFile)
                return jpeg.ToArray();
        }
    }

    /// <summary>
    /// The compiler fills in this source file's path, so the folder is found from here whatever the
    /// working directory; moving the file moves the target. Call it without an argument.
    /// </summary>
    private static string PicturesFolder([CallerFilePath] string source = "") =>
        Directory.CreateDirectory(Path.Combine(Path.GetDirectoryName(source)!, "../../docs/pictures")).FullName;
}
