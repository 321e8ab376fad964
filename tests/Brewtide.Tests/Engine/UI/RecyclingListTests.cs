/*
 * Checks a list that keeps cells only for the entries around its view, with the test class itself
 * as its source. The list asks for the count, the sizes and the cells, and CellAt takes a cell
 * through the factory for its kind, so a used heading does not return as an entry. The source is
 * set before Show, which already runs a frame.
 */
namespace Brewtide.Tests.Engine.UI;

public sealed class RecyclingListTests : UiTest, IListSource
{
    private const float CellLength = 100;

    private int count = 500;

    public int CellCount(RecyclingList list) => count;

    public float CellSize(RecyclingList list, int index) => CellLength;

    public ListCell CellAt(RecyclingList list, int index) => list.TakeCell<ListCell>(index % 10 == 0 ? Heading : Entry);

    [Fact]
    public void ALongListReusesAFewCellsOfTheRightKind()
    {
        var list = ShowList(Axis.Vertical);

        // A cell and its gap take 110 of the 280 in view, so three cells show, the last in part.
        // Steps of 3 bring headings into each of the three places.
        for (var index = 0; index < 200; index += 3)
        {
            list.JumpTo(index);
            Assert.Equal([index, index + 1, index + 2], list.VisibleCells.Select(cell => cell.DataIndex).Order());
            Assert.All(list.VisibleCells, cell => Assert.Equal(cell.DataIndex % 10 == 0, cell.Node.Name == "Heading"));
            AssertShown(list.CellFor(index)!.Node, 0, 90, 280, 100);
        }

        Assert.InRange(list.Content.Node.Children.Count, 3, 5);

        count = 0;
        list.Reload();
        Game.Step();
        Assert.Empty(list.VisibleCells);
    }

    [Fact]
    public void AJumpCanTakeTimeAndAlignWithTheFarEdge()
    {
        var list = ShowList(Axis.Horizontal);
        var arrived = false;

        list.JumpTo(29, viewPoint: 1, cellPoint: 1, seconds: 1, () => arrived = true);
        Game.Wait(0.5f);
        Assert.Null(list.CellFor(29));
        Game.WaitUntil(() => arrived, seconds: 1);

        // The far edges meet: 140 - 50 = 90.
        AssertShown(list.CellFor(29)!.Node, 90, 0, 100, 280);
    }

    [Fact]
    public void ASnappingListComesToRestOnAnEntryAfterADragAndAfterTheWheel()
    {
        var list = ShowList(Axis.Horizontal);
        List<int> rests = [];
        List<bool> scrolling = [];
        list.Snaps = true;
        list.Snapped += rests.Add;
        list.ScrollingChanged += scrolling.Add;

        Game.Drag("List", new Vector2(-170, 0));
        Game.Wait(3);
        // Centre 0 means that the entry rests in the middle of the view.
        AssertShown(list.CellFor(Assert.Single(rests))!.Node, 0, 0, 100, 280);
        Assert.Equal([true, false], scrolling);

        // One notch of the wheel moves on by exactly one entry.
        Game.Scroll("List", -1);
        Game.Wait(1);
        Assert.Equal([rests[0], rests[0] + 1], rests);
    }

    private static Node Heading() => Ui.Box("Heading").With(new ListCell());

    private static Node Entry() => Ui.Box("Entry").With(new ListCell());

    private RecyclingList ShowList(Axis direction)
    {
        Ui.List("List", direction, spacing: 10).Sized(280, 280).Out(out RecyclingList list);
        list.Source = this;
        Show(list.Node);
        return list;
    }
}
