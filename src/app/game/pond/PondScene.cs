using Pondpaw.App.Art;

namespace Pondpaw.App.Gameplay;

/// <summary>The templates of the pond and of the catch effects.</summary>
public static class PondScene
{
    private const float FloorHeight = -3;
    private const float FishHeight = -1;
    private const float RippleHeight = -0.1f;
    private const float WaterHeight = -0.05f;
    private const float BorderHeight = 0.1f;
    private const float ParticleHeight = 0.5f;

    // Room for the largest obstacle beside the border.
    private const float AnchorMargin = 1.35f;

    // None is in a top corner, where the game's controls are, and no two are close enough for obstacles to touch.
    private static readonly Vector2[] AnchorPlaces =
        [new(-1, -0.95f), new(0.02f, -1), new(1, -0.9f), new(-0.95f, 0.15f), new(0.95f, 0.2f), new(0, 0.75f)];

    /// <summary>The pond with its depth layers. Until a round styles it, it is open blue water over pebbles.</summary>
    public static Node Pond()
    {
        var floor = new FloorRenderer { Material = PondFloor.ByColor[0].MaterialFrom(PondArt.FloorMaterials) };
        var water = new SurfaceRenderer();
        Node border = Level("Border", BorderHeight);
        border.Active = false;
        foreach (PondBorder.borderPosition corner in Enum.GetValues<PondBorder.borderPosition>())
            border.Add(BorderCorner(corner));

        var pond = new Node("Pond")
        {
            Children =
            {
                DepthLayer(PondLayers.FishDepth, FishHeight),
                DepthLayer(PondLayers.RippleDepth, RippleHeight),
                DepthLayer(PondLayers.ParticleDepth, ParticleHeight),
                Level("Floor", FloorHeight).With(floor),
                Level("Water", WaterHeight).With(water),
                border,
            },
        };
        return pond.With(new Pond
        {
            obstacleMaster = Obstacle,
            rippleMaster = () => new Node("Ripple").With(new Ripple(), new RippleRenderer()),
            border = border,
            listBorderEdge = [.. border.AllBelow<PondBorderEdge>()],
            basePondRen = floor,
            waterRen = water,
            listPondMaterials = PondArt.FloorMaterials,
            listObstaclePos = [.. AnchorPlaces.Select(place => pond.Add(new Node("Anchor").With(new ViewAnchor(place, AnchorMargin))))],
        });
    }

    /// <summary>The tap-burst manager of one round.</summary>
    public static Node ParticleMan() => new Node("ParticleMan").With(new ParticleMan
    {
        splashMaster = () => new Node("Splash").With(new SplashRenderer()),
        parentParticleMaster = () => new Node("Burst").With(new ParentParticle()),
        particle1Master = () => new Node("Spark").With(new ParticleFishClick(), new SmoothMotion(), new SparkRenderer()),
    });

    private static Node Level(string name, float height) => new(name) { LocalPosition = new(0, height, 0) };

    private static Node DepthLayer(string layer, float height) => Level(layer, height).With(new PlaneCollider { Layer = layer });

    private static Node BorderCorner(PondBorder.borderPosition corner)
    {
        Node node = new Node(corner.ToString()).With(new PondBorder { position = corner });
        for (int variant = 0; variant < Gameplay.Pond.EdgeVariants; variant++)
            node.Add(new Node($"Edge{variant}") { Active = variant == 0 }.With(new BorderRenderer(corner, variant), new PondBorderEdge()));
        return node;
    }

    private static Node Obstacle() => new Node("Obstacle")
        .With(new Obstacle { obstacleModels = [.. ObstacleArt.All.Select(art => (Template)(() => ObstacleModel(art)))] });

    private static Node ObstacleModel(ObstacleArt art)
    {
        // The model is a sheet that gets laid flat, while hit areas lie level: their node undoes that turn.
        var hitAreas = new Node("HitAreas") { LocalEulerAngles = -PondLayers.LaidFlat };
        foreach ((Vector2 start, Vector2 end, float radius) in art.Outline)
            hitAreas.Attach(new CapsuleCollider { Start = start, End = end, Radius = radius });
        return new Node(art.Name) { Children = { hitAreas } }.With(new ObstacleRenderer(art), new ObstacleMesh());
    }
}
