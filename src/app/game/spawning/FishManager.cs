namespace Pondpaw.App.Gameplay;

/// <summary>Keeps the chosen number of creatures in the pond for one round, and reports each tap on one of them.</summary>
/// <param name="fishMaster">The template of a creature's wrapper.</param>
public sealed class FishManager(Template fishMaster, Template fishPatternMaster, Template particleManMaster) : Component
{
    private const float timeCreateFishInterval = 2;
    private const int DepthLevels = 10;
    private const float TopLevel = -1;
    private const float LevelSpacing = 0.1f;
    private const float CrabLevel = -0.5f;

    /// <summary>A creature was tapped: the points and its wrapper.</summary>
    public readonly Signal<int, Fish> eKilled = new();

    public GameModel? model;
    public int fType;
    public int fColor;
    public int fMove;
    public int fSpeed;
    public int fSize;
    public int fStyle;

    /// <summary>The number of creatures to keep; with 0, only <see cref="CreateFish"/> spawns.</summary>
    public int fNumFish;

    private readonly List<Fish> listFish = [];

    // The heights not in use. With one each, two creatures never flicker through one another.
    private readonly List<float> listElevation = [.. Enumerable.Range(0, DepthLevels).Select(level => TopLevel - (level * LevelSpacing))];
    private double timeLastCreateFish = double.NegativeInfinity;
    private bool isActive = true;
    private FishPattern fishPattern = null!;
    private Node particleMan = null!;

    /// <summary>The creatures of this round that have not died yet, oldest first.</summary>
    public IReadOnlyList<Fish> Creatures => listFish;

    /// <param name="numFish">The number itself, not its option's index.</param>
    public void CreateFishMan(int type, int color, int move, int speed, int numFish, int size, int style) =>
        (fType, fColor, fMove, fSpeed, fNumFish, fSize, fStyle) = (type, color, move, speed, numFish, size, style);

    /// <summary>Spawns one creature at once, just out of sight and facing the middle of the pond.</summary>
    public Fish CreateFish()
    {
        int edge = World.Random.Index(SpawnEdges.Count);
        float fishElevation = TakeElevation();
        Vector3 place = SpawnEdges.PointOutside(edge, World.Random) with { Y = fType == CreatureType.Crab ? CrabLevel : fishElevation };
        int color = fColor == CreatureColor.Mixed ? World.Random.Index(CreatureColor.Mixed) : fColor;

        // Not a child of the spawner: the creature outlives it while it fades.
        Fish fish = World.Scenes.Current.Spawn(fishMaster, Vector3.Zero).Get<Fish>();
        fish.InitFish(fType, fStyle, color, fSize, fMove, fSpeed, fishPattern, edge, place, Angles.YawOf(-place));
        listFish.Add(fish);
        return fish;
    }

    /// <summary>Does nothing: the creatures swim on behind a panel.</summary>
    public void Pause()
    {
    }

    /// <inheritdoc cref="Pause"/>
    public void UnPause()
    {
    }

    /// <summary>Ends the round: every creature fades away and no more are spawned.</summary>
    public void End()
    {
        listFish.ForEach(fish => fish.Kill());
        listFish.Clear();
        isActive = false;
        fishPattern.Node.Destroy();
        particleMan.Destroy();
    }

    protected override void OnCreate()
    {
        Listen(Fish.eClicked, OnClicked);
        Listen(Fish.eDead, OnFishDead);
        fishPattern = World.Scenes.Current.Spawn(fishPatternMaster, new(0, PondSurface.Height, 0)).Get<FishPattern>();
        particleMan = World.Scenes.Current.Spawn(particleManMaster, Vector3.Zero);
        World.Host.Window.TargetFrameRate = 60;
    }

    protected override void OnFrame()
    {
        if (!isActive || listFish.Count >= fNumFish || World.Time.Now <= timeLastCreateFish + timeCreateFishInterval)
            return;

        CreateFish();
        timeLastCreateFish = World.Time.Now;
    }

    private float TakeElevation()
    {
        if (listElevation.Count == 0)
            return TopLevel;

        float level = World.Random.Pick(listElevation);
        listElevation.Remove(level);
        return level;
    }

    private void OnClicked(Fish fish, int point) => eKilled.Raise(point, fish);

    private void OnFishDead(Fish fish, int point)
    {
        listElevation.Add(fish.fishBase.Node.Position.Y);
        listFish.Remove(fish);
    }
}
