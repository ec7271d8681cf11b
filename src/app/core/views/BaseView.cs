namespace Pondpaw.App.Core;

/// <summary>The base of every screen's view and of the views on its sub-panels.</summary>
public class BaseView : Component
{
    public readonly Signal eOpenView = new();
    public readonly Signal eCloseView = new();

    public virtual void OpenView() => eOpenView.Raise();

    public virtual void CloseView() => eCloseView.Raise();

    /// <summary>Starts the opening animations on the view's own object.</summary>
    public void StartAnims() => StartAnimations(opening: true);

    /// <summary>Starts the other animations on the view's own object.</summary>
    public void CloseAnims() => StartAnimations(opening: false);

    private void StartAnimations(bool opening)
    {
        foreach (TalAnim animation in Node.Components.OfType<TalAnim>().Where(animation => animation.IsOpeningAnimation == opening))
            animation.StartAnimation();
    }
}
