namespace Brewtide.Shell;

/// <summary>Hides the developer panel on which it sits, until somebody asks for it.</summary>
public sealed class CheatsHider : Component
{
    protected override void OnStart() => Node.SetActive(false);
}
