namespace Pondpaw.App.Screens;

/// <summary>Tells a guest what joining gives.</summary>
public sealed class GuestNotice : InvitationTile
{
    public GuestNotice(Action join)
        : base("Join for free", Badge.Member(42), "You are playing as a guest", join) =>
        AddPromise("Join for free and unlock everything");
}
