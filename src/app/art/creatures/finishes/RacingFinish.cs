/*
 * Mixes layers of the coat's colours over one another, so the order decides what covers what: on
 * the body first the markings, then the light over them.
 */
using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>Sleek, polished lacquer with two white stripes from end to end.</summary>
internal sealed class RacingFinish(Coat coat) : Finish(coat)
{
    protected override Vector3 Body(in Texel texel)
    {
        Vector3 color = Main;
        if (texel.Tissue == Tissue.Limb)
        {
            // Distance and limit trade places here, so white covers the limb beyond 72% of its
            // length.
            color = Mix(color, White, texel.Within(0.72f * texel.Part.Length, texel.Point.Y));
        }
        else
        {
            // On a koi the stripes narrow with the body, so that they meet at its ends.
            float x = Math.Abs(texel.Point.X);
            float halfWidth = texel.Tissue == Tissue.Scales ? x + texel.Edge : Math.Min(texel.Part.Bounds.Right, 76);
            float fromStripe = Math.Abs(x - (0.27f * halfWidth));
            // Goes under the white and reaches 2.2 further, which leaves a dark border: for a half
            // width of 60, 11.2 against 9.
            color = Mix(color, Deep * 0.6f, texel.Within(fromStripe, (0.15f * halfWidth) + 2.2f));
            color = Mix(color, White, texel.Within(fromStripe, 0.15f * halfWidth));
            color = Mix(color, Deep, 0.6f * texel.Within(texel.Groove, 0.9f));
        }

        color = Mix(Lit(color, texel.Normal), Light, 0.55f * Ramp(0.5f, 0.15f, texel.Normal.Z));
        return Mix(color, White, 0.5f * Gloss(texel.Normal, 0.04f));
    }

    protected override Vector4 Fin(in Texel texel)
    {
        float reach = (texel.Point.Y - (0.25f * texel.Mirrored.X)) / texel.Part.Length;
        Vector3 color = Mix(Mix(Deep, Main, Ramp(0, 0.4f, reach)), Light, 0.45f * Ramp(1.6f, 0, texel.Ray(0.14f)));
        // The hem widens from -1, which keeps white off the root, to 8 at a reach of 0.85.
        return new(Mix(color, White, texel.Within(texel.Edge, 9 * Ramp(0.35f, 0.85f, reach) - 1)), 0.92f);
    }
}
