namespace Pondpaw.Engine;

/// <summary>Headings on the x–z plane in degrees: 0 faces +z and 90 faces +x.</summary>
public static class Angles
{
    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees - (360 * MathF.Floor(degrees / 360));
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The shortest turn between two headings, in [-180, 180); positive is to the right.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180) - 180;

    public static float YawOf(Vector3 direction) => Wrap(float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)));

    public static Vector3 Direction(float yaw)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new(sin, 0, cos);
    }
}
