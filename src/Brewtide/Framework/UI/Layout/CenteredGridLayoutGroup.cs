namespace Brewtide.Framework;

/// <summary>A grid whose short last line is aligned by its own length, and so can sit in the middle.</summary>
public sealed class CenteredGridLayoutGroup : GridLayout
{
    protected override int CellsAligned(int cellsInLine, int cellsInFullLine) => cellsInLine;
}
