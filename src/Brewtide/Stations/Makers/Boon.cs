using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>A boon on its way to a customer, who destroys it.</summary>
public sealed class Boon() : Piece("BOON", "BOON ON BEGIN DRAG")
{
    /// <summary>Set by its bag.</summary>
    public BoonData boonData = null!;
}
