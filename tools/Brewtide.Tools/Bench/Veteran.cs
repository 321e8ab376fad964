using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>The player who asks the most of the game: in the last venue, with all that can be bought for it.</summary>
internal static class Veteran
{
    private const int Venue = 6;
    private const int Day = 25;

    public static HeadlessOptions Options => Maps.At(Venue, Day, coins: 1_000_000, gems: 500, new()
    {
        Size = ReferenceScene.Size,
        Draws = true,
        Records = false,
        Save = save =>
        {
            save.BuyEveryUpgrade();
            foreach (var guest in Catalogs.Guests.keys)
            {
                save.SetGuestLevel(guest, 1);
            }
        },
    });

    /// <summary>Steps a game that is not being shown. Its loads take real time, which the steps must not outrun.</summary>
    public static void StepUnseen(Runtime runtime)
    {
        if (Shell.BTFrameManager.Existing is { IsNavigating: true })
        {
            Thread.Sleep(2);
        }

        Headless.StepOnce(runtime);
    }
}
