namespace Pondpaw.App.Screens;

/// <summary>Builds the membership screen, which is bare under the offer.</summary>
public static class MembershipLayout
{
    public static Widget Build() => new() { Components = { new MembershipView() } };
}
