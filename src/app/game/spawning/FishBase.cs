namespace Pondpaw.App.Gameplay;

/// <summary>What the spawner knows of any creature: how to start it, and how it reports a tap and its death.</summary>
public class FishBase : PointerTrigger
{
    /// <summary>The name of the small hit area on a creature's centre.</summary>
    public const string COLIDER_CENTER = "ColC";

    /// <summary>The name of the hit area that covers the whole creature.</summary>
    public const string COLIDER_EDGE = "ColE";

    public readonly Signal<FishBase, int> eClicked = new();
    public readonly Signal<FishBase, int> eDead = new();

    public int aType;
    public int aColor;
    public int aSize;
    public int aStyle;
    public int aMove;
    public int aSpeed;

    public Animator animator { get; private set; } = null!;

    public virtual void InitFish(int cType, int cColor, int cSize, int cStyle) =>
        (aType, aColor, aSize, aStyle) = (cType, cColor, cSize, cStyle);

    public virtual void InitNavigation(FishPattern fp, int startPos, int cMove, int cSpeed) => (aMove, aSpeed) = (cMove, cSpeed);

    /// <summary>Makes the creature fade away without scoring.</summary>
    public virtual void Kill()
    {
    }

    public virtual void OnJumpFinished()
    {
    }

    public void SendClickEvent(int clickedPoint) => eClicked.Raise(this, clickedPoint);

    public void SendDeadEvent() => eDead.Raise(this, 0);

    protected override void OnCreate() => animator = Node.GetBelow<Animator>();
}
