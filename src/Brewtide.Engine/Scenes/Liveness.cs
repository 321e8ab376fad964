using System.Diagnostics.CodeAnalysis;

namespace Brewtide.Engine;

/// <summary>A destroyed object is not null; this is how to ask about it.</summary>
public static class Liveness
{
    /// <summary>False for null and for anything destroyed, also when it is held as an interface.</summary>
    public static bool IsAlive<T>([NotNullWhen(true)] this T? thing)
        where T : class => thing is not (null or IMortal { IsDestroyed: true });

    /// <summary>The thing, or null once it is destroyed: <c>cup.IfAlive()?.Empty()</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : class => thing.IsAlive() ? thing : null;
}
