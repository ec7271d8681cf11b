namespace Pondpaw.App.Core;

/// <summary>Plays the grid of frames in its renderer's texture, row by row from the top, each time it becomes active.</summary>
public sealed class AnimateSpriteSheet : Component
{
    public readonly Signal<AnimateSpriteSheet> DispatchEndOfAnimation = new();

    public int Columns = 5;
    public int Rows = 5;
    public float FramesPerSecond = 10;
    public bool RunOnce = true;

    /// <summary>Skips three columns after each frame shown.</summary>
    public bool doubleSpeed;

    /// <summary>The columns skipped after each frame shown.</summary>
    public int intDoubleSpeed;
    public string textureChannel = Material.MainTexture;

    private Routine? run;

    /// <summary>The frames shown in this pass.</summary>
    public int frame { get; private set; }

    public float RunTimeInSeconds => Columns * Rows / FramesPerSecond;

    // A renderer's material is its own copy, so other users of the same sheet keep their frame.
    private Material materialCopy => Node.Get<Renderer>().Material;

    protected override void OnCreate()
    {
        if (doubleSpeed)
            intDoubleSpeed = 3;
        materialCopy.SetTextureScale(textureChannel, new(1f / Columns, 1f / Rows));
    }

    protected override void OnActivate() => run = StartRoutine(UpdateTiling());

    protected override void OnDeactivate() => run?.Stop();

    private IEnumerable<Wait> UpdateTiling()
    {
        do
        {
            frame = 0;
            for (int row = Rows - 1; row >= 0; row--)
            {
                for (int column = 0; column < Columns; column += intDoubleSpeed + 1)
                {
                    materialCopy.SetTextureOffset(textureChannel, new((float)column / Columns, (float)row / Rows));
                    frame++;
                    yield return Wait.Seconds(1 / FramesPerSecond);
                }
            }

            DispatchEndOfAnimation.Raise(this);
        }
        while (!RunOnce && frame > 0);
    }
}
