namespace Brewtide.Tools;

// What a player does. Everything goes through the engine's input queue, as the window's events do.
// A name is a node's, or the end of its path: "Rack/Cup0". Points are screen pixels with y up.
public sealed partial class Headless
{
    /// <summary>How long a player waits for a thing to appear, or to come clear of what covers it.</summary>
    private const float PatienceSeconds = 5;

    /// <summary>How long a player lets a screen slide before pressing on it anyway.</summary>
    private const float SettleSeconds = 1;

    private const float RestingPixels = 0.5f;
    private const int MostWheelTurns = 400;
    private const int DragFrames = 12;

    private Vector2 finger;

    /// <summary>Whether a press could reach something of this name right now.</summary>
    public bool CanTap(string name)
    {
        Runtime.MakeCurrent();
        return Scene.FindAllNamed(name).Any(node => Aim.At(node).IsClear);
    }

    /// <summary>Taps the first thing of this name that can be reached; if none can be soon, fails and says why.</summary>
    public void Tap(string name) => Tap(Reachable(name));

    public void Tap(Node thing)
    {
        Press(thing);
        Release();
    }

    /// <summary>Taps whatever is there, if anything.</summary>
    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void Drag(string thing, string target) => Drag(Reachable(thing), WaitFor(target, PatienceSeconds));

    /// <summary>Picks a thing up, carries it to the middle of the target and lets go.</summary>
    public void Drag(Node thing, Node target)
    {
        Press(thing);
        MoveTo(target);
        Release();
    }

    /// <summary>Presses on a thing, moves by so many pixels and lets go.</summary>
    public void Drag(string thing, Vector2 by)
    {
        Press(thing);
        MoveTo(finger + by);
        Release();
    }

    public void Press(string name) => Press(Reachable(name));

    public void Press(Node thing)
    {
        if (thing.Get<Box>() is not null)
        {
            LetSettle(thing);
        }

        if (!TryWaitUntil(() => Aim.At(thing).IsClear, PatienceSeconds))
        {
            throw new DriverException($"Cannot press {thing.Path}: {Aim.At(thing).Obstacle}.");
        }

        PressAt(Aim.At(thing).Point);
    }

    public void PressAt(Vector2 point)
    {
        Runtime.Input.Move(finger = point);
        Runtime.Input.Press(point);
        Step();
    }

    public void MoveTo(string name) => MoveTo(WaitFor(name, PatienceSeconds));

    public void MoveTo(Node target) => Glide(() => Aim.MiddleOf(target));

    public void MoveTo(Vector2 point) => Glide(() => point);

    /// <summary>Moves the finger there within one frame.</summary>
    public void Slide(Vector2 point)
    {
        Runtime.Input.Move(finger = point);
        Step();
    }

    public void Release()
    {
        Runtime.Input.Release(finger);
        Step();
    }

    /// <summary>Turns the wheel over a thing; up is positive.</summary>
    public void Scroll(string name, float notches)
    {
        Runtime.Input.Move(finger = Aim.MiddleOf(WaitFor(name, PatienceSeconds)));
        Runtime.Input.Scroll(new Vector2(0, notches));
        Step();
    }

    /// <summary>Turns the wheel over a list, to its start and then onwards, until the thing can be tapped.</summary>
    public void ScrollTo(string list, string thing)
    {
        for (var turn = 0; turn < MostWheelTurns && !CanTap(thing); turn++)
        {
            Scroll(list, turn == 0 ? MostWheelTurns : -1);
            Wait(turn == 0 ? SettleSeconds : 0.1f);
        }

        Reachable(thing);
    }

    public void Back()
    {
        Runtime.Input.Back();
        Step();
    }

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }

    private Node Reachable(string name)
    {
        if (TryWaitUntil(() => CanTap(name), PatienceSeconds))
        {
            return Scene.FindAllNamed(name).First(node => Aim.At(node).IsClear);
        }

        var obstacles = Scene.Roots.SelectMany(root => root.Tree())
            .Where(node => $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal))
            .Select(node => $"{node.Path}: {Aim.At(node).Obstacle}")
            .DefaultIfEmpty($"nothing in the scene \"{Scene.Name}\" has that name");
        throw new DriverException($"Cannot press \"{name}\": {string.Join("; ", obstacles)}.");
    }

    private void LetSettle(Node thing)
    {
        var seen = new Vector2(float.NaN);
        TryWaitUntil(() => Vector2.Distance(seen, seen = Aim.MiddleOf(thing)) < RestingPixels, SettleSeconds);
    }

    private void Glide(Func<Vector2> destination)
    {
        Runtime.MakeCurrent();
        var start = finger;
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Slide(Vector2.Lerp(start, destination(), frame / (float)DragFrames));
        }

        // A moment's rest lets what is carried catch up, and keeps a list from being flung.
        Step(DragFrames / 2);
    }
}
