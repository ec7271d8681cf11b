namespace Pondpaw.App.Core;

/// <summary>Slides a panel up or down while the control it is on has the keyboard, to keep that clear of an on-screen one.</summary>
public sealed class ComponentSelectedSlide(Widget target, Vector2 targetPos) : Component
{
    private Vector2 initialPos;

    protected override void OnFirstFrame()
    {
        initialPos = target.AnchoredPosition;
        Listen(Node.Get<Control>().FocusChanged, Slide);
    }

    private void Slide(bool selected) =>
        target.MoveTo(target.LocalPosition with { Y = selected ? targetPos.Y : initialPos.Y }, 0.3f).Eased(Ease.OutQuart);
}
