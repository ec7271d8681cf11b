namespace Pondpaw.App.Screens;

/// <summary>What lies under the offer while nobody is signed in. It has no controls of its own.</summary>
public sealed class MembershipView : BaseView;
