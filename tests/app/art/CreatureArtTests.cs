/*
 * Judges the creature drawing by its pixels: colour, hit areas, bending, leaping, fading and
 * thumbnails, and also the memory use and caching of the baked skins behind it. Most tests show a
 * creature in a small square window, advance the run and pass the picture through Painted, which
 * keeps the pixels bright enough to belong to the creature. The others work directly on
 * thumbnails, SkinCache or SkinPatch. Loops over several creatures destroy each body before the
 * next wherever a leftover would spoil the picture.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Gameplay;
using Pondpaw.Tests.Gameplay;
using SkiaSharp;
using static Pondpaw.Tests.Gameplay.Models;

namespace Pondpaw.Tests.Art;

public sealed class CreatureArtTests : IDisposable
{
    private const int Side = 180;

    private readonly GameRun run = new(new HeadlessHost { PixelSize = new(Side, Side) });

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0, 0, 360)]
    [InlineData(1, 44, 60)]
    [InlineData(2, 198, 225)]
    [InlineData(3, -12, 13)]
    [InlineData(4, 20, 38)]
    [InlineData(5, 262, 292)]
    public void EveryCreatureLooksLikeItsColoursName(int color, float fromHue, float toHue)
    {
        foreach ((int type, int style) in All)
        {
            CreatureBody body = run.Show(type, style, color);
            run.Advance(0.2);
            // The colours of all painted pixels are added up, then divided by the largest channel.
            // That brings them into the range 0 to 1 without changing hue or saturation, so the
            // creature's size has no influence.
            Vector3 sum =
                Painted().Select(pixel => pixel.Color).Aggregate(Vector3.Zero, (all, c) => all + new Vector3(c.Red, c.Green, c.Blue));
            sum /= Math.Max(sum.X, Math.Max(sum.Y, sum.Z));
            new SKColorF(sum.X, sum.Y, sum.Z).ToHsv(out float hue, out float saturation, out _);
            body.Node.DestroyNow();

            // Wrapping the distance from the lower limit lets a range cross zero. For -12 to 13, a
            // hue of 355 gives 367, wrapped to 7, which is within the width of 25. Colour 0 has no
            // hue worth testing and must merely be pale.
            bool fits = color == 0 ? saturation < 15 : saturation > 35 && Angles.Wrap(hue - fromHue) <= toHue - fromHue;
            Assert.True(fits, $"Type {type} in style {style} has hue {hue} and saturation {saturation}.");
        }
    }

    [Theory]
    [InlineData(CreatureType.Koi)]
    [InlineData(CreatureType.Crab)]
    [InlineData(CreatureType.Shrimp)]
    public void TheOuterHitAreaCoversTheBodyAndTheCentreLiesOnIt(int type)
    {
        run.Show(type, Realistic);
        run.Step();
        // Pictures count rows from the top and input from the bottom, so y is flipped. The half
        // aims at the pixel's centre: row 0 becomes 179.5.
        string?[] hits =
            [.. Painted().Select(pixel => run.World.Input.HitTest(new(pixel.Place.X + 0.5f, Side - pixel.Place.Y - 0.5f))?.Name)];

        // Up to a tenth of the visible pixels may miss the colliders, and the centre one must take
        // between a sixth and a half of them.
        Assert.InRange(hits.Count(hit => hit is null), 0, hits.Length / 10);
        Assert.InRange(hits.Count(hit => hit == "ColC"), hits.Length / 6, hits.Length / 2);
    }

    [Theory]
    [InlineData(45)]
    [InlineData(-45)]
    public void TheBoneBendsHeadAndTailIntoTheTurn(float bend)
    {
        run.Show(CreatureType.Koi, Realistic).Node.GetBelow<FishRotBone>().Node.LocalEulerAngles = new(-6.827f, 0, bend - 90);
        run.Advance(1);
        // Sorted from top to bottom, the first 40 pixels are one end of the fish and the last 120
        // the other.
        Vector2[] places = [.. Painted().Select(pixel => pixel.Place).OrderBy(place => place.Y)];

        // Multiplying by the sign of the bend lets one range serve both cases: at -45 an offset of
        // -8 counts as 8. Both ends must move to the same side of the middle.
        Assert.InRange(Math.Sign(bend) * (places[..40].Average(place => place.X) - (Side / 2)), 2, 20);
        Assert.InRange(Math.Sign(bend) * (places[^120..].Average(place => place.X) - (Side / 2)), 4, 40);
    }

    [Fact]
    public void ALeapingKoiRisesAboveTheWaterAndComesDownAgain()
    {
        CreatureBody body = run.Show(CreatureType.Koi, Realistic);
        run.Step();
        // The pixel count while swimming is the measure for the leap, which must cover more than
        // one and a half times as much.
        int swimming = Painted().Length;

        body.Node.GetBelow<Animator>().SetTrigger("isJump");
        run.Advance(0.5);
        Assert.True(body.fishRenderer.DrawHeight > 0.5f && Painted().Length > 1.5f * swimming);
        run.Advance(0.7);
        Assert.Equal(-1, body.fishRenderer.DrawHeight);
    }

    [Fact]
    public void AFadedCreatureLeavesNothingBehind()
    {
        foreach ((int type, int style) in All)
        {
            CreatureBody body = run.Show(type, style);
            run.Step(10);
            body.Kill();
            run.Until(() => body.killed);
            // The lower threshold of 12 catches faint remains that the usual 70 would let through.
            Assert.Empty(Painted(brighterThan: 12));
            body.Node.DestroyNow();
        }
    }

    [Theory]
    [InlineData(Yellow)]
    [InlineData(CreatureColor.Mixed)]
    public void ThumbnailsFillTheirSquareWithoutBeingCutOff(int color)
    {
        const int side = 72;
        foreach ((int type, int style) in All)
        {
            SKImage picture = CreatureArt.Thumbnail(type, style, color).Render(run.World.Painter, new(side), 1);
            // Soft edges are left out by the alpha limit. What is solid must keep one pixel clear
            // on all sides and span more than 46.8 of the 72 in both directions.
            Vector2[] solid = [.. picture.Pixels().Where(pixel => pixel.Color.Alpha > 128).Select(pixel => pixel.Place)];
            (Vector2 min, Vector2 max) = (solid.Aggregate(Vector2.Min), solid.Aggregate(Vector2.Max));

            bool fits = min is { X: > 0, Y: > 0 } && max is { X: < side - 1, Y: < side - 1 };
            bool fills = (max - min) is { X: > side * 0.65f, Y: > side * 0.65f };
            Assert.True(fits && fills, $"Type {type} in style {style} reaches from {min} to {max}.");
        }
    }

    [Fact]
    public void MovingAndDrawingAllocateNothing()
    {
        foreach ((int type, int style) in All)
            run.Show(type, style);
        using SKSurface surface = run.World.Painter.CreateSurface(Side, Side);
        SKCanvas canvas = surface.Canvas;
        // Returns the bytes that this thread allocates while updating, drawing the world and
        // drawing one more creature directly. Work on other threads is not counted.
        long Frame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run.World.Update(Driver.FrameSeconds);
            run.World.Draw(canvas);
            CreatureArt.Draw(run.World.Painter, CreatureType.Crab, Fancy, Blue, new(90, 90), 30, 60, (float)run.World.Time.Now);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        run.Advance(2);
        // The first frame must allocate, which shows that the measurement works. After that the
        // smaller of two frames counts, so a single stray allocation does not fail the test.
        Assert.True(Frame() > 0);
        Assert.Equal(0, Math.Min(Frame(), Frame()));
    }

    [Fact]
    public void SkinsAreSharedAndTheOldestMakeRoom()
    {
        const int budget = 100_000;
        (var cache, Anatomy koi) = (new SkinCache(budget), Anatomy.Of(CreatureType.Koi));
        CreatureSkin Skin(int pattern) => cache.Get(koi, Coat.Of(CreatureLook.Natural, CreatureHue.Of(ColorEntry.Red), pattern), 0.2f);
        CreatureSkin kept = Skin(0);
        // Enough patterns are requested to overflow the budget. If a skin took 30,000 bytes, there
        // would be 3 + 3 = 6 more besides the kept one, 210,000 in all.
        for (int pattern = 1; pattern <= 3 + (budget / kept.Bytes); pattern++)
        {
            run.Step(2);
            // Asking for the first skin in each round keeps it recently used, so it must survive
            // while others are dropped.
            Assert.Same(kept, Skin(0));
            Skin(pattern);
            // The cache may exceed its budget by the size of one skin.
            Assert.InRange(cache.Bytes, 0, budget + kept.Bytes);
        }
    }

    [Fact]
    public void AnotherDensityStandsInUntilTheRightSkinIsBaked()
    {
        Coat coat = Coat.Of(CreatureLook.Natural, CreatureHue.Of(ColorEntry.Red), 0);
        CreatureSkin Skin(float density) => SkinCache.Current.Get(Anatomy.Of(CreatureType.Crab), coat, density);
        CreatureSkin small = Skin(0.15f);

        // The first request at a new density returns the existing skin. A step later the right one
        // is there: 0.4 against 0.15 means about 7 times the area, well over the 3 demanded.
        Assert.Same(small, Skin(0.4f));
        run.Step();
        Assert.True(Skin(0.4f).Bytes > 3 * small.Bytes);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void APatchHoldsAllOfItsPartAndNothingOfItsNeighbour(int bands)
    {
        // A lopsided blob that bulges close to both sides of its area, with solid neighbours beyond them.
        using SKImage source = Painter.Bake(60, 60, canvas =>
        {
            using var paint = new SKPaint();
            using SKPath blob = SKPath.ParseSvgPathData("M46 4L48 10L30 56L12 50L13 20Z");
            canvas.DrawPath(blob, paint);
            paint.Color = SKColors.Red;
            canvas.DrawRect(0, 0, 9, 60, paint);
            canvas.DrawRect(51, 0, 9, 60, paint);
        });
        using SKPixmap pixels = source.PeekPixels();
        // The area runs from x 10 to 50, between the red neighbours, and the blob reaches from 12
        // to 48 within it.
        var patch = new SkinPatch(pixels.GetPixelSpan<uint>(), 60, new(10, 0, 50, 60), Vector2.Zero, 1, bands);

        var mesh = new Mesh();
        patch.AddTo(mesh, new Rigid(Matrix3x2.Identity), SKColors.White);
        using SKImage copy = Painter.Bake(60, 60, canvas => mesh.Flush(canvas, new(source)));
        // Places and colours are compared together, so a missing black pixel fails as surely as a
        // red one from next door.
        Assert.Equal(source.Pixels().Where(pixel => pixel.Color == SKColors.Black), copy.Pixels().Where(pixel => pixel.Color.Alpha > 8));
    }

    // With no floor the ground is black, and so are the shadows on it.
    private (Vector2 Place, SKColor Color)[] Painted(int brighterThan = 70)
    {
        using SKImage picture = run.Picture();
        // The brightest channel decides, so a pure blue of 200 counts as much as a white of 200.
        return [.. picture.Pixels().Where(pixel =>
            Math.Max(pixel.Color.Red, Math.Max(pixel.Color.Green, pixel.Color.Blue)) > brighterThan)];
    }
}
