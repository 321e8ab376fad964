namespace Brewtide.Engine;

/// <summary>Something drawn in a box by the canvas above it: parents first, then children in their order.</summary>
public abstract class Graphic : LayoutComponent, ITinted
{
    private Color fadeFrom = Color.White;
    private Color fadeTo = Color.White;
    private float fadeStart;
    private float fadeSeconds;
    private bool fadesInRealTime;

    public virtual Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>Whether the box keeps presses from what lies behind it. Controls always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Multiplies <see cref="Color"/>. This is what cross-fades change.</summary>
    public Color Tint
    {
        get
        {
            var progress = fadeSeconds > 0 ? (FadeClock - fadeStart) / fadeSeconds : 1;
            return progress >= 1 ? fadeTo : Color.Lerp(fadeFrom, fadeTo, progress);
        }
        set => CrossFade(value, 0);
    }

    private float FadeClock => fadesInRealTime ? Time.UnscaledNow : Time.Now;

    public void CrossFade(Color tint, float seconds, bool realTime = true)
    {
        (fadeFrom, fadeTo) = (Tint, tint);
        fadesInRealTime = realTime;
        fadeStart = FadeClock;
        fadeSeconds = seconds;
    }

    public void CrossFadeAlpha(float alpha, float seconds, bool realTime = true) =>
        CrossFade(Tint with { A = alpha }, seconds, realTime);

    public override bool Catches(Vector2 localPoint) =>
        (BlocksPointer || this is IUiHandler) && Box.Rect.Contains(localPoint);

    /// <summary>Draws in the node's own space, to which the context is already set.</summary>
    /// <param name="context">What to draw with.</param>
    /// <param name="tint">The cross-fade and the groups' opacity, to be multiplied with <see cref="Color"/>.</param>
    protected internal abstract void Draw(DrawContext context, Color tint);
}
