namespace Pondpaw.App.Gameplay;

/// <summary>The level surfaces that turn screen points into points of the pond.</summary>
public static class PondLayers
{
    public const string FishDepth = "FishDepth";
    public const string RippleDepth = "RippleDepth";
    public const string ParticleDepth = "ParticleDepth";

    /// <summary>The rotation that lays an upright sheet on the water.</summary>
    public static readonly Vector3 LaidFlat = new(90, 0, 0);
}
