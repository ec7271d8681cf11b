namespace Pondpaw.App.Gameplay;

// Each finger is judged by what it went down on, so that it scores exactly once whatever the others are doing.
public partial class Pond
{
    private static readonly RunLocal<Signal<Vector3>> WaterTouched = new(() => new());

    private readonly List<Fish> caughtThisFrame = [];

    /// <summary>The raised <see cref="MyUtils.pointerOverObject"/> is about a finger that is known to be on something.</summary>
    private bool flagIsAccountedFor;

    /// <summary>Raised with the screen position of every touch of the water.</summary>
    public static Signal<Vector3> pClicked => WaterTouched.Value;

    public void OnObstacleClicked(int point) => SendWaterClicked(point);

    public void SendWaterClicked(int point)
    {
        if (PondIsActive)
            eClicked.Raise(point);
    }

    public void OnWaterClicked(Vector3 pos)
    {
        SendWaterClicked(Points.Water);
        CreateRipple(pos);
    }

    protected override void OnCreate()
    {
        // A control of an earlier screen may have raised the flag with no pond there to clear it.
        MyUtils.pointerOverObject = false;
        Listen(Fish.eClicked, (fish, _) => caughtThisFrame.Add(fish));
    }

    protected override void OnFrame()
    {
        flagIsAccountedFor = MyUtils.pointerOverObject && (flagIsAccountedFor || AnyFingerIsOnAnObject());

        IReadOnlyList<Pointer> released = World.Input.Released;
        for (int i = 0; i < released.Count; i++)
            OnPointerUp(released[i]);
        caughtThisFrame.Clear();
    }

    protected virtual void OnPointerUp(Pointer pointer)
    {
        bool taken = IsOnAnObject(pointer) || (MyUtils.pointerOverObject && !flagIsAccountedFor);
        MyUtils.pointerOverObject = flagIsAccountedFor = false;
        if (taken || MyUtils.isMenuActive || !PondIsActive)
            return;

        var screenPoint = new Vector3(pointer.Position, 0);
        Vector3 onWater = MyUtils.GetWorldCoordFromScreen(PondLayers.RippleDepth, screenPoint);

        // A catch has had its points and only stirs the water. A creature that was past catching counts as water.
        if (pointer.Target?.FindAbove<Fish>() is { } fish && caughtThisFrame.Remove(fish))
            CreateRipple(onWater);
        else
            OnWaterClicked(onWater);
        pClicked.Raise(screenPoint);
        SoundManager.instance.Play(SoundManager.SoundType.WaterSplash);
    }

    /// <summary>True for a finger on a control or an obstacle.</summary>
    private static bool IsOnAnObject(Pointer pointer) => pointer.Target is { } target && target.FindAbove<FishBase>() is null;

    private bool AnyFingerIsOnAnObject() => World.Input.Held.Concat(World.Input.Released).Any(IsOnAnObject);
}
