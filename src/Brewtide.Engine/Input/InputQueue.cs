namespace Brewtide.Engine;

/// <summary>
/// Where a host puts the player's input, in screen pixels with y up. The mouse is finger 0. The first finger down
/// is the pointer; others are only counted. A frame takes at most one whole tap, so that quick taps all arrive.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> entries = new();
    private readonly List<long> fingers = [];
    private long? pointerFinger;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Scroll,
        Back,
        Type,
    }

    internal int FingerCount => fingers.Count;

    internal bool BackPressed { get; private set; }

    internal string Typed { get; private set; } = "";

    public void Press(Vector2 point, long finger = 0) => entries.Enqueue(new Entry(Kind.Press, point, finger));

    public void Move(Vector2 point, long finger = 0) => entries.Enqueue(new Entry(Kind.Move, point, finger));

    public void Release(Vector2 point, long finger = 0) => entries.Enqueue(new Entry(Kind.Release, point, finger));

    /// <summary>Turns the wheel where the pointer is; up and right are positive.</summary>
    public void Scroll(Vector2 notches) => entries.Enqueue(new Entry(Kind.Scroll, notches));

    public void Back() => entries.Enqueue(new Entry(Kind.Back));

    /// <summary>Typed characters, with "\b" for backspace and "\n" for enter.</summary>
    public void Type(string text) => entries.Enqueue(new Entry(Kind.Type, Text: text));

    internal void Deliver(PointerRouter router)
    {
        (BackPressed, Typed) = (false, "");
        try
        {
            while (router.UpFrame != Time.Frame && !BackPressed && entries.TryDequeue(out var entry))
            {
                Deliver(entry, router);
            }

            if (router.IsDown)
            {
                router.Hold();
            }
        }
        catch (Exception exception)
        {
            Log.Failure("Handling the pointer failed", exception);
        }
    }

    /// <summary>Ends the press without a click: its release will happen where the game cannot see it.</summary>
    internal void LetGo(PointerRouter router)
    {
        entries.Clear();
        fingers.Clear();
        pointerFinger = null;
        if (router.IsDown)
        {
            Log.Guard(() => router.Release(cancelled: true));
        }
    }

    private void Deliver(Entry entry, PointerRouter router)
    {
        switch (entry.Kind)
        {
            case Kind.Press when !fingers.Contains(entry.Finger):
                fingers.Add(entry.Finger);
                if (pointerFinger is null)
                {
                    (pointerFinger, router.Position) = (entry.Finger, entry.Point);
                    router.Press();
                }

                break;
            case Kind.Move when pointerFinger == entry.Finger:
                router.Position = entry.Point;
                break;
            case Kind.Move when fingers.Count == 0:
                router.Position = entry.Point;
                router.Layer?.Hover(entry.Point);
                break;
            case Kind.Release:
                fingers.Remove(entry.Finger);
                if (pointerFinger == entry.Finger)
                {
                    (pointerFinger, router.Position) = (null, entry.Point);
                    router.Release(cancelled: false);
                }

                break;
            case Kind.Scroll:
                router.Layer?.Scroll(router.Position, entry.Point);
                break;
            case Kind.Back when Keys.BackClaim is { } claim:
                claim();
                break;
            case Kind.Back:
                BackPressed = true;
                break;
            case Kind.Type:
                Typed += entry.Text;
                break;
        }
    }

    private readonly record struct Entry(Kind Kind, Vector2 Point = default, long Finger = 0, string? Text = null);
}
