namespace Pondpaw.Engine;

/// <summary>One particle as it was born, and its age. Where it is now follows from those, so nothing is integrated.</summary>
/// <param name="Velocity">Its picture points along this, unless it spins.</param>
/// <param name="Spin">Radians a second.</param>
public readonly record struct Particle(Vector2 Origin, Vector2 Velocity, float Size, float Spin, float Lifetime, float Age)
{
    public Vector2 Position => Origin + (Velocity * Age);

    /// <summary>The same particle in another space, which may be turned, moved and evenly scaled.</summary>
    public Particle Transformed(Matrix3x2 matrix) => this with
    {
        Origin = Vector2.Transform(Origin, matrix),
        Velocity = Vector2.TransformNormal(Velocity, matrix),
        Size = Size * MathF.Sqrt(Math.Abs(matrix.GetDeterminant())),
    };
}
