using Brewtide.Constants;
using Brewtide.Meta;

namespace Brewtide.Tests.Scenes;

/// <summary>One title at a time: a dialog over a window puts the window's ribbon away while it shows.</summary>
public sealed class TitleRibbonTests
{
    [Fact]
    public void A_dialog_over_a_window_puts_the_window_s_ribbon_away_until_the_last_dialog_over_it_closes()
    {
        using var game = Maps.Start(gems: 0);
        var venue = Ribbon(game.Open<VenueFrame>("QuickPlay"));
        Assert.Equal(1, Seen(venue));

        // A booster's own screen springs up over the venue's window.
        var booster = Ribbon(game.Open<BoosterBuyFrame>(nameof(BoosterEnum.UNLIMITED_STOCK)));
        game.Wait(0.5f);
        Assert.Equal((0, 1), (Seen(venue), Seen(booster)));

        // Too few gems: the booster's screen hands over to a dialog within the venue's, and the ribbon stays away.
        game.Tap("BuyBooster");
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            Assert.Equal(0, Seen(venue));
        }

        var modal = Ribbon(game.WaitFor<ShopPurchaseModal>());
        Assert.Null(Scene.Find<BoosterBuyFrame>());
        Assert.Equal(1, Seen(modal));

        game.Tap("NotEnough/Spring/Dialog/Close");
        game.Wait(0.5f);
        Assert.Null(Scene.Find<ShopPurchaseModal>());
        Assert.Equal(1, Seen(venue));
    }

    private static Node Ribbon(Component screen) =>
        screen.Node.Tree().First(node => node.Name == "Ribbon" && node.ActiveInScene);

    /// <summary>How opaque the player sees the ribbon: through every fade above it, and in its own colour.</summary>
    private static float Seen(Node ribbon) => Group.AlphaOf(ribbon) * ribbon.Require<Image>().Color.A;
}
