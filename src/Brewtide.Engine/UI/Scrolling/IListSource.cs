namespace Brewtide.Engine;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int CellCount(RecyclingList list);

    /// <summary>The length of a cell in the direction of the list.</summary>
    float CellSize(RecyclingList list, int index);

    /// <summary>Takes a cell from <see cref="RecyclingList.TakeCell"/> and fills it in.</summary>
    ListCell CellAt(RecyclingList list, int index);
}
