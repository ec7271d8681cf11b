using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A creature being put together for one draw. Parts cover those that were added before them.</summary>
/// <param name="flash">How far the skin's lit copy shows over its plain one.</param>
internal readonly struct Figure(Mesh mesh, CreatureSkin skin, float opacity, float flash)
{
    /// <summary>Leaves the feelers out, which are too thin and too restless for a shadow.</summary>
    public bool BulkOnly { get; init; }

    public Physique Physique { get; } = Physique.Of(skin.Coat.Look);

    public void Add(BodyPart part, Matrix3x2 place) => Add(part, new Rigid(place));

    /// <summary>Bends a part along a spine, starting at a distance along it.</summary>
    public void Add(BodyPart part, in Spine spine, float from = 0, float widen = 1, float stretch = 1) =>
        Add(part, new Bent(spine, from, widen, stretch));

    private void Add<TPlacement>(BodyPart part, in TPlacement placement)
        where TPlacement : struct, IPlacement
    {
        if (BulkOnly && part.Tissue == Tissue.Feeler)
            return;

        SkinPatch patch = skin.Patches[part];
        float lit = part.Tissue is Tissue.Feeler or Tissue.Eye ? 0 : flash;
        if (lit < 1)
            patch.AddTo(mesh, placement, White(opacity));
        if (lit > 0)
            patch.AddTo(mesh, placement, White(opacity * lit), skin.LitOffset);
    }

    private static SKColor White(float alpha) => SKColors.White.WithAlpha((byte)(255 * Math.Clamp(alpha, 0, 1)));
}
