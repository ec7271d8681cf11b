namespace Pondpaw.Tests.Support;

/// <summary>Ways through the membership offer.</summary>
public static class JoinSteps
{
    /// <summary>Fills in the short form and sends it with Enter.</summary>
    public static void SubmitShortForm(this GameRun run, string email = GameRun.OwnerEmail)
    {
        run.FillNames();
        run.Fill("Email", email);
        run.Hit(Key.Enter);
    }

    /// <summary>From the promo to the tap that leads on to the first cat's profile.</summary>
    public static void JoinFromPromo(this GameRun run, string email = GameRun.OwnerEmail)
    {
        run.Tap("SIGN UP FOR FREE");
        run.SubmitShortForm(email);
        run.Tap("ADD YOUR CAT");
    }

    /// <summary>From a guest's offer, with or without its introduction, to the tap that closes it.</summary>
    public static void JoinAsGuest(this GameRun run, string email = GameRun.OwnerEmail)
    {
        run.Until(() => run.CanReach("No thanks") || run.CanReach("First name"));
        if (!run.CanReach("First name"))
            run.Tap("JOIN FOR FREE");
        run.SubmitShortForm(email);
        run.LeaveThankYou();
    }

    /// <summary>From the offer to an owner with an account, to the tap that closes it.</summary>
    public static void JoinWithAccount(this GameRun run)
    {
        run.Tap("JOIN FOR FREE");
        run.Tap("JOIN THE CLUB");
        run.LeaveThankYou();
    }

    /// <summary>From the promo to the tap that leads on to the sign-in screen.</summary>
    public static void DeclinePromo(this GameRun run) => run.Tap("No thanks, take me to sign-in");

    private static void LeaveThankYou(this GameRun run)
    {
        run.See("Welcome to the club");
        run.Tap("PLAY");
    }
}
