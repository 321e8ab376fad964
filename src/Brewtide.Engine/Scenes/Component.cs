namespace Brewtide.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. A hook that throws is logged, and the game goes on.</summary>
public abstract class Component : IMortal
{
    private Node? node;
    private bool enabled = true;
    private bool isCreated;
    private List<Routine>? routines;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>A disabled component gets no start and no per-frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active node of the scene: between its enable and disable hooks.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasNode => node is not null;

    internal bool HasStarted { get; set; }

    /// <summary>The per-frame lists that hold this component, a bit for each <see cref="Hook"/>.</summary>
    internal int ListedHooks { get; set; }

    private bool IsOnActiveNode => !IsDestroyed && node is { ActiveInScene: true };

    /// <summary>Runs the steps at once, up to their first wait. An inactive node runs none of them.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var runtime = Runtime.Current;
        var routine = new Routine(this, steps, runtime.FrameClock);
        if (!IsOnActiveNode)
        {
            Log.Info($"{this} is inactive and starts no routine");
            routine.End();
            return routine;
        }

        (routines ??= []).Add(routine);
        runtime.Routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Removes this component, and not its node, at the frame's end.</summary>
    public void Remove() => Runtime.Current.Stage.Doom(this);

    /// <summary>Removes this component at once.</summary>
    public void RemoveNow()
    {
        if (!IsDestroyed)
        {
            Disable();
            Expire();
            Node.Detach(this);
        }
    }

    public override string ToString() => node is null ? GetType().Name : $"{node.Name} ({GetType().Name})";

    internal void AttachTo(Node owner)
    {
        if (node is not null)
        {
            throw new InvalidOperationException($"{this} is on a node already.");
        }

        node = owner;
        OnAttach();
    }

    /// <summary>Calls whichever of create, enable and disable brings the component in line with its node.</summary>
    internal void Refresh()
    {
        if (IsOnActiveNode && !isCreated)
        {
            isCreated = true;
            Call(Hook.Create);
        }

        if (!IsOnActiveNode)
        {
            StopAllRoutines();
        }

        if (!IsOnActiveNode || !enabled)
        {
            Disable();
        }
        else if (!IsActive)
        {
            IsActive = true;
            Runtime.Current.Stage.Enlist(this);
            Call(Hook.Enable);
        }
    }

    internal void Expire()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopAllRoutines();
        if (isCreated)
        {
            Call(Hook.Destroy);
        }
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Failure($"{this} failed in {hook}", exception);
        }
    }

    /// <summary>When put on its node, while a template is still being built. For the engine's own structure.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when its node is first active in the scene; also when the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update: whoever instantiated the node has set it up by now.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update and routine of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>The node has another parent; also called while it is inactive or detached.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, moved among its siblings, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    private void Disable()
    {
        if (IsActive)
        {
            IsActive = false;
            Call(Hook.Disable);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.FixedUpdate: OnFixedUpdate(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
            case Hook.GainFocus or Hook.LoseFocus: OnFocus(hook == Hook.GainFocus); break;
            case Hook.Quit: OnQuit(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
            case Hook.ChildrenChanged: OnChildrenChanged(); break;
        }
    }
}
