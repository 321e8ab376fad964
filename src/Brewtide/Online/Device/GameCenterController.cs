/*
 * Activates the platform's game services when the object starts and then asks for a sign-in,
 * unless googlePlayLoginDenied is set. The answer arrives in ProcessAuthentication, which on
 * success loads the achievements, just to log how many there are, and on failure sets that flag.
 */
using Brewtide.Data;
using Brewtide.Platform;
using Nimbit;

namespace Brewtide.Online;

/// <summary>Signs the player in to the platform's game services at start-up, unless they have refused once.</summary>
public sealed class GameCenterController : Singleton<GameCenterController>
{
    private static IGameServices GameServices => Services.Current.GameServices;

    public void ProcessAuthentication(bool success)
    {
        if (success)
        {
            Log.Info("Authenticated, checking achievements");
            GameServices.LoadAchievements(ProcessLoadedAchievements);
        }
        else
        {
            Log.Info("Failed to authenticate");
            // OnStart checks this flag before it asks, so while it is set no sign-in is started,
            // though the services are still activated.
            PhoneSettings.Instance.googlePlayLoginDenied = true;
        }
    }

    public void ProcessLoadedAchievements(IReadOnlyDictionary<string, double> achievements) =>
        Log.Info(achievements.Count == 0 ? "Error: no achievements found" : $"Got {achievements.Count} achievements");

    protected override void OnCreate() => DestroyIfDuplicate();

    protected override void OnStart()
    {
        GameServices.Activate(debugLog: true);
        if (!PhoneSettings.Instance.googlePlayLoginDenied)
        {
            Log.Info("Starting authentication");
            GameServices.Authenticate(ProcessAuthentication);
        }
    }
}
