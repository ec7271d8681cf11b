namespace Pondpaw.App.Gameplay;

/// <summary>The creatures as they play: each of the <see cref="CreatureModels"/> with its behaviour and its navigation.</summary>
public static class CreatureTemplates
{
    /// <summary>The koi in flames, which no style selects.</summary>
    public static Template fishFlamingMaster { get; } = () => BringToLife(CreatureModels.FlameKoi());

    /// <inheritdoc cref="CreatureModels.For"/>
    public static Template For(int type, int style) => () => BringToLife(CreatureModels.For(type, style)());

    private static Node BringToLife(Node creature)
    {
        Wanderer behaviour = creature.Get<CreatureBody>() switch
        {
            CrabBody => new Crab(),
            ShrimpBody => new Shrimp(),
            _ => new KoiFish(),
        };
        creature.With(behaviour, new SmoothMotion());

        // An agent moves the node that it is on, and only the crab leaves its moving to the agent.
        Node navigator = behaviour is Crab ? creature : creature.Add(new Node("Navigation"));
        navigator.With(new NavAgent(), new FishNavAgent(creature.Add(new Node("Destination"))));
        return creature;
    }
}
