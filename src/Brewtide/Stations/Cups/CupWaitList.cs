namespace Brewtide.Stations;

/// <summary>The mixing cups queueing at one serving cup. The first is pouring; the others stand in line, small.</summary>
public sealed class CupWaitList : Component
{
    public readonly List<Cup> cups = [];
    public Vector3 scale = Vector3.One;
    public Vector3 increment;

    public int CupCount => cups.Count;

    public bool IsEmpty() => cups.Count == 0;

    public Cup PeekCup() => cups[0];

    public void AddCup(Cup cup)
    {
        cups.Add(cup);
        UpdatePositions();
    }

    public void RemoveTop()
    {
        cups.RemoveAt(0);
        UpdatePositions();
    }

    public void UpdatePositions()
    {
        for (var i = 1; i < cups.Count; i++)
        {
            cups[i].Node.StandOn(Node, increment * (i - 1));
            cups[i].Node.LocalScale = scale;
        }
    }
}
