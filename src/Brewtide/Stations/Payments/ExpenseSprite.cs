namespace Brewtide.Stations;

/// <summary>One floating cost. Its animation says when it is over.</summary>
public sealed class ExpenseSprite : Component
{
    public required Label text;
    public required Animator animator;

    private ExpenseSpriter? spriter;

    public void DidFinishAnimation() => spriter?.DidAnimate(this);

    protected override void OnCreate() => spriter = ExpenseSpriter.Existing;
}
