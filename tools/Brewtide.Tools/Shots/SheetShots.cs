using Brewtide.Platform;

namespace Brewtide.Tools;

/// <summary>The panels that stand in for a phone's own screens.</summary>
internal sealed class SheetShots : IShots
{
    public IEnumerable<Shot> List() =>
    [
        Sheet("Profile", sheets => sheets.AskName(NameQuestion.FacebookProfile, _ => { })),
        Sheet("Invite", sheets => sheets.AskName(NameQuestion.FriendToInvite, _ => { })),
        Sheet("Tip", sheets => sheets.ShowAd(rewarded: true, _ => { })),
        Sheet("Purchase", sheets => sheets.ConfirmPurchase(Strings.Get("VenueName.Starluck"), _ => { })),
        Sheet(
            "Achievements",
            sheets =>
                sheets.ShowAchievements(new Dictionary<string, double> { ["achievement_open_for_business"] = 60 })),
        Sheet(
            "Leaderboards",
            sheets => sheets.ShowLeaderboards(new Dictionary<string, long> { ["leaderboard_starluck"] = 1240 })),
        .. Enum.GetValues<Notice>().Select(notice => Sheet($"{notice}", sheets => sheets.Tell(notice, DetailOf(notice)))),
    ];

    /// <summary>
    /// Only these notices have a detail to show; the rest, and any added later, get an empty one.
    /// </summary>
    private static string DetailOf(Notice notice) => notice switch
    {
        Notice.LinkUnopenable => "https://example.org/brew-tide",
        Notice.PictureSaved => "/home/wren/.local/share/Brew Tide/screenshot.png",
        Notice.SaveFailed => "No space left on device",
        Notice.NewerSave => "/home/wren/.local/share/BrewTide/saves/progress.from-a-newer-version.sav",
        _ => "",
    };

    private static Shot Sheet(string name, Action<ISheets> open) => new($"Sheet{name}", game =>
    {
        // There is no scene change here: the panel opens over whatever the game shows 8 seconds
        // after its camera appears.
        game.WaitUntil(() => Camera.Current is not null);
        game.Wait(8);
        open(Services.Current.Sheets);
        game.Wait(2);
    });
}
