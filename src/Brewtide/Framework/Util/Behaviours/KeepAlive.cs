namespace Brewtide.Framework;

/// <summary>Makes its node outlive every scene change.</summary>
public sealed class KeepAlive : Component
{
    protected override void OnCreate()
    {
        Scene.Keep(Node);
        Log.Info($"Keeping {Node.Name} across scenes");
    }
}
