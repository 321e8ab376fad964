/*
 * Catches the start-up screens by waiting alone, so a picture depends only on how many seconds
 * have passed since the game began.
 */
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary>What a player sees first.</summary>
public sealed class BootShots : IShots
{
    public IEnumerable<Shot> List() =>
    [
        new(nameof(SplashScreen), game => game.Wait(2.2f)),
        new(nameof(LoadingScreen) + "-closing", game => game.Wait(3.4f)),
        new(nameof(LoadingScreen), game => game.Wait(4.3f)),
    ];
}
