namespace Pondpaw.App.Gameplay;

/// <summary>The material properties, besides the main colour, that body styles set and the creatures' renderers read.</summary>
public static class BodyProperties
{
    public const string SecondColor = "_Color2";
    public const string OutlineColor = "_FirstOutlineColor";
    public const string TintColor = ParticleRenderer.TintColor;
    public const string RimPower = "_RimPower";
    public const string RimColor = "_RimColor";
    public const string SpecularColor = "_SpecColor";
    public const string EmissionColor = "_EmissionColor";
    public const string BlinkAlpha = "_BlinkAlpha";
}
