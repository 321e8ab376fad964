namespace Brewtide.Day;

/// <summary>An upright bar in the world, drawn as a sprite that shrinks.</summary>
public sealed class PatienceBar : PatienceBarBase
{
    public required SpriteRenderer barSprite;
    public Color happyColor = new(0, 1, 0);
    public Color angerColor = new(1, 0, 0);

    private float maxBarLength;

    public new void SetProgress(float percentage) => Node.LocalScale = Node.LocalScale with { Y = maxBarLength * percentage };

    public void ChangeColor(Color color) => barSprite.Color = color;

    protected override void OnCreate() => maxBarLength = Node.LocalScale.Y;
}
