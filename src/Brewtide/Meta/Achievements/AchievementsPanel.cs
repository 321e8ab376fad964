/*
 * Supplies the recycling list with achievement rows. OnStart makes the panel the list's source and
 * starts the loading indicator; the list stays empty until FinishedShowing sorts the catalog,
 * reloads the rows and stops the indicator.
 */
using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>Lists the achievements, those that wait to be claimed first.</summary>
public sealed class AchievementsPanel : IndicatorLoad, IListSource
{
    public required Template achievementsItemPrefab;
    public AchievementsList achievementsList = Catalogs.Achievements;
    public required RecyclingList scrollRect;
    public required Node gameCenterButton;
    public required Node googlePlayButton;
    public required SpriteMask spriteMask;
    public required float rowHeight;

    private List<AchievementsData> achievementsDataList = [];

    /// <summary>
    /// Joins two passes that share no entry, each in catalog order. With A unreached, B reached but
    /// unclaimed and C claimed at level 1, the result is B, A, C.
    /// </summary>
    public static List<AchievementsData> InOrder(AchievementsData[] catalog, PlayerSaveData save) =>
    [
        .. catalog.Where(data => !data.hidden && IsReached(data, save) && save.GetAchievementLevel(data.key) == 0),
        .. catalog.Where(data => !data.hidden && (!IsReached(data, save) || save.GetAchievementLevel(data.key) == 1)),
    ];

    /// <summary>
    /// AchievementsItem uses this test too, so the sorting and the claim button agree. Meeting the
    /// amount exactly counts.
    /// </summary>
    public static bool IsReached(AchievementsData data, PlayerSaveData save) =>
        save.GetStatInt(data.conditionKey) >= data.amountRequired;

    public void FinishedShowing()
    {
        // The list is sorted here and not on a claim, so a claimed row keeps its place until the
        // next showing.
        achievementsDataList = InOrder(achievementsList.GetAchievementsList(), PlayerSaveData.Instance);
        scrollRect.Reload();
        StopIndicator();
        spriteMask.Size = scrollRect.Box.Size;
    }

    public int CellCount(RecyclingList list) => achievementsDataList.Count;

    public float CellSize(RecyclingList list, int index) => rowHeight;

    public ListCell CellAt(RecyclingList list, int index)
    {
        var row = list.TakeCell<AchievementsItem>(achievementsItemPrefab);
        row.SetAchievementsData(achievementsDataList[index]);
        return row;
    }

    protected override void OnStart()
    {
        scrollRect.Source = this;
        StartIndicator();
        gameCenterButton.SetActive(false);
        googlePlayButton.SetActive(true);
    }
}
