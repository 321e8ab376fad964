/*
 * Feeds the recipe book to a recycling list, which asks this frame for the count, size and cell of
 * each row. Showing the frame loads the asset bundle and pauses the day; only when the bundle has
 * arrived does DidLoadBundle build the rows, so until then the list is empty and the loading
 * indicator spins. Hiding the frame lets the day run on, unless the pause screen is the current
 * one.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Shell;
using Brewtide.UI;
using Vexlore.AssetLoader;
using Vexlore.Touch;

namespace Brewtide.Meta;

/// <summary>The recipe book. During a day, the day stands still while it is open.</summary>
public sealed class RecipesFrame : ScalingFrame, IListSource
{
    private const float TitleHeight = 120;
    private const float RowHeight = 99.7f;

    public RecipeList recipeList = Catalogs.RecipeBook;
    public required RecyclingList scroller;
    public required Template titleItemCellViewPrefab;
    public required Template potionItemCellViewPrefab;
    public required Template primaryItemCellViewPrefab;
    public required Template secondaryItemCellViewPrefab;
    public required Template tertiaryItemCellViewPrefab;
    public required Box loadingIndicator;

    /// <summary>
    /// Titles and recipes in one flat list, where a row's index is its place in the book. It stays
    /// empty until the bundle has loaded.
    /// </summary>
    private List<RecipeData> recipeDataList = [];
    private Routine? routine;

    public int CellCount(RecyclingList list) => recipeDataList.Count;

    public float CellSize(RecyclingList list, int index) =>
        recipeDataList[index] is RecipeTitleData ? TitleHeight : RowHeight;

    public ListCell CellAt(RecyclingList list, int index)
    {
        // The order of the cases matters: tertiary data is also secondary data, as
        // RecipeTertiaryItem's base casts it so, and tested later it would get a row with two
        // ingredient cups.
        var row = list.TakeCell<RecipeItem>(recipeDataList[index] switch
        {
            RecipeTitleData => titleItemCellViewPrefab,
            RecipePotionData => potionItemCellViewPrefab,
            RecipeTertiaryData => tertiaryItemCellViewPrefab,
            RecipeSecondaryData => secondaryItemCellViewPrefab,
            _ => primaryItemCellViewPrefab,
        });
        // Cells are reused as the list scrolls, so a row is filled afresh each time it is taken.
        row.SetData(recipeDataList[index]);
        return row;
    }

    public override void DidShow()
    {
        base.DidShow();
        // The first potion's bundle stands for the whole book, so potionList must not be empty.
        AssetLoader.Current.LoadAssetBundle(recipeList.potionList[0].potionAsset.assetBundleName, DidLoadBundle);
        PauseDay(true);
    }

    public override void DidHide()
    {
        base.DidHide();
        // Back on the pause screen the day has to stay paused, and that screen is left to resume
        // it.
        if (BTFrameManager.Instance.CurrentFrame?.id != FrameIds.Pause)
        {
            PauseDay(false);
        }
    }

    public override void DidPressBack()
    {
        // A press while the frame is not fully shown is dropped, so it cannot be hidden twice.
        if (state != FrameState.Shown)
        {
            return;
        }

        BTFrameManager.Instance.HideCurrent(animated: true);
        if (Scene.Name == SceneNames.Map)
        {
            BTFrameManager.Instance.ShowSecondFromTop();
        }

        Blur.Off();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        scroller.Source = this;
        routine = StartRoutine(LoadingIndicator.Spin(loadingIndicator));
    }

    private static void PauseDay(bool paused)
    {
        // Outside a day there is no GameManager, and neither the pause nor the touch setting is
        // changed.
        if (GameManager.Existing is { } day)
        {
            day.PauseGame(paused);
            TouchManager.SetTouchEnabled(!paused);
        }
    }

    private void DidLoadBundle(string bundle)
    {
        // The bundle may arrive after the frame has been destroyed, when there is no list left to
        // fill.
        if (!this.IsAlive())
        {
            return;
        }

        // Needs four titles, in the order potions, primary, secondary, tertiary. With ten potions,
        // titles[1] stands at index 11, after the first title and its ten rows.
        var titles = recipeList.titleList;
        recipeDataList =
        [
            titles[0], .. recipeList.potionList,
            titles[1], .. recipeList.primaryList,
            titles[2], .. recipeList.secondaryList,
            titles[3], .. recipeList.tertiaryList,
        ];
        scroller.Reload();

        // The book opens at the colours and their mixes, which is what a day sends a player to it for. The finishing
        // touches are above them, where the bar shows more.
        scroller.JumpTo(recipeDataList.IndexOf(titles[1]));
        routine?.Stop();
        loadingIndicator.Node.SetActive(false);
    }
}
