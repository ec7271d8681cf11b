namespace Pondpaw.Engine;

/// <summary>How much lives in a world; a number that keeps growing over a long run is a leak.</summary>
public readonly record struct Census(int Nodes, int Components, int Subscriptions)
{
    public static Census Of(World world) => new(
        world.Scenes.All<Node>().Count(),
        world.Scenes.All<Component>().Count(),
        world.Scenes.All<Component>().Sum(component => component.SubscriptionCount));
}
