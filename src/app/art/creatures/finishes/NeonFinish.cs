using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>A creature of the deep sea: dark inside, with a burning edge, a shining skeleton and rows of lights.</summary>
internal sealed class NeonFinish(Coat coat) : Finish(coat)
{
    public override float ContourWidth => 2;

    protected override Vector4 Contour(in Texel texel) => new(Main, 1);

    protected override Vector3 Body(in Texel texel)
    {
        float line = Math.Min(Math.Abs(texel.Edge - 1.5f), texel.Groove + 0.6f);
        if (texel.Tissue == Tissue.Scales)
            line = Math.Min(line, Skeleton(texel));
        else if (texel.Tissue == Tissue.Shell)
            line = Math.Min(line, Lights(texel));
        return Shine(texel, Mix(Deep * 0.8f, Main, Ramp(1, 0.3f, texel.Normal.Z)), line);
    }

    protected override Vector4 Fin(in Texel texel)
    {
        float line = Math.Min(Math.Abs(texel.Edge - 1), texel.Ray(0.24f) + 1.1f);
        return new(Shine(texel, Mix(Deep, Main, 0.3f), line), 0.7f + (0.3f * Ramp(6, 1, line)));
    }

    protected override Vector3 Feeler(in Texel texel) => Light;

    protected override Vector3 Eye(in Texel texel, Vector2 at) => Mix(White, Main, Ramp(0.5f, 1, at.Length()));

    // The distance to a backbone with swept-back ribs.
    private static float Skeleton(in Texel texel)
    {
        (float x, float y) = (Math.Abs(texel.Point.X), texel.Point.Y);
        float rib = Repeat(y - (x * x / 60) - (0.3f * x), 27) * 0.8f + 0.7f + Math.Max(0, 17 - texel.Edge);
        return Math.Min(x, rib) + Math.Max(0, 100 - y + (0.5f * x));
    }

    // The distance to the nearest of a grid of dots, which shrink away near edges and grooves.
    private static float Lights(in Texel texel)
    {
        float row = MathF.Round(texel.Point.Y / 19);
        float toDot = new Vector2(Repeat(texel.Point.X + (row * 12), 24), texel.Point.Y - (row * 19)).Length();
        return toDot - 1.4f + (9 * Ramp(12, 4, Math.Min(texel.Edge, texel.Groove + 2)));
    }

    private Vector3 Shine(in Texel texel, Vector3 ground, float line) =>
        Mix(Mix(ground, Main, MathF.Exp(-Math.Max(0, line - 2) / 3.5f)), Mix(Main, White, 0.8f), texel.Within(line, 2));
}
