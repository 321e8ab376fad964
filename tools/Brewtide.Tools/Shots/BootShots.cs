namespace Brewtide.Tools;

/// <summary>What a player sees first.</summary>
public sealed class BootShots : IShots
{
    public IEnumerable<Shot> List() => [new("boot", game => game.Wait(1.5f))];
}
