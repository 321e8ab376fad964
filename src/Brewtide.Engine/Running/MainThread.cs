using System.Collections.Concurrent;

namespace Brewtide.Engine;

/// <summary>Hands callbacks to the start of the next frame.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> posted = new();

    public static void Post(Action callback) => Runtime.Current.MainThread.Enqueue(callback);

    /// <summary>For worker threads, which take <see cref="Runtime.MainThread"/> along when they set out.</summary>
    public void Enqueue(Action callback) => posted.Enqueue(callback);

    internal void RunPosted()
    {
        // What these callbacks post themselves belongs to the frame after.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var callback); left--)
        {
            Log.Guard(callback);
        }
    }
}
