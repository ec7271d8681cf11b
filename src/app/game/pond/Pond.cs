/*
 * CreatePond lays out a game's obstacles and styling, ChangePond repeats only the styling, and End
 * clears obstacles and ripples and pauses. Touches of water and obstacles are passed on through
 * eClicked only while PondIsActive, which is false until UnPause is called. Obstacles and ripples
 * are listed from spawning to removal, and their signals are listened to for just as long.
 */
namespace Pondpaw.App.Gameplay;

/// <summary>The playing field: its floor, border, obstacles and ripples, and the points for touches that catch nothing.</summary>
public partial class Pond : Component
{
    /// <summary>The pond style that shows the border.</summary>
    public const int BorderStyle = 0;

    public const int EdgeVariants = 4;

    private const int MostObstacles = 2;

    public readonly Signal<int> eClicked = new();
    public readonly List<Node> listAvailableObstaclePos = [];
    public readonly List<Obstacle> listObstacle = [];
    public readonly List<Ripple> listRipple = [];

    public required Template obstacleMaster;
    public required Template rippleMaster;
    public required Node border;

    /// <summary>The border's pieces, corner by corner, <see cref="EdgeVariants"/> for each.</summary>
    public required IReadOnlyList<PondBorderEdge> listBorderEdge;

    public required Renderer basePondRen;
    public required Renderer waterRen;
    public required IReadOnlyList<Material> listPondMaterials;
    public required IReadOnlyList<Node> listObstaclePos;
    public Game? game;

    private bool ended;

    public Material basePondMaterial => basePondRen.Material;

    public Material waterMaterial => waterRen.Material;

    public bool PondIsActive { get; private set; }

    /// <summary>Sets the pond up for a new game, with new obstacles.</summary>
    public void CreatePond(int pondType, int pondColor)
    {
        DeleteObstacles();
        // Refilled for each game because CreateObstacle takes out the places it uses.
        listAvailableObstaclePos.Clear();
        listAvailableObstaclePos.AddRange(listObstaclePos);
        RandomizeObstacle();
        RandomizePond(pondType, pondColor);
        DeleteRipples();
    }

    /// <summary>Restyles the pond for a new round. The obstacles stay.</summary>
    public void ChangePond(int pondType, int pondColor) => RandomizePond(pondType, pondColor);

    public void Pause() => PondIsActive = false;

    public void UnPause() => PondIsActive = true;

    public void End()
    {
        // Only the first call has an effect.
        if (ended)
            return;

        Log.Info("end");
        DeleteObstacles();
        DeleteRipples();
        ended = true;
        Pause();
    }

    private void RandomizePond(int pondType, int pondColor)
    {
        // The colour indexes ByColor directly, so it must be from 0 to 7. MaterialFrom returns a
        // tinted copy, which leaves the listed materials as they were.
        basePondRen.Material = PondFloor.ByColor[pondColor].MaterialFrom(listPondMaterials);
        border.Active = pondType == BorderStyle;
        if (!border.Active)
            return;

        // Relies on the list's order: 16 pieces give four groups of 4, one for each corner, and
        // exactly one piece of each group is left active.
        foreach (PondBorderEdge[] corner in listBorderEdge.Chunk(EdgeVariants))
        {
            PondBorderEdge chosen = World.Random.Pick(corner);
            foreach (PondBorderEdge edge in corner)
                edge.Node.Active = edge == chosen;
        }
    }

    private void RandomizeObstacle()
    {
        // Gives one or two obstacles, or fewer if the free places run out.
        for (int left = 1 + World.Random.Index(MostObstacles); left > 0 && listAvailableObstaclePos.Count > 0; left--)
            CreateObstacle();
    }

    private void CreateObstacle()
    {
        Node anchor = World.Random.Pick(listAvailableObstaclePos);
        Obstacle obstacle = Node.Spawn(obstacleMaster, anchor.Position).Get<Obstacle>();
        obstacle.Anchor = anchor;
        Listen(obstacle.eClicked, OnObstacleClicked);
        obstacle.Spawn(World.Random.Index(obstacle.obstacleModels.Count));
        // A used place leaves the list, so two obstacles never share one.
        listAvailableObstaclePos.Remove(anchor);
        listObstacle.Add(obstacle);
    }

    private void DeleteObstacles()
    {
        foreach (Obstacle obstacle in listObstacle)
        {
            StopListening(obstacle.eClicked, OnObstacleClicked);
            obstacle.Kill();
        }

        // Cleared after the loop, since changing the list while it is enumerated would throw.
        listObstacle.Clear();
    }

    private void CreateRipple(Vector3 pos)
    {
        // A pond without a game still gets ripples; only a paused game holds them back.
        if (game is { paused: true })
            return;

        Ripple ripple = Node.Spawn(rippleMaster, pos, PondLayers.LaidFlat).Get<Ripple>();
        // The ripple raises eDead when its time is up, and DeleteRipple then unlists and destroys
        // it.
        Listen(ripple.eDead, DeleteRipple);
        listRipple.Add(ripple);
    }

    private void DeleteRipple(Ripple ripple)
    {
        StopListening(ripple.eDead, DeleteRipple);
        listRipple.Remove(ripple);
        ripple.Node.Destroy();
    }

    private void DeleteRipples()
    {
        // DeleteRipple shortens the list itself, so this takes the last one until none is left
        // instead of enumerating.
        while (listRipple.Count > 0)
            DeleteRipple(listRipple[^1]);
    }
}
