using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>
/// Paints the floor, the depth of the water and the light moving through it in one opaque pass. The backdrop and every
/// floor share this one program, so no change of floor has to compile another.
/// </summary>
internal sealed class WaterShader : IDisposable
{
    private const float CausticsUnits = 5;

    private const string Source = """
        uniform shader bed, light;
        uniform float3 lit, deep, glow, shares;
        uniform float4 sun, swell, texels;

        half4 main(float2 p) {
            // Two long waves, each from -1 to 1. They bend the view of the floor and gather the light into patches.
            float2 wave = fract(float2(dot(p, float2(0.17, 0.29)), dot(p, float2(0.23, -0.13))) + swell.xy) * 2 - 1;
            wave *= 4 - 4 * abs(wave);

            float2 fromSun = p * sun.xy - sun.zw;
            float depth = min(dot(fromSun, fromSun), 1);
            depth *= 1.5 - 0.5 * depth * depth;

            float3 stones = (bed.eval((p + 0.03 * wave) * texels.x).rgb * 2 - 1) * texels.z + 1;
            float net = dot(light.eval((p + 0.13 * wave.yx) * texels.y + swell.zw).rgb, shares);
            net *= (0.72 + 0.28 * wave.x * wave.y) * (1 - 0.8 * depth);
            return half4((mix(lit, deep, depth) + glow * net) * stones, 1);
        }
        """;

    private static readonly SKRuntimeEffect Effect =
        SKRuntimeEffect.CreateShader(Source, out string errors) ?? throw new InvalidOperationException(errors);

    // Stands in for a texture that is still baking. Any texture of the same kind keeps the program the same.
    private static readonly SKShader Blank = Raster.Tiled(Raster.Square(2, (_, _) => new(0.5f, 0.5f, 0.5f, 1)));

    private readonly SKRuntimeEffectUniforms uniforms = new(Effect);
    private readonly SKRuntimeEffectChildren textures = new(Effect);
    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The width of one tile of the bed in the units drawn in.</summary>
    public float BedUnits { get; set; } = PebbleBed.Units;

    /// <summary>Fills a view of <paramref name="size"/> around the origin.</summary>
    public void Draw(SKCanvas canvas, Vector2 size, WaterLook look, PebbleBed? bed, Caustics? caustics, double time)
    {
        (SKShader net, Vector3 shares) = caustics?.At(time) ?? (Blank, default);
        textures["bed"] = bed?.Tile ?? Blank;
        textures["light"] = net;

        float falloff = MathF.Sqrt(look.Falloff);
        Vector2 toView = 2 * falloff * Vector2.One / size;
        Set("lit", look.Lit.X, look.Lit.Y, look.Lit.Z);
        Set("deep", look.Deep.X, look.Deep.Y, look.Deep.Z);
        Set("glow", look.Glow.X, look.Glow.Y, look.Glow.Z);
        Set("shares", shares.X, shares.Y, shares.Z);
        Set("sun", toView.X, toView.Y, look.Sun.X * falloff, look.Sun.Y * falloff);
        Set("swell", Cycle(time, 7), Cycle(time, 11), Caustics.Side * Cycle(time, 170), Caustics.Side * Cycle(time, 110));
        Set("texels", (bed?.Side ?? 1) / BedUnits, Caustics.Side / CausticsUnits, look.Relief, 0);

        using SKShader shader = Effect.ToShader(uniforms, textures);
        paint.Shader = shader;
        canvas.DrawPaint(paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        uniforms.Dispose();
        textures.Dispose();
    }

    // Worked out in double precision, so that the water still moves smoothly after days of play.
    private static float Cycle(double time, double seconds) => (float)(time / seconds % 1);

    private void Set(string name, params ReadOnlySpan<float> values) => uniforms[name] = values;
}
