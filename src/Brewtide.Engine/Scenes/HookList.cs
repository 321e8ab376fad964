using System.Collections.Concurrent;
using System.Reflection;

namespace Brewtide.Engine;

/// <summary>The active components that override one per-frame hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hook hook)
{
    private static readonly ConcurrentDictionary<(Type, Hook), bool> Overriders = new();

    private readonly List<Component> members = [];
    private readonly int bit = 1 << (int)hook;

    public void Offer(Component component)
    {
        if ((component.ListedHooks & bit) == 0 && Overriders.GetOrAdd((component.GetType(), hook), Overrides))
        {
            component.ListedHooks |= bit;
            members.Add(component);
        }
    }

    public void Run()
    {
        DropInactive();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { IsActive: true, HasStarted: true } member)
            {
                member.Call(hook);
            }
        }
    }

    private static bool Overrides((Type Type, Hook Hook) key) =>
        key.Type.GetMethod($"On{key.Hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);

    /// <summary>Most frames drop nobody, and then write nothing back: each store of a member is checked for its type.</summary>
    private void DropInactive()
    {
        var kept = 0;
        while (kept < members.Count && members[kept].IsActive)
        {
            kept++;
        }

        for (var i = kept; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsActive)
            {
                members[kept++] = member;
            }
            else
            {
                member.ListedHooks &= ~bit;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
