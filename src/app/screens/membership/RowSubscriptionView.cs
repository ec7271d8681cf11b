using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Screens;

/// <summary>The membership row of the older round-settings menu.</summary>
public sealed class RowSubscriptionView : Component
{
    public Widget SubscriptionRow = null!, goMember = null!, goNonMember = null!, goRestoreButton = null!, goMembershipText = null!;

    /// <summary>Set by the menu before each update.</summary>
    public GameModel model = null!;

    /// <summary>Builds a row. Put its <see cref="Component.Node"/> into the menu.</summary>
    /// <param name="join">What a non-member's buttons do. The club is free, so restoring a membership is joining again.</param>
    public static RowSubscriptionView Build(Action? join)
    {
        var view = new RowSubscriptionView();
        view.SubscriptionRow = new Row("Membership")
        {
            Spacing = 12,
            MinHeight = 56,
            Components = { view },
            Children =
            {
                (view.goMembershipText = new Label("Membership", TextStyles.Strong) { Grow = 1, Alignment = 0 }),
                (view.goMember = new Row { Spacing = 8, Children = { Badge.Member(), new Label("Club member", TextStyles.Strong) } }),
                (view.goRestoreButton = new LinkButton("Restore", join)),
                (view.goNonMember = new SecondaryButton("JOIN FOR FREE", join)),
            },
        };
        return view;
    }

    public void UpdatePremiumRow()
    {
        bool member = model.user.IsMember;
        (Node.Active, goMember.Active, goNonMember.Active) = (true, member, !member);
        goRestoreButton.Active = !member && World.Host.Device.Platform == PlatformKind.IOS && !OwnerAccount.IsGuest;
    }
}
