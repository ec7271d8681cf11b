namespace Pondpaw.App.Screens;

/// <summary>Runs the title animation between the events on its first and its last frame.</summary>
public sealed class TitlingCompo : Component
{
    public readonly Signal eEndAnim = new();

    private Animator anim => Node.Get<Animator>();

    public void BeginAnim() => anim.Speed = 1;

    public void EndAnim()
    {
        anim.Speed = 0;
        eEndAnim.Raise();
    }

    protected override void OnCreate() => anim.Speed = 0;
}
