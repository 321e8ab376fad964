using Brewtide.Meta;

namespace Brewtide.Tools;

/// <summary>Answers the platform's sheets as a player does.</summary>
public static class SheetAnswers
{
    private const float AdSeconds = 6;

    /// <summary>Sits through the ad that has been asked for, and takes its reward.</summary>
    public static void WatchAd(this Headless game)
    {
        game.WaitFor("SheetClose");
        game.Wait(AdSeconds);
        game.Tap("SheetConfirm");
        game.Wait(1);
    }

    public static void SkipAd(this Headless game)
    {
        game.Tap("SheetClose");
        game.Wait(1);
    }
}
