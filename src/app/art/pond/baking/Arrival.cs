namespace Pondpaw.App.Art;

/// <summary>Fades in art whose bake was still under way when it was first drawn. Art that was ready shows at once.</summary>
internal struct Arrival
{
    private const float Seconds = 0.6f;

    private double? lastMissed;

    public float Opacity(bool ready)
    {
        double now = World.Current.Time.Now;
        if (!ready)
            lastMissed = now;
        return lastMissed is { } since ? Ease.InOutSine(Ease.Progress((float)(now - since), 0, Seconds)) : 1;
    }
}
