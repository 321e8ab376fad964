/*
 * Finds the collider under a point and tells listeners about overlapping pairs. Both reports fill
 * the shared list of found pairs through FindPairs; trigger overlaps are then compared with those
 * remembered from before, to tell exits and then enters, while contacts are told afresh at each
 * call. Listeners may enable or disable colliders while they are told, so the loops and the order
 * of steps allow for the lists changing. A listener must not start a report itself, as that would
 * refill the list being walked.
 */
using System.Runtime.InteropServices;

namespace Brewtide.Engine;

/// <summary>The active colliders, in the order they were enabled, and which of them overlap.</summary>
internal sealed class ColliderSet
{
    private readonly List<BoxCollider> colliders = [];
    private readonly List<Rect> bounds = [];
    /// <summary>
    /// Trigger pairs whose enter was told and whose exit was not. A is the one enabled earlier, as
    /// in the found pairs, so a pair can be looked up without trying it the other way round.
    /// </summary>
    private readonly List<(BoxCollider A, BoxCollider B)> overlaps = [];
    private readonly List<(BoxCollider A, BoxCollider B)> found = [];

    public void Add(BoxCollider collider) => colliders.Add(collider);

    public void Remove(BoxCollider collider)
    {
        colliders.Remove(collider);
        // Listeners told by Part may disable more colliders and shrink the list by several pairs.
        // The Min brings the index back in range: from 5, with 2 pairs left, it goes on at 1.
        for (var i = overlaps.Count - 1; i >= 0; i = Math.Min(i, overlaps.Count) - 1)
        {
            if (overlaps[i].A == collider || overlaps[i].B == collider)
            {
                Part(i);
            }
        }
    }

    public BoxCollider? TargetAt(Vector2 worldPoint)
    {
        BoxCollider? best = null;
        foreach (var collider in colliders)
        {
            // The "<= 0" lets a later collider win a full tie, so of equals the one enabled last
            // takes the press.
            if (collider.Contains(worldPoint)
                && collider.Node.Get<IPointerTarget>() is not null
                && (best is null || Rank(collider).CompareTo(Rank(best)) <= 0))
            {
                best = collider;
            }
        }

        return best;
    }

    /// <summary>Once a frame rather than once a fixed step, so that dragging works while time stands still.</summary>
    public void ReportOverlaps()
    {
        FindPairs(triggers: true);
        for (var i = overlaps.Count - 1; i >= 0; i = Math.Min(i, overlaps.Count) - 1)
        {
            if (!found.Contains(overlaps[i]))
            {
                Part(i);
            }
        }

        foreach (var pair in found)
        {
            // An earlier listener in this loop may have disabled either collider.
            if (pair.A.IsActive && pair.B.IsActive && !overlaps.Contains(pair))
            {
                // Remembered before anyone is told, so that a listener that disables one of the
                // two still brings about the exit.
                overlaps.Add(pair);
                TellBoth<ITriggerListener>(pair, static (listener, other) => listener.OnTriggerEnter(other));
            }
        }
    }

    public void ReportContacts()
    {
        // Spares the search through all pairs when no solid collider has anyone to tell.
        if (!colliders.Exists(static collider => !collider.IsTrigger && collider.Node.Get<IContactListener>() is not null))
        {
            return;
        }

        FindPairs(triggers: false);
        foreach (var pair in found)
        {
            TellBoth<IContactListener>(pair, static (listener, other) => listener.OnContact(other));
        }
    }

    private static (float Depth, float Area) Rank(BoxCollider collider) =>
        (collider.Node.Position.Z, collider.Bounds.Width * collider.Bounds.Height);

    private static void TellBoth<T>((BoxCollider A, BoxCollider B) pair, Action<T, BoxCollider> message)
    {
        pair.A.Tell(pair.B, message);
        pair.B.Tell(pair.A, message);
    }

    private void Part(int index)
    {
        var pair = overlaps[index];
        // Removed before the telling, so that a nested Remove cannot find the pair and tell its
        // exit twice.
        overlaps.RemoveAt(index);
        TellBoth<ITriggerListener>(pair, static (listener, other) => listener.OnTriggerExit(other));
    }

    private void FindPairs(bool triggers)
    {
        bounds.Clear();
        foreach (var collider in colliders)
        {
            // Worked out once for each collider, not once for each pair; the indices match those
            // of the colliders. These are upright rectangles, so turned boxes can count as
            // overlapping when only their bounds do.
            bounds.Add(collider.Bounds);
        }

        found.Clear();
        var boxes = CollectionsMarshal.AsSpan(bounds);
        for (var a = 0; a < boxes.Length; a++)
        {
            for (var b = a + 1; b < boxes.Length; b++)
            {
                // One trigger is enough to make a trigger pair; a contact needs two solid
                // colliders.
                if (boxes[a].Overlaps(boxes[b]) && triggers == (colliders[a].IsTrigger || colliders[b].IsTrigger))
                {
                    found.Add((colliders[a], colliders[b]));
                }
            }
        }
    }
}
