using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>
/// A few koi cruising round the backdrop. Each is one blurred picture of the pond's own koi, laid along the way it has
/// just come, so that it bends into its turns without any blur being worked out per frame.
/// </summary>
internal sealed class BackdropKoi() : SceneryRenderer(Sheet)
{
    private const int NaturalStyle = 1;
    private const float Length = 1.75f;
    private const float Density = 64;
    private const int Joints = 10;

    // Colours are options: orange, red and yellow. A negative lap runs the other way round.
    private static readonly (int Color, float LapSeconds, float Start, float Size)[] School =
        [(4, 58, 0.47f, 1), (3, -71, 0.08f, 0.9f), (1, 83, 0.72f, 0.78f)];

    // A texture each, because the strip reaches beyond the picture and would pick up its neighbours on a shared one.
    private static readonly BakedArt<Cutout[]> Sheet =
        new(density => [.. School.Select(koi => CutoutSheet.Bake(density, Portrait(koi.Color))[0])], Density);

    // From the nose back to the tail, a point on each flank, with room for the fins and the blur.
    private static readonly SKPoint[] Straight =
    [
        .. from joint in Enumerable.Range(0, Joints + 1)
           from flank in (float[])[-0.34f, 0.34f]
           select new SKPoint(Length * flank, 1.3f * Length * (((float)joint / Joints) - 0.5f)),
    ];

    private readonly SKPoint[] bent = new SKPoint[Straight.Length];

    private protected override void Draw(SKCanvas canvas, Cutout[] cutouts, float opacity)
    {
        // They rise from the deep only after the splash screen, which has koi of its own.
        opacity *= Ease.InOutSine(Ease.Progress(Age, 6, 9));
        for (int koi = School.Length - 1; koi >= 0; koi--)
        {
            (_, float lapSeconds, float start, float size) = School[koi];
            Vector2 reach = World.Camera.ViewSize * (0.44f - (0.035f * koi));
            double lap = start + (World.Time.Now / lapSeconds);
            Vector2 nose = Course(lap, koi) * reach;
            for (int joint = 0; joint <= Joints; joint++)
            {
                // Each joint lies one link further back along the course, which is followed at an uneven pace.
                const double Glance = 0.002;
                double back = -Math.Sign(lapSeconds) * Glance;
                Vector2 behind = (Course(lap + back, koi) - Course(lap, koi)) * reach;
                Vector2 along = Vector2.Normalize(behind);
                var across = new Vector2(along.Y, -along.X);
                float aft = (float)joint / Joints;
                float stroke = Length * (0.006f + (0.06f * aft * aft)) * Swing(World.Time.Now, 1.7f + (0.2f * koi), -0.85f * aft);
                for (int i = 2 * joint; i <= (2 * joint) + 1; i++)
                    bent[i] = nose + (across * size * (Straight[i].X + stroke));

                float link = size * (Straight[2].Y - Straight[0].Y);
                nose += along * link;
                lap += back * link / behind.Length();
            }

            cutouts[koi].DrawBent(canvas, Straight, bent, opacity);
        }
    }

    /// <summary>A wandering ring that keeps mostly to the sides of the view, where no card hides it.</summary>
    private static Vector2 Course(double lap, int koi)
    {
        float radius = 0.92f + (0.09f * Swing(lap, 1 / 3f, 0.3f * koi)) + (0.07f * Swing(lap, 1 / 1.4f));
        return radius * new Vector2(Swing(lap, 1, 0.25f), Swing(lap, 1));
    }

    private static Artwork Portrait(int color) => new Artwork(0.75f * Length, canvas =>
    {
        var portrait = new CreaturePortrait(CreatureType.Koi, NaturalStyle, color);
        using var skin = new CreatureSkin(portrait.Anatomy, portrait.Coat, 2 * Density * Length / Anatomy.Span);
        portrait.Draw(canvas, new(), skin, default, 0, Length, new(Time: 0, Effort: 0), 1);
    }).Tinted(0x480d4060).Blurred(0.03f);
}
