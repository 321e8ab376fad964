using System.Reflection;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Platform;
using Brewtide.Shell;
using Brewtide.UI;
using Vexlore.UI;

namespace Brewtide.Tests.Meta;

public sealed class VenueTests
{
    private static PlayerSaveData Save => PlayerSaveData.Instance;

    [Fact]
    public void A_venue_is_bought_once_lights_up_and_stays_bought()
    {
        using var game = StartWithIronboarsPrice(coinsOver: 6900, gemsOver: 15);
        var map = game.WaitForScreen<MapFrame>();
        Assert.True(map._lockIcon.Node.ActiveSelf);
        var unlock = game.Open<VenueFrame>("Ironboar/Door").panel.unlockPanel.unlockButton.Node;
        var point = Aim.MiddleOf(unlock);

        game.TapAt(point);
        game.TapAt(point);
        game.Wait(3);
        var venues = Scene.Find<MapManager>()!.mapVenues.Take(3);
        Assert.Equal([true, true, false], venues.Select(venue => venue.darkSprite.Color.A < 0.02f));
        Assert.Single(game.Played, sound => sound.Name == "venue_unlock");
        Assert.True(game.CanTap("IronboarLabel/BoostHolder/Boost"));
        Assert.Equal((false, true), (map._lockIcon.Node.ActiveSelf, map._playIcon.Node.ActiveSelf));

        game.Restart(killed: true);
        game.OpenMap();
        Assert.Equal((2, 6900, 15), (Save.GetUnlockedVenuesCount(), Save.CurrentCoins, Save.CurrentGems));
        Assert.All([.. SaveKeys.VenueUpgrades(1), "WHITE_DISP_UNLOCK"], key => Assert.Equal(1, Save.LevelForKey(key)));
    }

    [Fact]
    public void A_locked_venue_is_drawn_aged_and_its_purchase_fades_it_into_colour()
    {
        const float Locked = 0.625f;
        using var game = StartWithIronboarsPrice(coinsOver: 0, gemsOver: 0);
        var venue = Scene.Find<MapManager>()!.mapVenues[1];
        var colour = Art.Require("map_venue_ironboar");
        var spots = ColouredSpots(venue.spriter.Node, colour);
        var aged = Saturation(game.Picture(), spots);

        game.Tap("QuickPlay");
        game.Tap("Unlock");
        List<(float? Sepia, float Shade)> frames = [];
        game.WaitUntil(() =>
        {
            frames.Add((venue.spriter.Material?.GetFloat("_Progress"), venue.darkSprite.Color.A));
            return frames.Any(frame => frame.Sepia is not null) && frames[^1].Sepia is null;
        });
        game.Wait(4);
        var bright = Saturation(game.Picture(), spots);
        Assert.True(aged.Saturation < 0.75f * bright.Saturation, $"aged {aged}, bright {bright}");
        Assert.True(bright.HueOff < 3, $"bright {bright}");

        // The sepia drops by the frame's time from where it stood, and only then does the overlay take what is left.
        var fade = frames.SkipWhile(frame => frame.Sepia is null).ToList();
        var sepia = fade[..^1].Select(frame => frame.Sepia!.Value).ToList();
        Assert.Equal(Locked, sepia[0]);
        Assert.All(sepia.Zip(sepia.Skip(1)), step => Assert.Equal(Headless.FrameSeconds, step.First - step.Second, 1e-4f));
        Assert.InRange(sepia[^1], 0.01f, 0.01f + Headless.FrameSeconds);
        Assert.All(fade[..^1], frame => Assert.Equal(Locked, frame.Shade));
        Assert.Equal(Math.Max(0, sepia[^1] - Headless.FrameSeconds), fade[^1].Shade, 1e-5f);
    }

    [Fact]
    public void A_venue_waits_for_thirty_days_in_the_one_before()
    {
        using var game = Maps.Start(day: 30, coins: 10_000, gems: 25);

        var panel = game.Open<VenueFrame>("Ironboar/Door").panel.unlockPanel;

        Assert.All(["Unlock", "Upgrades", "Play"], name => Assert.False(game.CanTap(name), name));
        Assert.Equal("First complete 30 days at Starluck Tavern.", panel.dayConditionText.Text);
    }

    [Theory]
    [InlineData(-1, -1, CurrencyType.Coin)]
    [InlineData(0, -1, CurrencyType.Gems)]
    public void Too_little_money_spends_nothing_and_leads_to_the_market(int coinsOver, int gemsOver, CurrencyType lacking)
    {
        using var game = StartWithIronboarsPrice(coinsOver, gemsOver);
        var (coins, gems) = (Save.CurrentCoins, Save.CurrentGems);
        game.Tap("QuickPlay");
        game.Tap("Unlock");
        Assert.Equal(lacking, game.WaitFor<ShopPurchaseModal>().type);

        game.Open<MarketFrame>("GetMore");

        Assert.Equal((1, coins, gems), (Save.GetUnlockedVenuesCount(), Save.CurrentCoins, Save.CurrentGems));
        game.Back();
        game.Open<ShopFrame>("Shop");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_venue_with_no_gem_price_is_bought_for_its_coins_alone(int gemsCost)
    {
        using var game = Maps.Start(day: 31, options: new() { Save = save => save.EarnGems(7) });
        var ironboar = Catalogs.Venues.GetVenueForIndex(1);
        ironboar.gemsCost = gemsCost;
        Save.EarnCoins(ironboar.cost);

        game.Tap("QuickPlay");
        game.Tap("Unlock");
        game.Wait(1);

        Assert.Equal((2, 0, 7), (Save.GetUnlockedVenuesCount(), Save.CurrentCoins, Save.CurrentGems));
    }

    [Fact]
    public void The_statistics_and_the_upgrades_open_on_the_venue_and_lead_back_to_a_whole_map()
    {
        using var game = Maps.Start(venue: 1);
        game.Tap("Ironboar/Door");
        game.Open<StatsFrame>("VenueStatistics");
        game.Back();
        game.Wait(1);
        Assert.False(game.CanTap("Shop"));

        game.Tap("Upgrades");
        Assert.Equal("ShopItems.Ironboar", game.WaitForShopList().upgradePanel.titleText.Key);
        Assert.False(game.CanTap("QuickPlay"));
        Assert.True(Scene.Find<BlurShaderPanel>()!.Node.Require<Image>().BlocksPointer);

        game.Back();
        game.WaitForScreen<MapFrame>();
        game.Wait(1);
        Assert.All(["QuickPlay", "Market", "Starluck/Door"], name => Assert.True(game.CanTap(name), name));
    }

    [Fact]
    public void Leaderboards_that_fail_are_excused_until_the_player_has_read_it()
    {
        using var game = Maps.Start(options: new()
        {
            Services = services => services with { GameServices = DispatchProxy.Create<IGameServices, BrokenLeaderboards>() },
        });
        var panel = game.Open<VenueFrame>("QuickPlay").panel;

        game.Tap("Leaderboards");
        Assert.False(panel.playButton.Interactable);

        game.Tap("Okay");
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void Playing_an_older_venue_makes_it_the_active_one_and_its_day_ends_on_the_map()
    {
        using var game = Maps.Start(venue: 1);
        game.Tap("Starluck/Door");
        game.Tap("Play");
        Assert.False(Balance.conflictResolverAllowed);

        game.WaitForScene(SceneNames.Game).WaitForEvaluation();
        game.Wait(10);
        game.Tap("Continue");
        game.WaitForScene(SceneNames.Map).OpenMap().Wait(1);

        Assert.Equal((0, 31), (Save.GetCurrentVenue(), Save.GetDaysForVenue(0)));
        Assert.Equal(0, Save.LevelForKey(SaveKeys.AnimatePreviousDayCoins));
        Assert.True(Balance.conflictResolverAllowed);
    }

    /// <summary>Game services that are signed in, and do nothing but fail to show the leaderboards.</summary>
    public class BrokenLeaderboards : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod?.Name == nameof(IGameServices.ShowLeaderboards) ? throw new InvalidOperationException("Offline") : true;
    }

    /// <summary>Screen points where the picture is opaque and colourful, with its colour there.</summary>
    private static List<(Vector2 Point, Color Colour)> ColouredSpots(Node picture, Sprite colour)
    {
        const int Across = 24;
        var world = picture.WorldArea();
        var area = Rect.Between(Camera.Current!.WorldToScreen(world.Min), Camera.Current.WorldToScreen(world.Max));
        List<(Vector2, Color)> spots = [];
        for (var row = Across / 3; row < Across; row++)
        {
            for (var column = 0; column < Across; column++)
            {
                var uv = new Vector2(column + 0.5f, row + 0.5f) / Across;
                var seen = colour.Texture.GetPixel((int)(uv.X * colour.Size.X), (int)(uv.Y * colour.Size.Y));
                if (seen.A > 0.99f && Hsv(seen).Saturation > 0.3f)
                {
                    spots.Add((area.Min + (uv * area.Size), seen));
                }
            }
        }

        Assert.True(spots.Count > 50, $"only {spots.Count} coloured spots");
        return spots;
    }

    /// <summary>The mean saturation of the screen at the spots, and how far its hue is from the picture's, in degrees.</summary>
    private static (float Saturation, float HueOff) Saturation(Texture screen, List<(Vector2 Point, Color Colour)> spots)
    {
        var seen = spots
            .Select(spot => (Shown: Hsv(screen.GetPixel((int)spot.Point.X, (int)spot.Point.Y)), Drawn: Hsv(spot.Colour)))
            .ToList();
        var hueOff = seen.Select(pair => Math.Abs(pair.Shown.Hue - pair.Drawn.Hue)).Select(off => Math.Min(off, 360 - off));
        return (seen.Average(pair => pair.Shown.Saturation), hueOff.Order().ElementAt(seen.Count / 2));
    }

    private static (float Hue, float Saturation) Hsv(Color color)
    {
        var (max, min) = (Math.Max(color.R, Math.Max(color.G, color.B)), Math.Min(color.R, Math.Min(color.G, color.B)));
        var range = max - min;
        var hue = range <= 0 ? 0
            : max == color.R ? 60 * ((color.G - color.B) / range)
            : max == color.G ? 60 * (2 + ((color.B - color.R) / range))
            : 60 * (4 + ((color.R - color.G) / range));
        return ((hue + 360) % 360, max <= 0 ? 0 : range / max);
    }

    private static Headless StartWithIronboarsPrice(int coinsOver, int gemsOver) => Maps.Start(day: 31, options: new()
    {
        Save = save =>
        {
            save.EarnCoins(Catalogs.Venues.GetVenueForIndex(1).cost + coinsOver);
            save.EarnGems(Catalogs.Venues.GetVenueForIndex(1).gemsCost + gemsOver);
        },
    });
}
