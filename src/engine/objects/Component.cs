namespace Pondpaw.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. Derived classes override the hooks they need.</summary>
public abstract partial class Component
{
    private bool created;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no hooks, but its delayed calls and routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on.</summary>
    public bool IsDoomed { get; private set; }

    internal bool HasStarted { get; set; }

    protected static World World => World.Current;

    /// <summary>Removes the component from its node at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        World.Lifecycle.Doom(this);
    }

    internal void RefreshLiveness()
    {
        if (Node is null || IsDestroyed)
            return;

        if (Node.IsLive && !created)
        {
            created = true;
            Run(Hook.Create);
        }

        bool live = Enabled && Node.IsLive;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live && !HasStarted)
            World.Lifecycle.AwaitFirstFrame(this);
        OnLivenessChanged();
        Run(live ? Hook.Activate : Hook.Deactivate);
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        IsDestroyed = IsDoomed = true;
        if (created)
            Run(Hook.Destroy);
        DropSubscriptions();
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Activate: OnActivate(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Deactivate: OnDeactivate(); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            World.ReportFault(exception);
        }
    }

    /// <summary>Keeps the engine's own lists of live components. It is no hook, so no override in the game can leave it out.</summary>
    private protected virtual void OnLivenessChanged()
    {
    }

    /// <summary>Runs inside the call that brings the component to life; on an inactive node, at its first activation.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs each time the component becomes live, the first time right after <see cref="OnCreate"/>.</summary>
    protected virtual void OnActivate()
    {
    }

    /// <summary>Runs once, while live, never inside the adding call, and before the first frame or physics step.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Runs every <see cref="GameTime.Step"/> seconds.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Runs every frame, after the pointer and key events.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs every frame after the frame hooks, delayed calls, routines and tweens. Animators advance here.</summary>
    protected virtual void OnAnimate()
    {
    }

    /// <summary>Runs every frame when everything has moved.</summary>
    protected virtual void OnAfterFrame()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    /// <summary>Runs when the application quits, before anything is destroyed.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Runs once, and only after <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy()
    {
    }
}
