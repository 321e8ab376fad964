/*
 * Fills a card with the day's name, number, goal, boosters and venue picture, then dismisses it.
 * SetData must supply the contents from the day's table before the card is seen; DidShow starts
 * the reading time, after which the current frame is hidden.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.UI;
using Vexlore.AssetLoader;

namespace Brewtide.Shell;

/// <summary>The card that announces the day and its goal, and then goes by itself.</summary>
public sealed class PregameFrame : ScalingFrame, IDayScreen
{
    private const float ReadingSeconds = 2;

    public required Label levelText;
    public required Label dayText;
    public required Label goalText;
    public required ImageAssetPlacer assetPlacer;
    /// <summary>
    /// The position in this array is cast to BoosterEnum, so reordering the icons changes which
    /// booster each one shows.
    /// </summary>
    public required BoosterIcon[] boosterIcons;

    /// <summary>"Day 12", for the day that is being played.</summary>
    public static string Today => "Pregame.DayCount".Translate(PlayerSaveData.Instance.GetDaysForCurrentVenue() + 1);

    public void SetData(DataTable table)
    {
        var target = table.IntForKey(DayKeys.TargetCustomers);
        // A target of 1 gets the boss text, which takes no number; a target of 8 is passed into
        // the customers text.
        var goal = target == 1 ? "Pregame.ServeBoss".Translate() : "Pregame.ServeCustomers".Translate(target);
        levelText.Text = table.StringForKey(DayKeys.LevelName)!.Translate();
        dayText.Text = Today;
        goalText.Text = $"<color=#E1A3C3>{"Pregame.Goal".Translate()}</color>     {goal}";
        for (var i = 0; i < boosterIcons.Length; i++)
        {
            boosterIcons[i].SetDataPreGameFrame((BoosterEnum)i);
        }

        var picture = Catalogs.Venues.GetCurrentVenue().thumbnail;
        // The targets must be replaced before ReplaceAssets is called, since it is given no
        // picture of its own.
        assetPlacer.targets = [new(assetPlacer.Node, picture.assetBundleName, picture.assetName)];
        assetPlacer.ReplaceAssets();
    }

    public override void DidShow()
    {
        base.DidShow();
        StartRoutine(HideWhenRead());
    }

    private static IEnumerator<Wait> HideWhenRead()
    {
        yield return Wait.Seconds(ReadingSeconds);
        // Hides whichever frame is current, so the card must still be on top when the wait ends.
        BTFrameManager.Instance.HideCurrent(animated: true);
    }
}
