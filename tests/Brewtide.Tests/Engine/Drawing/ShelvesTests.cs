/*
 * Checks how Shelves hands out rectangles on a sheet of fixed size and takes them back. A call of
 * BeginFrame marks a new frame, and looking an item up in that frame keeps its place. Items left
 * alone for Patience frames may give way to newcomers. One test follows a small sheet exactly, the
 * other runs random sizes through a larger one.
 */
using SkiaSharp;

namespace Brewtide.Tests.Engine;

public sealed class ShelvesTests
{
    private const int Patience = 30;

    [Fact]
    public void WhenTheSheetIsFullOnlyWhatHasNotBeenShownForAWhileGivesWay()
    {
        var shelves = new Shelves<int>(64, 64, 16, Patience);
        for (var item = 0; item < 16; item++)
        {
            Assert.True(shelves.TryPlace(item, 16, 16, out _));
        }

        // Sixteen squares of 16 fill the 64 by 64 sheet. Items 8 to 15 are not looked up from here
        // on, so only they age.
        var shown = Enumerable.Range(0, 8).ToDictionary(item => item, item => Find(shelves, item));
        for (var frame = 0; frame < 10 * Patience; frame++)
        {
            shelves.BeginFrame();
            foreach (var item in shown.Keys)
            {
                Assert.Equal(shown[item], Find(shelves, item));
            }

            // Once the rest has waited long enough, newcomers take its room until the sheet is full again.
            var newcomer = 100 + frame;
            // One newcomer fits in each of the frames 30 to 37. Then all 16 places are in use
            // again and the rest are refused.
            var fits = frame >= Patience && shown.Count < 16;
            Assert.Equal(fits, shelves.TryPlace(newcomer, 16, 16, out _));
            if (fits)
            {
                shown[newcomer] = Find(shelves, newcomer);
            }
        }

        Assert.All(Enumerable.Range(8, 8), item => Assert.False(shelves.TryFind(item, out _)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void PlacesStayApartOnTheSheetAndWhatLeavesGivesBackAllItsRoom(int seed)
    {
        var (dice, shelves, shown) = (new Dice(seed), new Shelves<int>(256, 512, 16, Patience), new List<int>());
        for (var item = 0; item < 20_000; item++)
        {
            shelves.BeginFrame();
            if (shelves.TryPlace(item, dice.Range(1, 129), dice.Range(1, 65), out _) && dice.Value < 0.2f)
            {
                shown.Add(item);
            }

            // The predicate ignores the item and rolls once for each, so a shown item leaves with
            // a chance of 1% a frame.
            shown.RemoveAll(_ => dice.Value < 0.01f);
            var places = shown.Select(item => Find(shelves, item)).ToList();
            Assert.DoesNotContain(places, place => !SKRectI.Create(256, 512).Contains(place));
            for (var i = 0; i < places.Count; i++)
            {
                Assert.DoesNotContain(places[(i + 1)..], place => place.IntersectsWith(places[i]));
            }
        }

        for (var frame = 0; frame <= Patience; frame++)
        {
            shelves.BeginFrame();
        }

        // Asking for the whole sheet succeeds only if all freed places have joined up again.
        Assert.True(shelves.TryPlace(-1, 256, 512, out _));
    }

    private static SKRectI Find(Shelves<int> shelves, int item)
    {
        Assert.True(shelves.TryFind(item, out var place));
        return place;
    }
}
