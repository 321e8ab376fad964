/*
 * Plays the world map in a headless game and checks what the player would see there and what the
 * save keeps. A test starts the game through Maps or Journeys with a prepared save, acts by taps,
 * drags and waits, then reads the scene nodes and the save data back. The last two tests turn to
 * the helpers that record map decorations and venue labels into an asset list. A label or save has
 * to be looked up again after a restart or a scene change, which LabelOf and Save do at each use.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Brewtide.UI;

namespace Brewtide.Tests.Meta;

public sealed class WorldMapTests
{
    /// <summary>
    /// Read anew on each use, so that an assertion after a restart sees the instance that is
    /// current then.
    /// </summary>
    private static PlayerSaveData Save => PlayerSaveData.Instance;

    [Fact]
    public void The_coins_of_a_day_fly_to_the_header_once()
    {
        using var game = Journeys.StartIn(SceneNames.Map, Maps.At(venue: 2, coins: 1500, options: new()
        {
            Save = save =>
            {
                // The save holds 1500 coins but remembers 300 from the day before, so the counter
                // has to start at 300 and climb.
                save.SetFloatValue(SaveKeys.PreviousDayCoins, 300);
                save.SetKeyValue(SaveKeys.AnimatePreviousDayCoins, 1);
            },
        }));
        var counter = CoinFrame.Existing!.coinsBar!;
        Assert.Equal(300, counter.lerpedValue);

        game.WaitUntil(() => Math.Abs(counter.lerpedValue - 1500) < 0.5f, 10);
        // After the restart the counter is read without any wait, so an exact 1500 shows that the
        // count-up from 300 was not played again.
        game.Restart(killed: true);
        game.GoTo(SceneNames.Map);

        Assert.Equal((1500, 1500), (Save.CurrentCoins, CoinFrame.Existing!.coinsBar!.lerpedValue));
    }

    [Theory]
    [InlineData(300)]
    [InlineData(1520)]
    public void The_counter_shows_the_gain_or_loss_of_a_day_and_only_then_the_reward_of_its_goal(float coinsBefore)
    {
        // With 1500 coins now, 300 before makes a gain of 1200 and 1520 before makes a loss of 20,
        // so the counter is tried in both directions.
        using var game = Journeys.StartIn(SceneNames.Map, Maps.At(coins: 1500, options: new()
        {
            Save = save =>
            {
                save.SetFloatValue(SaveKeys.PreviousDayCoins, coinsBefore);
                save.SetKeyValue(SaveKeys.AnimatePreviousDayCoins, 1);
                // Progress equal to the quantity of the first task makes that goal complete, which
                // brings up the reward screen.
                save.SetKeyValue(DailyGoal.ProgressKey, Catalogs.DailyTasks.TaskList[0].quantity);
            },
        }));
        var counter = CoinFrame.Existing!.coinsBar!;
        game.WaitForScreen<DailyRewardCompleteFrame>();
        game.Wait(6);
        // The reward screen is still open here, so the counter must rest at the day's own total,
        // without the reward.
        Assert.Equal(1500, counter.lerpedValue, 0.5f);

        // Leaving the reward screen lets the counter go on to the total that includes the reward.
        game.Back();
        game.Wait(6);
        Assert.True(Save.CurrentCoins > 1500);
        Assert.Equal(Save.CurrentCoins, counter.lerpedValue, 0.5f);
    }

    [Fact]
    public void Finished_goals_count_up_to_a_star_that_is_celebrated_only_the_first_time()
    {
        using var game = Maps.Start(options: new()
        {
            Save = save =>
            {
                // The stored progress lies below the full bar although the goals are met, which
                // leaves the label something to count up before the star.
                save.SetFloatValue("VENUE0_GOAL_PROGRESS", 0.456f);
                Array.ForEach(
                    Catalogs.Venues.GetVenueForIndex(0).venueGoals,
                    goal => save.SetStatValue(goal.conditionKey, (int)goal.amountRequired));
            },
        });
        game.Wait(2);
        Assert.True(LabelOf("Starluck").progressStar.ActiveInScene);

        game.GoTo(SceneNames.Map).Wait(3);
        Assert.True(LabelOf("Starluck").progressStar.ActiveInScene);
        // The sound is counted over both visits, so a second celebration would make two entries
        // and fail.
        Assert.Single(game.Played, sound => sound.Name == "venue_unlock");

        LabelOf("Starluck").SetProgress(0.456f);
        // 45.6 percent is cut to 45, where rounding would give 46.
        Assert.Equal("45%", LabelOf("Starluck").progressText.Text);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1500, 640)]
    public void The_map_opens_on_the_active_venue_and_can_be_dragged_to_the_others(int width, int height)
    {
        using var game = Maps.Start(venue: 4, options: new() { Size = new(width, height) });
        Assert.Equal(width / 2f, Aim.MiddleOf(game.WaitFor("Dragonfrost/Door")).X, tolerance: 2);
        Assert.False(game.CanTap("Starluck/Door"));

        // Each drag moves the map by about 0.45 of the width, 465 of 1024 for instance. The second
        // one takes hold of the Cloverleaf door, which the first must have brought within reach.
        game.Drag("Dragonfrost/Door", new Vector2(width / 2.2f, 0));
        game.Drag("Cloverleaf/Door", new Vector2(width / 2.2f, 0));

        Assert.Equal(0, game.Open<VenueFrame>("StarluckLabel").panel.GetShownVenue().index);
    }

    [Fact]
    public void A_tutorial_can_hold_the_map_still_on_the_newest_venue_and_free_only_that_one()
    {
        // The newest venue is 4 while the active one is 0, so the two cannot be mistaken for each
        // other.
        using var game = Maps.Start(venue: 4, options: new() { Save = save => save.SetKeyValue(SaveKeys.ActiveVenue, 0) });
        EventManager.Current.TriggerEvent(new TutorialActionEvent("ActivateMapScroll", new() { { "IsActive", "False" } }));
        // Everything is switched off and Dragonfrost alone is switched on again.
        EventManager.Current.TriggerEvent(
            new TutorialActionEvent("ActivateInteractables", new() { { "ALL", "False" }, { "Dragonfrost", "True" } }));

        // Neither tap may open a venue, so the game must still be on the map afterwards.
        game.Tap("Cloverleaf/Door");
        game.Tap("CloverleafLabel");
        Assert.True(BTFrameManager.Instance.IsOnMap);
        Assert.False(Scene.Find<MapManager>()!.mapScroller.Enabled);

        game.Tap(TutorialManager.Current.GetObject("Dragonfrost")!.Find("Door")!);
        game.WaitForScreen<VenueFrame>();
    }

    [Fact]
    public void A_boost_by_gems_or_by_an_ad_sets_three_days()
    {
        using var game = Maps.Start(gems: 1);
        // The price is earned on top of the one gem, so exactly 1 must be left after paying.
        Save.EarnGems(Catalogs.Venues.GetVenueForIndex(0).boostCost);
        game.Tap("Boost");
        game.Tap("UseGems");
        game.Tap("Yes");
        game.Tap("Okay");
        game.Wait(2);
        Assert.Equal((3, 1), (Save.LevelForKey(SaveKeys.BoostsLeft(0)), Save.CurrentGems));
        Assert.Equal("3", LabelOf("Starluck").boostQtyText.Text);
        Assert.True(LabelOf("Starluck").mapLabelBoosted.Node.ActiveInScene);
        Assert.False(game.CanTap("Boost"));

        // Starting the advertisement from 1 day left tells setting from adding: the result must be
        // 3, not 4.
        Save.SetKeyValue(SaveKeys.BoostsLeft(0), 1);
        LabelOf("Starluck").OnPressBoost();
        game.Tap("WatchAd");
        game.Wait(6);
        game.Tap("SheetConfirm");
        game.Tap("Okay");
        // A killed game has to read the boost back from what was stored, so the 3 below is not
        // merely left in memory.
        game.Restart(killed: true);
        game.OpenMap();
        Assert.Equal(3, Save.LevelForKey(SaveKeys.BoostsLeft(0)));
    }

    [Fact]
    public void A_boost_that_cannot_be_paid_grants_nothing()
    {
        // The test needs a boost that costs more than 2 gems.
        using var game = Maps.Start(gems: 2);
        var screen = game.Open<WatchAdFrame>("Boost");

        game.Tap("UseGems");
        game.Tap("Yes");

        Assert.Equal("BoostFrame.Not enough gems", screen.notifText.Key);
        Assert.Equal((0, 2), (Save.LevelForKey(SaveKeys.BoostsLeft(0)), Save.CurrentGems));
    }

    [Fact]
    public void A_decoration_recorded_by_the_helper_is_placed_floats_and_drifts_away()
    {
        using var game = Maps.Start();
        var assets = new MapAssetList { spriteData = [new("boat", new("map/life", "map_boat"))] };
        // The recorded position has y = 2, which is where the bounce below has to start.
        var placed = new Node("boat").With(new Node { Position = new Vector3(1, 2, 0) });
        placed.Add(new MapSpriteHelper { mapAssets = assets }).SaveAssets();
        var picture = new SpriteRenderer();
        var sprite = Scene.Add(new Node().With(picture)).Add(new MapSprite { spriteRenderer = picture });

        sprite.LoadMapSprite(assets.instances[0], assets.AssetLocationForKey("boat")!);
        sprite.Bounce(1);
        game.Step();
        // One step of the bounce lifts the sprite by 0.003 to 0.011 above its recorded height.
        Assert.InRange(sprite.Node.Position.Y, 2.003f, 2.011f);

        sprite.AnimateOut();
        game.Wait(1);
        // Halfway through, the sprite has drifted from x = 1 to about 0.5; soon after twice that
        // time it must be gone.
        Assert.Equal(0.5f, sprite.Node.Position.X, tolerance: 0.03f);
        game.Wait(1.1f);
        Assert.False(sprite.IsAlive());
    }

    [Fact]
    public void The_helper_records_a_venue_once_however_often_it_is_saved()
    {
        using var game = Headless.Bare();
        var assets = new MapAssetList();
        var label = new Node("label") { Position = new Vector3(3, 4, 0) };
        var helper = Scene.Add(new Node("map/life").With(new SpriteRenderer("map_boat"), label))
            .Add(new MapVenueHelper { mapAssets = assets, value = 2 });

        helper.SaveVenue();
        label.Position = new Vector3(5, 6, 0);
        // Saving again after the label moved must update the one entry to (5, 6, 0) instead of
        // adding a second.
        helper.SaveVenue();

        var venue = Assert.Single(assets.venues);
        Assert.Equal(
            (2, "map/life", "map_boat", label.Position),
            (venue.venueValue, venue.spriteDetail.assetBundleName, venue.spriteDetail.assetName, venue.labelPos));
    }

    private static MapVenueLabel LabelOf(string venue) => Scene.FindNamed(venue + "Label")!.Require<MapVenueLabel>();
}
