namespace Pondpaw.App.Gameplay;

/// <summary>Sits on a creature's animated model and tells the creature when its jump has ended.</summary>
public sealed class FishModel : Component
{
    /// <summary>None on a model that is shown without a behaviour.</summary>
    public FishBase? fishParent;

    public void JumpFinished() => fishParent?.OnJumpFinished();

    protected override void OnCreate() => fishParent = Node.FindAbove<FishBase>();
}
