namespace Pondpaw.App.Screens;

/// <summary>The onboarding's button to the membership offer. It enters itself in the view's lists, which hide it from members.</summary>
internal sealed class ClubInvitation : InvitationTile
{
    /// <param name="gain">What joining gives on this panel.</param>
    public ClubInvitation(OnBoardingView view, string gain, Action clicked)
        : base("Join the club", Badge.Member(42), gain, clicked)
    {
        view.ButtonPremium.Add(this);
        view.TextPremium.Add(AddPromise("Join the club for free"));
        view.TextPremiumPromo.Add(AddPromise("Join for free and keep your trial's styles"));
    }
}
