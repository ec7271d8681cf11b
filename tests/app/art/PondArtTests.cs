/*
 * Renders the pond, its border, its obstacles and the backdrop, and tests the pictures by colour.
 * The constructor sets a window of 320 by 200 and adds a pond, which the tests change through
 * ChangePond and then let run for a moment before looking. Pixels turns the current picture into a
 * bitmap, while IsOpenWater and NameOfColor hold the colour limits the checks rest on, so a change
 * to the floor colours may call for new limits there.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.Tests.Art;

public sealed class PondArtTests : IDisposable
{
    private const int White = 5;

    private readonly GameRun run = new();
    private readonly Pond pond;

    public PondArtTests()
    {
        run.Resize(320, 200);
        pond = run.Add(PondScene.Pond()).Get<Pond>();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void EveryFloorLooksLikeItsNameInThePondAndInItsThumbnail()
    {
        foreach ((int color, string name) in new GameModel().pondColor.Index())
        {
            pond.ChangePond(1, color);
            run.Advance(0.6);
            SKImage thumbnail = PondArt.Thumbnail(1, color).Render(run.World.Painter, new(60, 40), 1);
            using SKImage picture = run.Picture();
            // The list's name must end with the colour found, so a longer name with the colour
            // word last passes as well.
            Assert.EndsWith(NameOfColor(picture), name);
            Assert.EndsWith(NameOfColor(thumbnail), name);
        }
    }

    [Theory]
    [InlineData(320, 200)]
    [InlineData(200, 320)]
    [InlineData(217, 203)]
    [InlineData(720, 200)]
    public void TheBorderLeavesNoGapAlongAnyEdge(int width, int height)
    {
        run.Resize(width, height);
        for (int round = 0; round < 6; round++)
        {
            pond.ChangePond(Pond.BorderStyle, White);
            run.Advance(0.6);
            using SKBitmap picture = Pixels();
            // The rim is the top and bottom rows followed by the left and right columns. A single
            // pixel of open water in it is a gap.
            IEnumerable<SKColor> rim = Enumerable.Range(0, width)
                .SelectMany(x => new[] { picture.GetPixel(x, 0), picture.GetPixel(x, height - 1) })
                .Concat(Enumerable.Range(0, height).SelectMany(y => new[] { picture.GetPixel(0, y), picture.GetPixel(width - 1, y) }));
            Assert.DoesNotContain(rim, IsOpenWater);
        }

        // The counter-check: without a border the corner must show open water, or the test above
        // would pass on a faulty colour limit.
        pond.ChangePond(1, White);
        using SKBitmap without = Pixels();
        Assert.True(IsOpenWater(without.GetPixel(0, 0)));
    }

    [Fact]
    public void EveryObstacleCanBeTouchedWhereItIsSeen()
    {
        pond.ChangePond(1, White);
        for (int model = 0; model < ObstacleArt.All.Count; model++)
        {
            Obstacle obstacle = pond.Node.Spawn(pond.obstacleMaster, default).Get<Obstacle>();
            obstacle.Spawn(model);
            run.Advance(0.6);
            using SKBitmap picture = Pixels();
            // The 80 by 80 window surrounds the middle of the picture, at 160, 100. On the white
            // floor, a blue below 130 means that the obstacle is seen there.
            var spots = (
                from x in Enumerable.Range(120, 80)
                from y in Enumerable.Range(60, 80)
                let pixel = picture.GetPixel(x, y)
                let hit = run.World.Input.HitTest(new(x + 0.5f, picture.Height - y - 0.5f))
                select (Seen: pixel.Blue < 130, Open: IsOpenWater(pixel), Hit: hit is not null)).ToArray();

            // At least 85 percent of the visible obstacle must react to touch, and at most 20
            // percent of the touchable area may lie on open water.
            Assert.InRange(spots.Count(spot => spot.Seen && spot.Hit) / (double)spots.Count(spot => spot.Seen), 0.85, 1);
            Assert.InRange(spots.Count(spot => spot.Open && spot.Hit) / (double)spots.Count(spot => spot.Hit), 0, 0.2);
            obstacle.Kill();
        }
    }

    [Fact]
    public void TheBackdropIsDimAndAliveAndTakesNoTouches()
    {
        // The pond has to go first, or it would show in the pictures compared below.
        pond.Node.DestroyNow();
        Node backdrop = run.Add(Backdrop.Build());
        run.Step();
        using SKBitmap before = Pixels();
        run.Advance(1);
        using SKBitmap after = Pixels();

        Assert.Empty(backdrop.AllBelow<Collider>());
        Assert.NotEqual(before.Bytes, after.Bytes);
        Assert.InRange(after.Pixels.Average(pixel => pixel.Green), 40, 100);
    }

    /// <summary>
    /// Besides being bright, water must lean towards blue: 210, 235, 240 passes, while an even grey
    /// of 240 does not.
    /// </summary>
    private static bool IsOpenWater(SKColor pixel) =>
        pixel is { Red: > 205, Green: > 220, Blue: > 225 } && pixel.Blue > pixel.Red + 3 && pixel.Green > pixel.Red;

    private static string NameOfColor(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        SKColor[] pixels = bitmap.Pixels;
        new SKColor((byte)pixels.Average(p => p.Red), (byte)pixels.Average(p => p.Green), (byte)pixels.Average(p => p.Blue))
            .ToHsv(out float hue, out float saturation, out float value);
        // Black comes first because hue and saturation say little in a very dark picture. The last
        // case returns the measured values, which then appear in the failure message.
        return (hue, saturation, value) switch
        {
            (_, _, < 8) => "Black",
            (_, < 8, > 90) => "White",
            ( > 195 and < 235, > 50, > 25) => "Blue",
            ( > 110 and < 165, > 50, > 22) => "Green",
            _ => $"hue {hue}, saturation {saturation}, value {value}",
        };
    }

    private SKBitmap Pixels()
    {
        using SKImage image = run.Picture();
        // The bitmap holds its own copy of the pixels, so it outlives the image and is the
        // caller's to dispose.
        return SKBitmap.FromImage(image);
    }
}
