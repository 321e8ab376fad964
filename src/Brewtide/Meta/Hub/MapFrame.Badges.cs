/*
 * Keeps the hub's badges in step with the save. DidFocus refreshes the counts and the daily mark,
 * DidShow plays the badges' animation, and OnPause refreshes the daily mark on return to the game.
 */
using System.Globalization;
using Brewtide.Data;
using Brewtide.Meta;

namespace Vexlore.UI;

// The badges on the shop, the achievements and the daily goal.
public sealed partial class MapFrame
{
    public required Node upgradesNotif;
    public required Label upgradesNotifText;
    public required Node achvNotif;
    public required Label achvNotifText;
    public required Node dailyTaskNotif;
    public required Node dailyTaskCheck;
    public required Node dailyTaskExclam;
    public required AchievementsList achievementsList;
    public required ShopItemList venueItemList;
    public required ShopItemList shopItemList;

    /// <summary>How many upgrades are owned, can go higher, and can be paid for.</summary>
    public static int CountBuyableFromList(ShopItemList list) => list.upgradeGroups.Sum(group =>
        group.children.Count(IsBuyable)
        + (group.type == ShopUpgradeItemGroup.ShopUpgradeType.Single && IsBuyable(group.descriptor) ? 1 : 0));

    public void CountUpgrades() =>
        ShowCount(upgradesNotif, upgradesNotifText, CountBuyableFromList(shopItemList) + CountBuyableFromList(venueItemList));

    public void ShowAvailableShopUpgrades() => CountUpgrades();

    public void ShowUnclaimedAchievements() =>
        ShowCount(achvNotif, achvNotifText, achievementsList.CountUnclaimedAchievements());

    public void ShowDailyTaskStatus()
    {
        // HasBegun comes first, so that Age is not worked out from a start time that was never
        // saved. A goal done but over a day old shows the exclamation mark again.
        var isDone = DailyGoal.HasBegun && DailyGoal.Age <= DailyGoal.Duration && DailyGoal.IsDone;
        dailyTaskCheck.SetActive(isDone);
        dailyTaskExclam.SetActive(!isDone);
    }

    private static bool IsBuyable(ShopUpgradeItem item)
    {
        var level = item.SavedLevel;
        // Level 0 is not owned and does not count. An item at level 2 of 5 is priced for level 3,
        // and both coins and gems must suffice. Each item is held against the whole balance: with
        // 100 coins, two upgrades at 80 count as 2.
        return level >= 1 && level < item.maxLevel
            && Save.CurrentCoins >= item.UpgradePriceForLevel(level + 1)
            && Save.CurrentGems >= item.UpgradeGemsForLevel(level + 1);
    }

    private static void ShowCount(Node badge, Label text, int count)
    {
        // A count of zero hides the badge.
        badge.SetActive(count > 0);
        text.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    private void AnimateBadges()
    {
        foreach (var badge in (ReadOnlySpan<Node>)[upgradesNotif, achvNotif, dailyTaskNotif])
        {
            // Each of these nodes must carry an Animator.
            badge.Require<Animator>().SetTrigger("Show");
        }
    }
}
