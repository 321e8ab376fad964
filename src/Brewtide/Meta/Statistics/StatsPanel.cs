/*
 * Fills the statistics list and the daily graph from the save, for the venue chosen in the
 * dropdown. FinishedShowing starts the work: it fills the dropdown and calls
 * VenueSelectionChanged, which draws the coins graph and the rows. The graph buttons change only
 * the graph, through Switch. The list asks this panel, as its source, for its cells.
 * currentVenueSelection decides, through OfSelection, which save keys are read.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Vexlore.AssetLocation;

namespace Brewtide.Meta;

/// <summary>The statistics of one venue or of all, beside a graph of the last days.</summary>
public sealed class StatsPanel : IndicatorLoad, IListSource
{
    /// <summary>
    /// Dropdown entry 0 stands for this value and entry 1 for venue 0, hence the shifts by one.
    /// </summary>
    private const int AllVenues = -1;
    private const float RowHeight = 48;

    public required Dropdown dropdown;
    public VenueList venueTemplates = Catalogs.Venues;
    public required GraphMaker graphMaker;
    public int maxDaysOnGraph = 7;
    public required LocalizedLabel dailyStatTitle;
    public required AssetLocation graphButtonActive;
    public required AssetLocation graphButtonInactive;
    public required Image coinsButton;
    public required Image goodsButton;
    public required Image customersButton;
    public required RecyclingList scroller;
    public required Template statsItemPrefab;
    public required SFXForwarder sfxForwarder;
    public required Node emptyGraphNote;
    public StatsList statsList = Catalogs.Statistics;
    public int currentVenueSelection = AllVenues;

    /// <summary>
    /// The category now on the graph; empty makes the next Switch to an active button draw.
    /// </summary>
    private string shownGraph = "";
    private List<StatsData> statsDataList = [];

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    public void FinishedShowing()
    {
        var venues = venueTemplates.GetVenueList().Take(Save.GetUnlockedVenuesCount());
        dropdown.Options =
            ["StatsFrame.All Statistics".Translate(), .. venues.Select(venue => ("VenueName." + venue.name).Translate())];
        // Set silently, since the next line runs the handler itself.
        dropdown.SetWithoutNotice(currentVenueSelection + 1);
        VenueSelectionChanged(dropdown.Value);
    }

    public void VenueSelectionChanged(int index)
    {
        currentVenueSelection = index - 1;
        // Without this the old venue's coins would stay, as Switch skips a category already shown.
        shownGraph = "";
        ShowGraphCoins(true);
        // Should the toggle report the change, Switch finds coins already shown and does not
        // redraw.
        coinsButton.Node.Require<Toggle>().IsOn = true;
        ShowStats();
    }

    public void ShowStats()
    {
        // Statistics that are empty or still at 0 get no row.
        statsDataList =
        [
            .. statsList.GetCategoryList()
                .Select(category => StatsData.Read(category, OfSelection(category.key), Save))
                .Where(row => row.score is not ("" or "0")),
        ];
        scroller.Reload();
        StopIndicator();
    }

    public void ShowGraphCoins(bool isOn) => Switch(coinsButton, isOn, "coins", "StatsFrame.Daily Coins Earned");

    public void ShowGraphGoods(bool isOn) => Switch(goodsButton, isOn, "goods", "StatsFrame.Daily Goods Sold");

    public void ShowGraphCustomers(bool isOn) =>
        Switch(customersButton, isOn, "customers", "StatsFrame.Daily Customers Served");

    public void ShowGraph(string category)
    {
        var history = new UpgradeString(
            Save.GetStringValueForKey(OfSelection("STATS_DAILY_" + category.ToUpperInvariant())));
        // A history without a value gives no bars, and the note is shown instead.
        var count = history.HasValue() ? Math.Min(history.Count, maxDaysOnGraph) : 0;
        // The first bar's day is counted back from the days done: 10 days with 7 entries start at
        // 10 - 7 + 1 = 4, so the bars read 4 to 10.
        var days = currentVenueSelection == AllVenues
            ? Balance.CountDaysCompleted()
            : Save.GetDaysForVenue(currentVenueSelection);

        // A day's coins can hold a fraction.
        graphMaker.SetData(
            [.. Enumerable.Range(0, count).Select(day => (int)history.GetFloatForLevel(day))], days - count + 1);
        emptyGraphNote.SetActive(count == 0);
    }

    public int CellCount(RecyclingList list) => statsDataList.Count;

    public float CellSize(RecyclingList list, int index) => RowHeight;

    public ListCell CellAt(RecyclingList list, int index)
    {
        var row = list.TakeCell<StatsItem>(statsItemPrefab);
        row.SetStatsData(statsDataList[index]);
        return row;
    }

    protected override void OnStart()
    {
        scroller.Source = this;
        // Runs until ShowStats stops it.
        StartIndicator();
    }

    private string OfSelection(string key) =>
        currentVenueSelection == AllVenues ? key : SaveKeys.InVenue(currentVenueSelection, key);

    private void Switch(Image button, bool isOn, string category, string titleKey)
    {
        button.Load(isOn ? graphButtonActive : graphButtonInactive);
        // A button going off only changes its picture.
        if (isOn && shownGraph != category)
        {
            ShowGraph(category);
            dailyStatTitle.Key = titleKey;
            shownGraph = category;
            sfxForwarder.PlayButtonPress();
        }
    }
}
