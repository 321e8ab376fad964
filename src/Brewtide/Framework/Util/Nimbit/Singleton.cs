namespace Nimbit;

/// <summary>A manager of which the scenes hold one. It is found on demand, never created.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    private static readonly PerRun<T?> instance = new();

    /// <summary>The manager; when there is none, an error in the log and null.</summary>
    public static T? Instance
    {
        get
        {
            var found = Existing;
            if (found is null)
            {
                Log.Error(MissingMessage);
            }

            return found;
        }
    }

    /// <summary>The manager, for code that cannot go on without it.</summary>
    public static T Current => Existing ?? throw new InvalidOperationException(MissingMessage);

    /// <summary>The manager, for code to which its absence is no fault.</summary>
    public static T? Existing => Cached ?? (instance.Value = Scene.Find<T>());

    /// <summary>The manager that an earlier lookup found, while it lives.</summary>
    protected static T? Cached => instance.Value.IfAlive();

    private static string MissingMessage =>
        $"An instance of {typeof(T).FullName} is needed in the scene, but there is none.";

    /// <summary>For a create hook: destroys this one's node, and says so, if another is the manager already.</summary>
    protected bool DestroyIfDuplicate()
    {
        var isDuplicate = Instance is { } manager && manager != this;
        if (isDuplicate)
        {
            Node.Destroy();
        }

        return isDuplicate;
    }

    protected override void OnQuit() => instance.Value = null;
}
