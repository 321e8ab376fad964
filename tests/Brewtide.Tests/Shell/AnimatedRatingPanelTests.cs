/*
 * Checks that a rating bar glides to the value set last, even when that changes on the way, and
 * that levels without a bar are ignored.
 */
using Brewtide.Shell;
using Brewtide.Tests.Framework;

namespace Brewtide.Tests.Shell;

public sealed class AnimatedRatingPanelTests : FrameworkTest
{
    [Fact]
    public void ABarGlidesToItsLatestValueAndOtherLevelsAreIgnored()
    {
        var bar = new Image();
        var panel = Spawn(new AnimatedRatingPanel { ratings = [bar] });

        panel.SetRating(1, 0);
        panel.SetRating(0.3f, 1);
        Game.Wait(0.1f);
        Assert.InRange(bar.FillAmount, 0.3f, 0.6f);
        // The bar is still rising towards 1 when it is sent back to 0.2.
        panel.SetRating(0.2f, 0);
        Game.Wait(2);

        Assert.Equal(0.2f, bar.FillAmount);
    }
}
