/*
 * Holds the strings that are compared with a frame's id, for instance to choose what the back key
 * does. They are constants so that they can stand in case patterns.
 */
namespace Brewtide.Shell;

/// <summary>The ids by which screens are told apart.</summary>
public static class FrameIds
{
    public const string MainMenu = "MAINMENUFRAME";
    public const string Map = "MAPFRAME";
    public const string Venue = "VENUEFRAME";
    public const string Game = "GAMEFRAME";
    public const string Pause = "PAUSEFRAME";
    public const string Pregame = "PREGAMEFRAME";
    public const string Evaluation = "EVALFRAME";
    public const string EventBonus = "EVENTBONUSFRAME";
    public const string Market = "MARKETFRAME";
    /// <summary>
    /// Also the beginning of the next two ids, so compare whole strings.
    /// </summary>
    public const string InApp = "INAPPFRAME";
    public const string InAppCoins = "INAPPFRAMECOINS";
    public const string InAppGems = "INAPPFRAMEGEMS";
    public const string Offers = "OFFERSFRAME";
    public const string EventDropsInfo = "EVENTDROPSINFOFRAME";
}
