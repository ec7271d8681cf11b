namespace Pondpaw.App.Screens;

/// <summary>Reports the end of the intro animation.</summary>
public sealed class SplashAnim : Component
{
    public readonly Signal eSplashAnimationFinished = new();

    public void SplashAnimationFinished() => eSplashAnimationFinished.Raise();
}
