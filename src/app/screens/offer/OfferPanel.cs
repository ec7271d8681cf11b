namespace Pondpaw.App.Screens;

/// <summary>The numbers of the membership offer's panels.</summary>
public static class OfferPanel
{
    public const int Promo = 0;
    public const int OwnerIntro = 1;
    public const int GuestIntro = 2;

    /// <summary>Joining with the address of an account that exists.</summary>
    public const int Subscription = 3;

    /// <summary>The form with a password of the owner's choosing.</summary>
    public const int FullForm = 4;
    public const int Waiting = 5;
    public const int ThankYou = 6;
    public const int OptInAlert = 7;
    public const int ShortForm = 8;

    // The alternate animations of the promo and the full form.
    internal const int SwipeAway = 1;
    internal const int SwipeBack = 3;
}
