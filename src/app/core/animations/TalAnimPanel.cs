namespace Pondpaw.App.Core;

/// <summary>Starts the opening, closing or alternate animations of a set of objects together.</summary>
public sealed class TalAnimPanel : Component
{
    public IReadOnlyList<Node> AnimationChildren { get; init; } = [];

    public void Open() => Start(animation => animation is { IsOpeningAnimation: true, IsAlternateAnimation: false });

    public void Close() => Start(animation => animation is { IsOpeningAnimation: false, IsAlternateAnimation: false });

    public void Alter(int id) => Start(animation => animation.IsAlternateAnimation && animation.alternate == id);

    /// <summary>Starts every animation that is not an opening one, alternate or not.</summary>
    public void Exit() => Start(animation => !animation.IsOpeningAnimation);

    private void Start(Func<TalAnim, bool> wanted)
    {
        foreach (Node child in AnimationChildren)
        {
            TalAnim[] starting = [.. child.Components.OfType<TalAnim>().Where(animation => wanted(animation) && !animation.IsRedundant)];
            foreach (TalAnim animation in starting)
            {
                child.Active = true;
                animation.StartAnimation();
            }
        }
    }
}
