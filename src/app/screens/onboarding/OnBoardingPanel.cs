namespace Pondpaw.App.Screens;

/// <summary>The numbers of the onboarding's panels. Analytics tells the panels apart by them.</summary>
public static class OnBoardingPanel
{
    /// <summary>A greeting that the flow does not pass through.</summary>
    public const int Welcome = 0;
    public const int Choice = 1;
    public const int PickForMe = 2;
    public const int Type = 3;
    public const int Style = 4;
    public const int Color = 5;
    public const int Speed = 6;
    public const int Final = 7;

    // The alternate animations of a step back. The opening choice only ever comes back, and does so by the first number.
    public const int LeaveBackwards = 1;
    public const int ComeBack = 2;
    public const int ChoiceComesBack = 1;
}
