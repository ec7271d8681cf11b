namespace Pondpaw.App.Screens;

public static class MembershipLayout
{
    public static Widget Build() => new() { Components = { new MembershipView() } };
}
