using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pondpaw.Tests.Pictures;

/// <summary>What the contact sheets in docs/pictures have in common.</summary>
internal static class Sheets
{
    public static readonly TextStyle Lettering = new(FontWeight.SemiBold, 17, SKColors.White);

    public static void Save(string name, int width, int height, Action<SKCanvas> draw)
    {
        using SKImage sheet = Painter.Bake(width, height, canvas =>
        {
            canvas.Clear(0xff16222a);
            draw(canvas);
        });
        using SKData jpeg = sheet.Encode(SKEncodedImageFormat.Jpeg, 84);
        File.WriteAllBytes(Path.Combine(PicturesFolder(), name), jpeg.ToArray());
    }

    public static void SaveWindow(GameRun run, string name) =>
        Save(name, run.Host.PixelSize.Width, run.Host.PixelSize.Height, run.World.Draw);

    private static string PicturesFolder([CallerFilePath] string source = "") =>
        Directory.CreateDirectory(Path.Combine(Path.GetDirectoryName(source)!, "../../docs/pictures")).FullName;
}
