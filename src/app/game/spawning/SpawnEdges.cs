namespace Pondpaw.App.Gameplay;

/// <summary>Where creatures come in. Top and bottom have two edge numbers each, so they are drawn twice as often as the sides.</summary>
internal static class SpawnEdges
{
    public const int Count = 6;

    private const float Outside = 1.5f;
    private const float ClearOfCorners = 1.75f;

    /// <summary>A random point beside an edge of the view as it is now; the window may have changed since the round began.</summary>
    public static Vector3 PointOutside(int edge, Dice dice)
    {
        Vector3 botLeftWorld = MyUtils.GetBotLeftWorld(PondLayers.FishDepth);
        Vector3 topRightWorld = MyUtils.GetTopRightWorld(PondLayers.FishDepth);
        Vector3 reach = ((topRightWorld - botLeftWorld) / 2) - new Vector3(ClearOfCorners);
        float along = dice.Range(-1, 1);
        return edge switch
        {
            0 => new(botLeftWorld.X - Outside, 0, along * reach.Z),
            1 or 2 => new(along * reach.X, 0, topRightWorld.Z + Outside),
            3 => new(topRightWorld.X + Outside, 0, along * reach.Z),
            _ => new(along * reach.X, 0, botLeftWorld.Z - Outside),
        };
    }
}
