/*
 * Queues components for their first frame, offers the started ones to the four hook lists, and
 * takes apart what was doomed. The queues put work off until RunFirstFrames and DestroyDoomed are
 * called.
 */
namespace Pondpaw.Engine;

/// <summary>Starts components, runs their recurring hooks and carries out destruction.</summary>
internal sealed class Lifecycle(Node persistent)
{
    private readonly Queue<Component> startingPersistent = [];
    private readonly Queue<Component> startingInScene = [];
    private readonly Queue<object> doomed = [];

    public HookList PhysicsStep { get; } = new(Hook.PhysicsStep);

    public HookList Frame { get; } = new(Hook.Frame);

    public HookList Animate { get; } = new(Hook.Animate);

    public HookList AfterFrame { get; } = new(Hook.AfterFrame);

    /// <summary>
    /// The root at the time of this call picks the queue; moving the node later does not change it.
    /// </summary>
    public void AwaitFirstFrame(Component component) =>
        (component.Node.Root == persistent ? startingPersistent : startingInScene).Enqueue(component);

    public void Doom(object nodeOrComponent) => doomed.Enqueue(nodeOrComponent);

    /// <summary>Persistent components go first: a scene's controller relies on the views it finds being ready.</summary>
    public void RunFirstFrames()
    {
        // The persistent queue is tried again before each scene component, so one that a scene
        // hook adds there goes next.
        while (startingPersistent.TryDequeue(out Component? component) || startingInScene.TryDequeue(out component))
        {
            // A component that is not live leaves the queue unstarted and needs another
            // AwaitFirstFrame.
            if (!component.IsLive || component.HasStarted)
                continue;

            // Set before the hook runs, so a repeated entry in the queue is skipped.
            component.HasStarted = true;
            component.Run(Hook.FirstFrame);
            PhysicsStep.Offer(component);
            Frame.Offer(component);
            Animate.Offer(component);
            AfterFrame.Offer(component);
        }
    }

    public void DestroyDoomed()
    {
        // Whatever is doomed during this loop is destroyed in the same pass.
        while (doomed.TryDequeue(out object? next))
        {
            if (next is Component component)
            {
                component.Dismantle();
                component.Node.Components.Items.Remove(component);
            }
            else
            {
                ((Node)next).DestroyNow();
            }
        }
    }
}
