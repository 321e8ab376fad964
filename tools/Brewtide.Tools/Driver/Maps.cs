using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.UI;
using DateHelper;
using Vexlore.UI;

namespace Brewtide.Tools;

/// <summary>Gets a <see cref="Headless"/> game to the map between days, and into the upgrade shop.</summary>
public static class Maps
{
    /// <summary>
    /// The player of <see cref="Days.At"/> with a purse, a daily goal set just now and no review owed, so that nothing
    /// pops up. The options' own save is applied last.
    /// </summary>
    public static HeadlessOptions At(int venue = 0, int day = 13, float coins = 0, int gems = 0, HeadlessOptions? options = null)
    {
        options ??= new();
        return Days.At(venue, day, options with
        {
            Save = save =>
            {
                save.EarnCoins(coins);
                save.EarnGems(gems);
                save.SetStringValueForKey(DailyGoal.StartKey, options.Now.ToStringInvariant());
                save.SetStringValueForKey(DailyGoal.TaskKey, Catalogs.DailyTasks.TaskList[0].key);
                save.SetKeyValue(ReviewFrame.ShownDayKey, save.GetAllDaysCompleted());
                options.Save?.Invoke(save);
            },
        });
    }

    /// <summary>Starts such a player's game, and runs it until the hub is up.</summary>
    public static Headless Start(int venue = 0, int day = 13, float coins = 0, int gems = 0, HeadlessOptions? options = null) =>
        Journeys.StartIn(SceneNames.Map, At(venue, day, coins, gems, options)).OpenMap();

    /// <summary>Goes to the map, unless it is there, and waits until the hub is up.</summary>
    public static Headless OpenMap(this Headless game)
    {
        if (Scene.Name != SceneNames.Map)
        {
            game.GoTo(SceneNames.Map);
        }

        game.WaitForScreen<MapFrame>();
        return game;
    }

    /// <summary>Taps a button of the hub or the map, and waits for the screen that it opens.</summary>
    public static T Open<T>(this Headless game, string button)
        where T : Frame
    {
        game.Tap(button);
        return game.WaitForScreen<T>();
    }

    /// <summary>Waits until the upgrade shop has listed its rows, which are named after their keys.</summary>
    public static ShopPanel WaitForShopList(this Headless game)
    {
        var panel = game.WaitForScreen<ShopFrame>().panel;
        game.WaitUntil(() => panel.switchTabButton.Interactable, 5, "the shop's list");
        game.Wait(0.5f);
        return panel;
    }

    /// <summary>Scrolls the shop to a row, and presses it.</summary>
    public static void SelectUpgrade(this Headless game, string key)
    {
        game.ScrollTo("ShopList", key + "/Face");
        game.Tap(key + "/Face");
        game.Wait(0.5f);
    }
}
