namespace Brewtide.Engine;

/// <summary>
/// What would be a mutable static, kept once per <see cref="Runtime"/>, so that games in one process share nothing.
/// </summary>
/// <param name="create">Makes the value at its first use in a run; without it the value starts as the default.</param>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private readonly int slot = RunSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Runtime.Current.Slots;
            if (slots[slot] is not Cell cell)
            {
                cell = new Cell { Value = create is null ? default! : create() };
                slots[slot] = cell;
            }

            return ref cell.Value;
        }
    }

    private sealed class Cell
    {
        public required T Value;
    }
}
