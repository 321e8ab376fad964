namespace Brewtide.Tools;

/// <summary>A tap on a thing or, with a target, a drag.</summary>
internal sealed record Move(Urgency Urgency, Node Thing, Node? Target = null)
{
    /// <summary>The places that a careless player might take the thing to instead.</summary>
    public IEnumerable<Node> Lookalikes { get; init; } = [];

    /// <summary>Among equally urgent moves, those for the least patient customer come first.</summary>
    public int SeatRank { get; init; }
}
