namespace Brewtide.Shell;

/// <summary>Shows and hides a developer panel.</summary>
public sealed class GameCheats : Component
{
    public required Node root;

    public void ToggleCheats() => root.SetActive(!root.ActiveSelf);
}
