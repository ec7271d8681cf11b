namespace Pondpaw.App.Gameplay;

/// <summary>Something in the pond that creatures hide under and that is worth a few points to touch.</summary>
public sealed class Obstacle : Component, IClickable
{
    public readonly Signal<int> eClicked = new();

    public required IReadOnlyList<Template> obstacleModels;

    /// <summary>The place that the obstacle keeps to when the window changes shape.</summary>
    public Node? Anchor { get; set; }

    /// <summary>Takes on a model. An unknown number gives the first.</summary>
    public void Spawn(int type) =>
        Node.Spawn(obstacleModels.ElementAtOrDefault(type) ?? obstacleModels[0], Node.Position, PondLayers.LaidFlat);

    public void Clicked()
    {
        MyUtils.pointerOverObject = true;
        eClicked.Raise(Points.Obstacle);
    }

    public void Kill() => Node.Destroy();

    void IClickable.OnClick(Pointer pointer) => Clicked();

    protected override void OnAfterFrame()
    {
        if (Anchor is not null && Anchor.Position != Node.Position)
            Node.Position = Anchor.Position;
    }
}
