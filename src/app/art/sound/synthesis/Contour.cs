namespace Pondpaw.App.Art;

/// <summary>How a pitch or a level moves during a sound: a smooth line through points whose places run from 0 to 1.</summary>
internal sealed class Contour(params (double At, double Value)[] points)
{
    public double this[double at]
    {
        get
        {
            int next = 1;
            while (next < points.Length - 1 && points[next].At < at)
                next++;

            var (from, to) = (points[next - 1], points[next]);
            return double.Lerp(from.Value, to.Value, Envelope.Rise(at - from.At, to.At - from.At));
        }
    }
}
