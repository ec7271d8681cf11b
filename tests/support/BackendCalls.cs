using Pondpaw.App.Services;

namespace Pondpaw.Tests.Support;

/// <summary>Runs single operations of the game-backend client.</summary>
public static class BackendCalls
{
    /// <summary>
    /// Starts an operation on a new component and returns its answer. It must come exactly once, inside the call or on a later
    /// frame as the data source says, and no request may be left on the node.
    /// </summary>
    public static TAnswer Ask<TComponent, TAnswer>(this GameRun run, Action<TComponent, Action<TAnswer>> operation)
        where TComponent : Component, new()
    {
        List<TAnswer> answers = [];
        TComponent component = run.Attach(new TComponent());
        operation(component, answers.Add);
        Assert.Equal(Config.APISource == 1 || component is ZBKFirebase ? 0 : 1, answers.Count);

        run.Until(() => answers.Count > 0);
        run.Step(2);
        Assert.Equal(component is ZBKUser ? [component] : Array.Empty<Component>(), component.Node.Components);
        return Assert.Single(answers);
    }

    public static TAnswer AskCats<TAnswer>(this GameRun run, Action<ZBKCat, Action<TAnswer>> operation) => run.Ask(operation);

    public static User? AskUser(this GameRun run, Action<ZBKUser, Action<User?>> operation) => run.Ask(operation);
}
