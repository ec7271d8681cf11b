using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Draws a promo script with the game's own water, plants, creatures and splash. Its parent has to clip it.</summary>
internal sealed class PromoScene(PromoScript script) : Widget
{
    /// <summary>Canvas units to one unit of the pond.</summary>
    private const float Zoom = 96;
    private const float WaterFadeSeconds = 0.7f;
    private const float LeapSeconds = 0.75f;
    private const float SplashSeconds = 1.5f;
    private const int Sparks = 7;

    // Which obstacle lies where, in fractions of the picture.
    private static readonly (int Obstacle, Vector2 At, float Scale)[] Plants =
        [(1, new(0.05f, 0.1f), 0.85f), (2, new(0.94f, 0.9f), 0.95f), (7, new(0.99f, 0.04f), 0.6f)];

    private WaterShader? water;
    private WaterLook[]? looks;

    public float Time { get; set; }

    private Vector2 Size => new(Bounds.Width, Bounds.Height);

    protected override void Draw(Painter painter)
    {
        // The first frame has the card around the picture to bake, and shows next to nothing of either.
        bool isFirstFrame = water is null && painter.Gpu is not null;
        DrawWater(painter);
        if (isFirstFrame)
            return;

        foreach (PromoSwim swim in script.Swims)
            DrawCreature(painter, swim, swim.AgeAt(Time, script.Length));
        DrawPlants(painter);
        foreach (PromoSwim swim in script.Swims)
        {
            if (swim.CaughtAfter is { } caught)
                DrawCatch(painter, swim, swim.PositionAt(caught, Size), swim.AgeAt(Time, script.Length) - caught);
        }
    }

    protected override void OnDestroy() => water?.Dispose();

    private static void EnterPond(SKCanvas canvas, Vector2 origin)
    {
        canvas.Save();
        canvas.Translate(origin);
        canvas.Scale(Zoom);
    }

    private static void DrawCatch(Painter painter, PromoSwim swim, Vector2 spot, float since)
    {
        if (since is > 0 and < SplashSeconds && EffectArt.Sheet.ForFrame(painter) is { } effects)
        {
            // Larger than in the game, or the paw would hide it.
            EnterPond(painter.Canvas, spot);
            painter.Canvas.Scale(1.5f);
            SplashRenderer.DrawSplash(painter.Canvas, effects, since, painter.Opacity);
            float flight = since / SplashSeconds, reach = 1.05f * Ease.OutQuart(flight), size = 0.9f * (1 - Ease.InQuad(flight));
            for (int spark = 0; spark < Sparks; spark++)
                effects[EffectArt.Spark].Draw(painter.Canvas, Inks.Polar(reach, spark * 360f / Sparks), 160 * since, size);
            painter.Canvas.Restore();
        }

        PawArt.DrawStrike(painter, swim.PawCoat, spot, swim.PawHeading, since);
    }

    private void DrawWater(Painter painter)
    {
        looks ??= [.. script.Waters.Select(scene => WaterLook.Of(PondFloor.ByColor[scene.PondColor].MaterialFrom(PondArt.FloorMaterials)))];
        int current = 0;
        while (current + 1 < looks.Length && Time >= script.Waters[current + 1].Start)
            current++;

        // Each colour fades in ahead of its scene, so that the loop opens on its own colour.
        int next = (current + 1) % looks.Length;
        float end = next == 0 ? script.Length : script.Waters[next].Start;
        WaterLook look = looks[current].Towards(looks[next], Ease.InOutSine(Ease.Progress(Time, end - WaterFadeSeconds, end)));
        EnterPond(painter.Canvas, Size / 2);
        (PebbleBed? bed, Caustics? light) = (PebbleBed.Sharp.ForFrame(painter), Caustics.Film.ForFrame(painter));
        (water ??= new()).Draw(painter.Canvas, Size / Zoom, look, bed, light, World.Current.Time.Now);
        painter.Canvas.Restore();
    }

    private void DrawPlants(Painter painter)
    {
        double now = World.Current.Time.Now;
        foreach ((int obstacle, Vector2 at, float scale) in Plants)
        {
            EnterPond(painter.Canvas, at * Size);
            float sway = 4 * SceneryRenderer.Swing(now, 6, at.X);
            ObstacleArt.All[obstacle].Sheet.ForFrame(painter)?[0].Draw(painter.Canvas, default, sway, scale, painter.Opacity);
            painter.Canvas.Restore();
        }
    }

    // A creature that is caught leaps out from under the paw and shrinks away. Scaling the canvas spares baking it at each size.
    private void DrawCreature(Painter painter, PromoSwim swim, float age)
    {
        float end = swim.CaughtAfter ?? swim.Seconds, leap = Ease.Progress(age, end, end + LeapSeconds);
        if (age > end + (swim.CaughtAfter is null ? 0 : LeapSeconds))
            return;

        float travelled = Math.Min(age, end) + (0.8f * Ease.OutQuad(leap));
        painter.Canvas.Save();
        painter.Canvas.Translate(swim.PositionAt(travelled, Size));
        painter.Canvas.Scale((1 + (1.2f * leap)) * (1 - Ease.InQuad(leap)));
        float heading = swim.HeadingAt(travelled, Size) + (50 * leap);
        CreatureArt.Draw(painter, swim.Type, swim.Style, swim.Color, default, heading, swim.Length, age, swim.BendAt(travelled, Size));
        painter.Canvas.Restore();
    }
}
