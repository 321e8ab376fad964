namespace Brewtide.Day;

/// <summary>A speech bubble on the world canvas. It grows out of, and shrinks into, the point that it hangs from.</summary>
public abstract class Bubble : BoxComponent
{
    private const float ScaleSpeed = 10;

    public PatienceBarFill? patienceBar;

    private Routine? routine;

    /// <summary>Shown, or on the way there.</summary>
    public bool isActive { get; private set; }

    /// <summary>Shows the bubble over a place in the world.</summary>
    public void ShowAt(Node anchor)
    {
        var canvasSize = Node.Parent!.Box().Size;
        Box.AnchoredPosition = (Camera.Main.WorldToViewport(anchor.Position).XY() * canvasSize) - (canvasSize / 2);
        Show();
    }

    public virtual void Show() => Become(shown: true);

    public void Hide() => Become(shown: false);

    public void HideInstantly()
    {
        routine?.Stop();
        isActive = false;
        Node.LocalScale = Vector3.Zero;
    }

    public void SetPatience(float fraction) => patienceBar?.SetProgress(fraction);

    /// <summary>Has no effect: a bubble is seen or unseen by its scale alone.</summary>
    public void SetVisible(bool visible) { }

    /// <summary>Has no effect: a bubble is destroyed with its contents, never reused.</summary>
    public void Clean() { }

    private void Become(bool shown)
    {
        isActive = shown;
        routine?.Stop();
        routine = StartRoutine(ScaleTo(shown ? 1 : 0));
    }

    private IEnumerator<Wait> ScaleTo(float target)
    {
        while (Node.LocalScale.X != target)
        {
            Node.LocalScale = new Vector3(Maths.MoveTowards(Node.LocalScale.X, target, ScaleSpeed * Time.Delta));
            yield return Wait.Frame;
        }
    }
}
