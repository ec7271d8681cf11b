/*
 * Puts single creature bodies into a running game for tests to look at. Show spawns a template and
 * initialises it at once, PhysicsSteps moves the world on by exact steps, and Pixels takes a
 * picture apart.
 */
using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.Tests.Gameplay;

/// <summary>Creatures without their behaviour, which stay where they are put.</summary>
internal static class Models
{
    /// <summary>
    /// The values are the style numbers given to CreatureModels.For, and they match the order in
    /// which BodyTests lists the bodies.
    /// </summary>
    public const int Classic = 0, Realistic = 1, Cartoon = 2, Glowing = 3, Fancy = 4, Trail = 5, Flashy = 6;
    public const int Yellow = 1, Blue = 2, Red = 3;
    public const int Jumbo = 2;

    /// <summary>
    /// Three types with seven styles each give 21 pairs.
    /// </summary>
    public static IEnumerable<(int Type, int Style)> All =>
        from type in Enumerable.Range(0, 3) from style in Enumerable.Range(0, 7) select (type, style);

    public static CreatureBody Show(this Driver run, int type, int style, int color = Red, int size = Jumbo) =>
        run.Show(CreatureModels.For(type, style), color, size);

    public static CreatureBody Show(this Driver run, Template template, int color = Red, int size = Jumbo)
    {
        CreatureBody body = run.World.Scenes.Current.Spawn(template, -Vector3.UnitY).Get<CreatureBody>();
        // The colour and size options take effect here, so a body is complete when Show returns
        // it.
        body.InitProperties(color, size, 0);
        return body;
    }

    public static void PhysicsSteps(this Driver run, int steps)
    {
        for (int step = 0; step < steps; step++)
            run.World.Update(GameTime.Step);
    }

    /// <summary>The pixels of a picture with their places, counted from its top-left corner.</summary>
    public static (Vector2 Place, SKColor Color)[] Pixels(this SKImage picture)
    {
        using SKBitmap bitmap = SKBitmap.FromImage(picture);
        // Pixels come row by row: in a picture 4 wide, index 6 is at (2, 1).
        return [.. bitmap.Pixels.Select((color, i) => (new Vector2(i % picture.Width, i / picture.Width), color))];
    }
}
