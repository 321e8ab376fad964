namespace Vexlore.Util;

/// <summary>A service that creates itself on first use if no scene holds it, and that outlives scene changes.</summary>
public abstract class SingletonBehaviour<T> : BaseBehaviour where T : SingletonBehaviour<T>, new()
{
    private static readonly PerRun<T?> _instance = new();

    public bool destroyOnLoad;

    public static T Instance => Existing ?? Create();

    /// <summary>The service if there is one, for code that must not bring it into being.</summary>
    public static T? Existing => _instance.Value.IfAlive() ?? (_instance.Value = Scene.Find<T>());

    /// <summary>The one-time set-up of the instance that stays.</summary>
    protected virtual void SingleAwake()
    {
    }

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            RemoveDuplicate();
            return;
        }

        if (!destroyOnLoad)
        {
            Scene.Keep(Node);
        }

        SingleAwake();
    }

    protected override void OnQuit() => _instance.Value = null;

    private static T Create()
    {
        var name = typeof(T).Name;
        Log.Info($"{name}: Didn't find an object of type {name}! Creating one for you.");
        var service = _instance.Value = new T();
        Scene.Add(new Node(name).With(service));
        return service;
    }

    private void RemoveDuplicate()
    {
        if (Node.Children.Count == 0 && Node.Components.Count < 2)
        {
            Print($"Enforcing Singleton pattern by destroying {Node.Name}.");
            Node.Destroy();
        }
        else
        {
            Print($"Enforcing Singleton pattern by removing {typeof(T).Name} from {Node.Name}.");
            RemoveNow();
        }
    }
}
