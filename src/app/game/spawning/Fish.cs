namespace Pondpaw.App.Gameplay;

/// <summary>The wrapper around one creature: it builds and starts it, and relays its tap and its death to whoever listens.</summary>
/// <param name="masterFor">Gives the creature's template for a type and a style.</param>
public sealed class Fish(Func<int, int, Template> masterFor) : Component
{
    private static readonly RunLocal<Signal<Fish, int>> Clicked = new(() => new());
    private static readonly RunLocal<Signal<Fish, int>> Dead = new(() => new());

    public int fishType;

    /// <summary>The colour that the creature really has, so never Mixed.</summary>
    public int fishColor;
    public int fishSize;
    public int fishStyle;
    public int fishMove;
    public int fishSpeed;

    /// <summary>Any creature was tapped: its wrapper and the points.</summary>
    public static Signal<Fish, int> eClicked => Clicked.Value;

    /// <summary>Any creature has faded out: its wrapper and 0.</summary>
    public static Signal<Fish, int> eDead => Dead.Value;

    /// <summary>The creature itself. It is the one that moves; the wrapper stays at the origin.</summary>
    public FishBase fishBase { get; private set; } = null!;

    /// <param name="fShape">The size option.</param>
    /// <param name="startingPos">The number of the screen edge that the creature comes in from.</param>
    /// <param name="startRot">Its heading in degrees.</param>
    public void InitFish(
        int fType, int fStyle, int fColor, int fShape, int fMove, int fSpeed,
        FishPattern fishPattern, int startingPos, Vector3 createPos, float startRot)
    {
        (fishType, fishColor, fishSize, fishStyle, fishMove, fishSpeed) = (fType, fColor, fShape, fStyle, fMove, fSpeed);
        fishBase = Node.Spawn(masterFor(fType, fStyle), createPos, new(0, startRot, 0)).Get<FishBase>();
        Listen(fishBase.eClicked, OnAquanimClicked);
        Listen(fishBase.eDead, OnAquanimDead);
        fishBase.InitFish(fType, fColor, fShape, fStyle);
        fishBase.InitNavigation(fishPattern, startingPos, fMove, fSpeed);
    }

    public void Kill() => fishBase.Kill();

    private void OnAquanimClicked(FishBase creature, int point) => eClicked.Raise(this, point);

    private void OnAquanimDead(FishBase creature, int point)
    {
        StopListening(creature.eClicked, OnAquanimClicked);
        StopListening(creature.eDead, OnAquanimDead);
        Node.Destroy();
        eDead.Raise(this, 0);
    }
}
