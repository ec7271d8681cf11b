namespace Pondpaw.App.Screens;

/// <summary>The owner's header over the welcome card.</summary>
public sealed class AddCatView : ProfileView
{
    /// <summary>The room that the guest notice has between the owner's frame and the card.</summary>
    public const float NoticeRoom = 104;

    public Widget GuestInfo = null!, imgPremium = null!, imgPremium2 = null!, rtPanelProfile = null!;
    public Label UserName1 = null!;

    public override void OpenView()
    {
        SetPremiumView();
        base.OpenView();
    }

    public void SetPremiumView()
    {
        UserName1.Text = string.IsNullOrEmpty(model.user.DisplayName) ? "Noname" : model.user.DisplayName;
        imgPremium.Active = imgPremium2.Active = model.user.IsMember;
        GuestInfo.Active = OwnerAccount.IsGuest;
        rtPanelProfile.LocalPosition = new(0, GuestInfo.Active ? 0 : -NoticeRoom, 0);
    }
}
