/*
 * Prepares a running game and an owner for tests of the premium offer, and records what the offer
 * reports. The constructor starts the run, attaches a bare opener and, unless the panel is for a
 * new user, creates an account and copies it into GameData. Open adds the callback's results to
 * Outcomes; AwaitEnd checks that list and empties it, so it belongs between two openings. Accounts
 * and CrmOwners are read from the run's files, not from memory.
 */
using System.Text.Json.Nodes;
using Pondpaw.App.Screens;
using static Pondpaw.App.Screens.PopPremiumModel;

namespace Pondpaw.Tests.Screens;

/// <summary>A game with no screen but an opener of the offer, and an owner who suits the panel type.</summary>
internal sealed class OfferRig : IDisposable
{
    private readonly int panelType;

    public OfferRig(int panelType, params (string Key, string Value)[] settings)
    {
        this.panelType = panelType;
        Run = new GameRun(settings).StartIdle();
        Opener = Run.Attach(new BaseView());
        if (panelType == PANEL_USER_NEW)
            return;

        RegStruct account = panelType == PANEL_USER_GUEST ? Run.SignInAsGuest() : Run.SignUpOwner();
        // The id and token come from the backend's user, not from the sign-in answer; AddCat needs
        // both.
        User stored = Run.AskUser((backend, then) => backend.GetUser(then, ""))!;
        (Owner.DisplayName, Owner.Email, Owner.LoginProvider) = (account.DisplayName, account.Email, account.LoginProvider);
        (Owner.userId, Owner.userToken) = (stored.userId, stored.userToken);
        GameData.Instance.SaveUser();
    }

    public static User Owner => GameData.Instance.user;

    public GameRun Run { get; }

    public Component Opener { get; }

    public List<(int State, string Remark)> Outcomes { get; } = [];

    public PopPremiumView View => Run.Get<PopPremiumView>();

    public JsonArray Accounts => Stored("accounts.json", "Accounts");

    public JsonArray CrmOwners => Stored("crm.json", "Owners");

    public PopPremiumScreen Open(bool skipIntro = false, int? asType = null) =>
        PopPremiumScreen.Open(Opener, asType ?? panelType, (state, remark) => Outcomes.Add((state, remark)), skipIntro);

    /// <summary>Opens the offer and sends the form that its panel type has.</summary>
    public void Submit()
    {
        Open();
        Run.Tap(panelType == PANEL_USER_NEW ? "SIGN UP FOR FREE" : "JOIN FOR FREE");
        // For this type the first tap leads to a form that already holds the account's address, so
        // one more tap sends it.
        if (panelType == PANEL_USER_OLD)
            SubmitAgain();
        else
            Run.SubmitShortForm();
    }

    public void SubmitAgain() => Run.Tap(panelType == PANEL_USER_OLD ? "JOIN THE CLUB" : "SIGN UP FOR FREE");

    public void AwaitThanks() => Run.Until(() => Run.Shows("Welcome to the club"));

    /// <summary>Gives the one outcome, once the offer has gone without a trace.</summary>
    public (int State, string Remark) AwaitEnd()
    {
        Run.Until(() => Outcomes.Count > 0);
        // The report may come before the offer has left the scene. The extra time also lets a late
        // second outcome show up and fail Assert.Single.
        Run.Advance(1.5);
        Assert.Equal([Opener], Opener.Node.Components);
        Assert.Empty(Run.Texts);
        Assert.Null(Run.World.Input.HitTest(new(20, 20)));
        (int, string) outcome = Assert.Single(Outcomes);
        Outcomes.Clear();
        return outcome;
    }

    public void AddCat(string name) => GameData.Instance.cats.Add(
        Run.AskCats<Cat?>((backend, then) => backend.AddCat(Owner.userId, Owner.userToken, new() { Name = name }, then))!);

    public void Dispose() => Run.Dispose();

    /// <summary>
    /// A file that does not exist yet counts as an empty list.
    /// </summary>
    private JsonArray Stored(string file, string list) =>
        Run.Host.Files.Read(file) is { } json ? JsonNode.Parse(json)![list]!.AsArray() : [];
}
