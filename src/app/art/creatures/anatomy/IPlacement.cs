namespace Pondpaw.App.Art;

/// <summary>Says where each cross-section of a part goes.</summary>
internal interface IPlacement
{
    /// <summary>Takes the points (x, 0) to where the part's points (x, <paramref name="y"/>) belong.</summary>
    Matrix3x2 Section(float y);
}

internal readonly struct Rigid(Matrix3x2 place) : IPlacement
{
    public Matrix3x2 Section(float y) => Matrix3x2.CreateTranslation(0, y) * place;
}

internal readonly struct Bent(in Spine spine, float from, float widen = 1, float stretch = 1) : IPlacement
{
    private readonly Spine spine = spine;

    public Matrix3x2 Section(float y) => Matrix3x2.CreateScale(widen, 1) * spine.At(from + (y * stretch));
}
