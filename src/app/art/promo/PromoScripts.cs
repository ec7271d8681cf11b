/*
 * Holds the timetables that PromoPond and PromoScene play: pond colours with their start times,
 * and creatures with their paths and catches. The curves have to stay above the scripts, because
 * static initialisers run in text order and a swim would otherwise get a null curve. AgeAt wraps
 * at the script's length, so a swim has to be shorter than its loop, and a catch needs 1.5 seconds
 * left after it for the splash. CaughtAfter should exceed 1.1, or the paw appears partway through
 * its approach. Later swims are drawn over earlier ones.
 */
namespace Pondpaw.App.Art;

/// <summary>What the club's pictures show.</summary>
internal static class PromoScripts
{
    // Indices into the game's option tables.
    private const int Koi = 0, Crab = 1, Shrimp = 2;
    /// <summary>
    /// Type, style and colour are all plain ints in PromoSwim, so the compiler won't notice a swap:
    /// Realistic and Yellow are both 1, Glowing and Red both 3.
    /// </summary>
    private const int Classic = 0, Realistic = 1, Cartoon = 2, Glowing = 3, Fancy = 4, Trail = 5;
    private const int Yellow = 1, Blue = 2, Red = 3, Orange = 4, Purple = 5;
    /// <summary>
    /// These index PondFloor.ByColor. The last pond of a script fades into its first: in Video the
    /// deep pond turns blue again from 17.3 to 18.
    /// </summary>
    private const int BluePond = 0, GreenPond = 1, DeepPond = 6;

    // Every way begins and ends out of sight, with room for a trail.
    private static readonly Vector2[] Rising = [new(-0.2f, 0.85f), new(0.35f, 0.95f), new(0.5f, 0), new(1.3f, 0.3f)];
    /// <summary>
    /// The two inner points only pull on the path. Halfway, this one runs through about (0.53,
    /// 0.53). A catch takes its spot from the curve, so moving a point also moves the paw, splash
    /// and points label.
    /// </summary>
    private static readonly Vector2[] Returning = [new(1.2f, 0.75f), new(0.6f, 1), new(0.5f, 0.05f), new(-0.3f, 0.3f)];
    private static readonly Vector2[] AlongTop = [new(1.2f, 0.4f), new(0.7f, -0.05f), new(0.3f, 0.5f), new(-0.3f, 0.1f)];
    private static readonly Vector2[] AlongBottom = [new(-0.2f, 0.6f), new(0.25f, 0.85f), new(0.7f, 0.5f), new(1.3f, 0.75f)];
    /// <summary>
    /// Enters through the top edge and leaves through the bottom, crossing near the middle of the
    /// picture.
    /// </summary>
    private static readonly Vector2[] Diving = [new(0.2f, -0.3f), new(0.2f, 0.5f), new(0.75f, 0.4f), new(0.85f, 1.45f)];
    /// <summary>
    /// Comes in and goes out on the right; it turns back at about 0.29 of the width, although its
    /// inner points lie at 0 and -0.05.
    /// </summary>
    private static readonly Vector2[] Looping = [new(1.2f, 0.2f), new(0, 0), new(-0.05f, 0.95f), new(1.3f, 0.7f)];

    /// <summary>Two cats take turns at a koi, a crab and a shrimp. It is busy from its first frame.</summary>
    public static PromoScript Animation { get; } = new(12, [(0, BluePond)],
    [
        new(Crab, Cartoon, Red, 2.2f, 7, AlongBottom) { Length = 125, CaughtAfter = 4, PawHeading = 215, PawCoat = 1 },
        new(Koi, Realistic, Yellow, 10, 6.5f, AlongTop) { Length = 135 },
        new(Shrimp, Realistic, Orange, 7.2f, 6, AlongTop) { CaughtAfter = 2.6f, PawHeading = -35 },
        new(Koi, Glowing, Blue, 1.6f, 6, Looping) { Length = 130 },
        new(Koi, Fancy, Purple, 5.6f, 6, Rising) { Length = 140 },
        new(Koi, Trail, Yellow, 3.8f, 6, AlongTop) { Length = 125 },
        new(Koi, Cartoon, Red, 8.4f, 6, Returning) { Length = 125 },
        new(Koi, Classic, Orange, 11, 6.4f, Rising) { Length = 170, CaughtAfter = 3.3f, PawHeading = -48 },
    ]);

    /// <summary>Three scenes, one for each bullet line: quick catches, the members' creatures, and lights in deep water.</summary>
    public static PromoScript Video { get; } = new(18, [(0, BluePond), (4, GreenPond), (12, DeepPond)],
    [
        new(Koi, Realistic, Yellow, 16.4f, 6, AlongTop) { Length = 135 },
        new(Koi, Classic, Orange, 17, 5.5f, Rising) { Length = 170, CaughtAfter = 2.7f, PawHeading = -30 },
        new(Koi, Classic, Red, 0.8f, 5, Returning) { CaughtAfter = 2.4f, PawHeading = 35, PawCoat = 1 },
        new(Crab, Cartoon, Red, 3.2f, 7, AlongBottom) { Length = 130, CaughtAfter = 3.8f, PawHeading = -25, PawCoat = 2 },
        new(Shrimp, Realistic, Orange, 3.6f, 6, AlongTop),
        new(Koi, Cartoon, Blue, 5.4f, 5.5f, Diving),
        new(Crab, Realistic, Yellow, 7.4f, 6, AlongBottom) { Length = 110 },
        new(Koi, Fancy, Purple, 7.2f, 6, AlongTop) { CaughtAfter = 3, PawHeading = 30 },
        new(Shrimp, Glowing, Blue, 10.6f, 6, Looping),
        new(Koi, Glowing, Yellow, 11.4f, 6, Rising) { Length = 160, CaughtAfter = 3.4f, PawHeading = -20, PawCoat = 1 },
        new(Koi, Trail, Orange, 12.8f, 5, Returning) { Length = 135 },
        new(Koi, Glowing, Purple, 14.6f, 5.5f, Diving) { Length = 135 },
    ]);

    /// <summary>What only members get, for an owner who knows the game.</summary>
    public static PromoScript Showcase { get; } = new(9, [(0, BluePond)],
    [
        new(Crab, Cartoon, Red, 0, 8, AlongBottom) { Length = 100 },
        new(Shrimp, Realistic, Orange, 6.5f, 7, AlongTop) { Length = 115 },
        new(Koi, Glowing, Blue, 1.5f, 6, Returning) { Length = 110 },
        new(Koi, Fancy, Purple, 4.4f, 6.5f, Rising) { Length = 115 },
        new(Koi, Cartoon, Yellow, 4, 6, Looping) { Length = 100 },
        new(Shrimp, Cartoon, Purple, 2, 7, AlongTop) { Length = 105 },
        new(Koi, Trail, Orange, 7, 6, Returning) { Length = 105 },
    ]);
}
