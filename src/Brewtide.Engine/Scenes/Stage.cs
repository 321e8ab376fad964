/*
 * Holds back starts, destructions and loads in queues, so that they happen when the stage is told
 * to work them off and not inside the code that asked. Enlist takes in a component, and Run calls
 * one hook with pending starts before and after it. Doom and RequestLoad only enqueue;
 * DestroyDoomed and FinishNextLoad do the work. Nodes add themselves to and remove themselves from
 * Roots.
 */
namespace Brewtide.Engine;

/// <summary>The living scene: its roots, and who is due to be started, updated, destroyed or loaded.</summary>
internal sealed class Stage
{
    private readonly HookList fixedUpdaters = new(Hook.FixedUpdate);
    private readonly HookList updaters = new(Hook.Update);
    private readonly HookList lateUpdaters = new(Hook.LateUpdate);
    private readonly Queue<Component> newcomers = new();
    private readonly Queue<IMortal> doomed = new();
    private readonly Queue<(string Name, Operation Operation)> loads = new();

    public List<Node> Roots { get; } = [];

    public string SceneName { get; private set; } = "";

    public int SceneNumber { get; private set; }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            newcomers.Enqueue(component);
        }

        fixedUpdaters.Offer(component);
        updaters.Offer(component);
        lateUpdaters.Offer(component);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // An inactive component is dropped here and needs another Enlist to start. One queued
            // twice starts once, as the flag is set before its hook runs.
            if (component is { IsActive: true, HasStarted: false })
            {
                component.HasStarted = true;
                component.Call(Hook.Start);
            }
        }
    }

    public void Run(Hook hook)
    {
        StartNewcomers();
        (hook switch { Hook.FixedUpdate => fixedUpdaters, Hook.Update => updaters, _ => lateUpdaters }).Run();
        // Starts what the hooks have just enlisted, before the caller goes on.
        StartNewcomers();
    }

    public void Broadcast(Hook hook)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            // Asked again because an earlier component's hook may have switched this one off.
            if (component.IsActive)
            {
                component.Call(hook);
            }
        }
    }

    public void Doom(IMortal thing) => doomed.Enqueue(thing);

    public void DestroyDoomed()
    {
        // Runs until the queue is empty, so what destroy hooks doom goes in the same call.
        while (doomed.TryDequeue(out var thing))
        {
            (thing as Node)?.DestroyNow();
            (thing as Component)?.RemoveNow();
        }
    }

    public Operation RequestLoad(string name)
    {
        var operation = new Operation();
        loads.Enqueue((name, operation));
        return operation;
    }

    /// <summary>One load a frame, so that even a scene that is replaced at once has started.</summary>
    public void FinishNextLoad()
    {
        if (!loads.TryDequeue(out var load))
        {
            return;
        }

        try
        {
            // The lookup comes first, so an unknown name throws while the old scene still stands.
            Replace(load.Name, Templates.FindScene(load.Name));
        }
        catch (Exception exception)
        {
            Log.Failure($"The scene \"{load.Name}\" could not be loaded", exception);
        }

        // Reached after a failure too: completion does not mean that the scene was loaded.
        load.Operation.Complete();
    }

    private void Replace(string name, SceneBuilder build)
    {
        // Destroy hooks may make or set free further roots.
        while (Roots.Find(static root => !root.IsKept) is { } root)
        {
            root.DestroyNow();
        }

        Painter.EndScene();
        SceneName = name;
        SceneNumber++;
        // The list runs the whole builder first. All roots then enter before one awakens, so first
        // hooks can find every root.
        var roots = build().ToList();
        roots.ForEach(static root => root.EnterScene());
        roots.ForEach(static root => root.Awaken());
    }
}
