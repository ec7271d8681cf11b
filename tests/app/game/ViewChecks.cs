/*
 * Compares a point's X and Z with half the camera's view size, ignoring its height.
 */
namespace Pondpaw.Tests.Gameplay;

internal static class ViewChecks
{
    public static bool IsInView(this Driver run, Vector3 point)
    {
        Vector2 half = run.World.Camera.ViewSize / 2;
        return Math.Abs(point.X) < half.X && Math.Abs(point.Z) < half.Y;
    }
}
