namespace Chatty.Engine;

/// <summary>
/// A rule that lives on a node. When its node first comes alive it is created and enabled, then started once everything else that came
/// alive with it has been created, and from then on it gets frames.
/// </summary>
public abstract partial class Behaviour : Element
{
    Node? node;
    bool created;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is not null) Sync();
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The phases whose lists hold this behaviour, a bit for each.</summary>
    internal int Listed { get; set; }

    internal bool IsHeld => Node.Scene is { IsHeld: true };

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Every 0.02 s of the game clock, before the bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After all frames, waits and tweens: where animators pose their nodes.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Last in the frame, when everything is posed: for cameras and followers.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The app went to the background, or came back.</summary>
    protected virtual void OnBackground(bool inBackground) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal override void Join(Node parent)
    {
        if (node is not null) throw new InvalidOperationException($"{GetType().Name} is already on {node}.");
        node = parent;
        parent.Hold(this);
        Sync();
    }

    internal void Sync()
    {
        if (Node.IsLive && Exists && !created)
        {
            created = true;
            App.Current.Scheduler.NoteCreated(this);
            Call(Phase.Create);
        }
        if (!Node.IsLive) StopSequences();

        var running = Node.IsLive && Enabled && Exists;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) App.Current.Scheduler.Enlist(this);
        Call(running ? Phase.Enable : Phase.Disable);
    }

    internal void End()
    {
        if (!Exists) return;
        Exists = false;
        Sync();
        if (created) Call(Phase.Destroy);
        CancelCalls();
        StopSequences();
    }

    internal override void DestroyNow()
    {
        End();
        Node.Release(this);
    }

    internal void Call(Phase phase)
    {
        IsStarted |= phase == Phase.Start;
        try
        {
            switch (phase)
            {
                case Phase.Create: OnCreate(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Start: OnStart(); break;
                case Phase.PhysicsStep: OnPhysicsStep(); break;
                case Phase.Frame: OnFrame(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.LateFrame: OnLateFrame(); break;
                case Phase.Background: OnBackground(App.Current.InBackground); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
