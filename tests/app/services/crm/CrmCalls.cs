/*
 * Turns the callback style of CRMDatabase into methods that return a tuple of status and value.
 * Crm starts the call and steps the run until the callback has fired; the other methods each wrap
 * one operation and fix its value type.
 */
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Services;

internal static class CrmCalls
{
    /// <summary>Runs a CRM call to its end, and checks that it answers exactly once and not inside the call.</summary>
    public static (string Status, T? Value) Crm<T>(this GameRun run, Action<CRMDatabase, Action<string, T?>> call)
    {
        // A list and not a single variable, so that a second answer is counted and not just
        // written over the first.
        List<(string, T?)> answers = [];
        call(CRMDatabase.Instance, (status, value) => answers.Add((status, value)));
        Assert.Empty(answers);
        run.Until(() => answers.Count > 0);
        // Five more steps give a duplicate answer time to arrive, which Assert.Single would then
        // reject.
        run.Step(5);
        return Assert.Single(answers);
    }

    public static (string Status, string? Id) CreatePerson(this GameRun run, User user) =>
        run.Crm<string>((crm, then) => crm.CreatePerson(user, then));

    public static (string Status, string? Id) ReadPerson(this GameRun run) => run.Crm<string>((crm, then) => crm.ReadPerson(then));

    public static (string Status, Cat? Cat) CreateCat(this GameRun run, Cat cat) => run.Crm<Cat>((crm, then) => crm.CreateCat(cat, then));

    public static (string Status, List<Cat>? Cats) CreateCats(this GameRun run, Cat[] cats, bool skipAuthentication = false) =>
        run.Crm<List<Cat>>((crm, then) => crm.CreateCats(cats, then, skipAuthentication));

    public static (string Status, Cat? Cat) ReadCat(this GameRun run, string? id) =>
        run.Crm<Cat>((crm, then) => crm.ReadCat(new() { crmId = id }, then));

    public static string EditCat(this GameRun run, Cat cat, bool changeName) =>
        run.Crm<Cat>((crm, then) => crm.EditCat(cat, null, then, changeName)).Status;
}
